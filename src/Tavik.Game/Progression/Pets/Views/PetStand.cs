/*
 * Keeps one pet figure at a time on a slowly swaying spot, and replaces it on each Show. Cheer
 * plays on whichever figure is there.
 */
namespace Tavik.Game;

/// <summary>A live pet on a tree stump.</summary>
public sealed class PetStand : Widget
{
    const float Floor = -0.5f;
    const float Ceiling = 1.8f;
    /// <summary>
    /// The extra view is in proportion to the units shown: a stand 550 high gets 550 * (1 + 0.4 /
    /// 2.3), about 646.
    /// </summary>
    const float Headroom = 0.4f;

    readonly Node spot = new("Spot");
    readonly ParticleEmitter hearts = new(Effects.Hearts) { PlaysWhenShown = false };
    Figure? figure;

    public PetStand(float width, float height) : base("Pet stand")
    {
        Size = new(width, height);
        // The sway, between -22 and 22, belongs to the spot and not the figure, so it carries on
        // through a change of pet and adds to the spin of Cheer instead of fighting it.
        spot.EachFrame((turning, seconds) => turning.Euler = new(0, 22 * Maths.Sin(seconds * 50), 0));

        // The view reaches above the widget, so that a leaping pet keeps its ears.
        Add(new ModelView(Floor, Ceiling + Headroom).Wide(height * (1 + Headroom / (Ceiling - Floor))).Bottom()
            .Holding(new MeshNode(PetScenery.Stump), spot, hearts.At(0, 0.8f).Scaled(0.6f)));
    }

    public void Show(string petID, int evolution)
    {
        figure?.DestroyNow();
        figure = spot.Add(PetFigures.OnShow(petID, evolution));
    }

    public void Cheer()
    {
        if (figure is not { } pet)
            return;
        pet.Mood = Mood.Happy;
        // The steps hold this pet in a local, so if Show swaps the figure midway, the new one's
        // mood is left alone.
        pet.Animate()
            .Over(0.6f, t => pet.At(0, 0.25f * Ease.Arc(t)).Turned(y: 360 * Ease.InOut(t)))
            .Then(0.9f).Call(() => pet.Mood = null);
        hearts.Play();
        Audio.Play(Sfx.PetChirp);
    }
}
