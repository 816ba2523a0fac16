/*
 * Builds the closing scene on the first village's ground, with its buildings at full stars and
 * celebrating figures near the jetty. Create returns a node with its own camera; the sunset
 * reaches the world's render settings when that node is shown, so building it early leaves the
 * lighting alone.
 */
namespace Tavik.Art;

/// <summary>The last picture of the game: friends from all eight villages celebrate in the harbour at sunset.</summary>
public static class Homecoming
{
    static readonly Atmosphere Sunset = new(
        new(Color.Hex(0x4A3CB8), Color.Hex(0xFFB48A)) { CloudColor = Color.Hex(0xFFC9C0), Stars = 0.4f },
        Color.Hex(0xFFDDB8), Color.Hex(0xB49CD8), 48, 110);

    /// <summary>
    /// The position in this list picks the village whose speaker stands there, so its length
    /// decides how many villages are present.
    /// </summary>
    static readonly Vector3[] Guests =
    [
        new(-2.2f, 0, 12.2f), new(2.2f, 0, 12.2f), new(-3.5f, 0, 11.5f), new(3.5f, 0, 11.5f),
        new(-1.1f, 0, 10), new(1.1f, 0, 10), new(-0.5f, 0, 6.6f), new(0.7f, 0, 5.4f),
    ];

    public static Node Create()
    {
        var hero = HeroModel.Create().At(0.75f, 0.05f, 14.6f);
        hero.Animator.SetTrigger("Cheer");
        // The camera sinks from 12.5 towards 7.5, at 8.1 after three seconds, while swaying 0.6 to
        // either side.
        return new Node("Homecoming")
            .Holding(
                new Camera { FieldOfView = 52, Near = 1, ShadowDistance = 50 }.EachFrame((camera, time) =>
                    camera.Aimed(new(0.6f * Maths.Sin(time * 14), 7.5f + 5 * MathF.Exp(-time * 0.7f), 31), new(0, 1.1f, 8))),
                VillageArt.Terrain(0),
                hero,
                Celebrating(PeopleModels.Guide().At(-0.8f, 0.05f, 14.4f)),
                new Node("Fireworks").At(0, 9.5f, -8).With(new Fireworks(new(9, 3, 3), 3.4f)))
            .Holding(VillageArt.Buildings(0).Select(building => building.Show(BuildingDesign.MaxStars)))
            .Holding(Guests.Select((spot, village) => Celebrating(PeopleModels.Speaker(village).At(spot).Scaled(0.9f))))
            .WhenShown(_ => Sunset.Apply(World.Current.RenderSettings));
    }

    static Figure Celebrating(Figure figure)
    {
        figure.Animator.SetBool("Celebration", true);
        return figure;
    }
}
