namespace Tavik.Art;

/// <summary>Bursts rockets in a box above its object for as long as it is shown.</summary>
public sealed class Fireworks(Vector3 spread, float size = 2.5f) : Component
{
    static readonly Color[] Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Lime, Palette.Orange];

    protected override void OnEnable() => Every(0.45f, () =>
        Effects.Firework.PlayAt(Node.ToWorld(Rng.Cosmetic.InSphere() * spread), size, Rng.Cosmetic.Pick(Colors)));
}
