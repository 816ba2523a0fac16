/*
 * Puts boat, hero and guide under one swaying inner node, so the crew moves with the hull while a
 * user such as FlightShow sets position and rotation on the outer node undisturbed.
 */
namespace Tavik.Art;

/// <summary>The flying boat with the hero and the guide aboard, riding the air.</summary>
public sealed class CrewedBoat : Node
{
    public CrewedBoat() : base("Crewed boat")
    {
        Hero = HeroModel.Create().At(0, FlyingBoat.DeckHeight, 1.15f).Turned(y: -50).Scaled(0.78f);
        Guide = PeopleModels.Guide().At(0, FlyingBoat.DeckHeight, 0.05f).Turned(y: -65).Scaled(0.7f);
        Hero.Animator.SetBool("Wave", true);
        Guide.Animator.SetBool("Wave", true);
        Add(new Node("Swell").Holding(FlyingBoat.Create(), Hero, Guide).EachFrame((swell, time) =>
        {
            // Periods of 3, 3.8 and 5.1 seconds keep bobbing and tilting out of step.
            swell.Position = new(0, 0.14f * Maths.Sin(time * 120), 0);
            swell.Euler = new(2 * Maths.Sin(time * 95), 0, 3 * Maths.Sin(time * 70));
        }));
    }

    public Figure Hero { get; }

    public Figure Guide { get; }
}
