namespace Tavik.Art;

/// <summary>The horned stones and braziers that warn of a boss, on the road and in the arena.</summary>
public static class BossLair
{
    static readonly Paint Basalt = Paint.Rough(Paint.Fade(0x2E2648, 0x5E5280), 0.08f);

    /// <summary>A tusked pillar with a banner, and a fire on top.</summary>
    public static Prop Pillar { get; } = new(0.8f, 3.4f, m =>
    {
        m.Block(1.25f, 0.4f, 1.25f, Basalt, 0.1f).Block(0.9f, 2.7f, 0.9f, Basalt, 0.1f, 0.78f);
        m.Up(2.65f).Frustum(0.35f, 0.62f, 0.35f, Palette.DarkGold, 6).Up(0.36f).Disc(0.52f, Paint.Glowing(Palette.Flame), 6);
        m.At(0, 1, 0.46f).Turned(-3)
            .Extrude([(-0.3f, 0), (0, 0.22f), (0.3f, 0), (0.3f, 1.45f), (-0.3f, 1.45f)], 0.05f, Paint.Glowing(Palette.Crimson, 0.3f));
        Emblems.Skull(m.At(0, 1.9f, 0.48f).Scaled(0.55f), Palette.Red);
        foreach (var side in m.BothSides)
            side.Tube([new(0.3f, 2.1f, 0), new(0.85f, 2.45f, 0), new(0.85f, 3.3f, 0)], 0.17f, Palette.Bone, 0, 5);
    })
    { HasFront = true, Moving = () => Blaze.Create().At(0, 3).Scaled(0.9f) };

    public static Prop Spikes { get; } = new(0.6f, 1.2f, m =>
    {
        foreach (var side in m.Around(4, 0.22f))
            side.Turned(m.Rng.Range(10f, 35f)).Cone(0.22f, m.Rng.Range(0.7f, 1.4f), Paint.Fade(0x2E2648, 0xE0406A), 4);
    });

    /// <summary>What flanks the first stretch of a boss board.</summary>
    internal static Placement[] Approach(ChapterTheme theme) =>
        [new(Spikes, new(-3, 0, -0.8f)), new(Spikes, new(3, 0, -0.8f), 40 * theme.Index)];
}
