namespace Tavik.Art;

/// <summary>The camp beside a checkpoint, in the space of the checkpoint's tile.</summary>
public static class Bonfire
{
    static readonly Mesh Camp = Meshes.Of(m =>
    {
        m.Up(0.035f).Disc(0.68f, 0x4A3840);
        foreach (var stone in m.Up(0.1f).Around(9, 0.7f))
            stone.Spun().Blob(0.21f, Paint.Rough(Paint.Shaded(Palette.LightStone)), 0.12f, 0);
        foreach (var log in m.Around(5))
            log.Rod(new(0, 0.05f, 0.48f), new(0.06f, 0.7f, 0.02f), 0.11f, Paint.Fade(Palette.Wood, Palette.DarkWood), 0.08f, 5);
        m.Up(0.08f).Blob(0.2f, Paint.Glowing(Palette.Flame), 0.2f, 0);
        m.At(0.55f, 0, -0.9f).Cylinder(0.05f, 2.3f, Palette.DarkWood, 5).Up(2.35f).Sphere(0.1f, Palette.Gold, 5);
    });

    /// <summary>Where the fire burns.</summary>
    public static Vector3 Spot => new(1.95f, -BoardLayout.NodeHeight, 0);

    /// <summary>The logs, unlit.</summary>
    public static Node Create() => new MeshNode(Camp).Named("Camp").At(Spot).Holding(Landmarks.Flag(Palette.Orange).At(0.55f, 2, -0.9f));

    /// <summary>The fire, to be shown once the checkpoint is reached.</summary>
    public static Node CreateFire() =>
        new Node("Fire").At(Spot).Holding(Blaze.Create().At(0, 0.15f).Scaled(1.45f), new ParticleEmitter(Effects.Embers).At(0, 0.8f));
}
