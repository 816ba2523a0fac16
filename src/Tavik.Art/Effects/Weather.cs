/*
 * Builds the ambient effects from Drift, which turns a particle count and a wind vector into a
 * steady prewarmed stream; Falling and Gusts specialise it for leaves and for streaks. Effects
 * made from another one read it during static initialisation, so Fireflies stays above Wisps and
 * Embers, and Pollen above Wind.
 */
namespace Tavik.Art;

/// <summary>What drifts in the air of a place. It fills the space before the camera, wherever its emitter is.</summary>
public static class Weather
{
    /// <summary>
    /// Mean life in seconds, which also turns a count into a rate.
    /// </summary>
    const float Life = 7;

    public static ParticleEffect Pollen { get; } =
        Drift(110, ParticleShape.Disc, 0.09f, new(0.35f, 0.1f, 0), Palette.Cream, Palette.White) with
        {
            Glow = 0.3f,
        };

    /// <summary>
    /// The wind in Falling has a length of 1, so petals and leaves move at 0.7 to 1.2.
    /// </summary>
    public static ParticleEffect Petals { get; } = Falling(70, 0.22f, Palette.Pink, Palette.Pink.Lighter(0.5f), Palette.White);

    public static ParticleEffect Leaves { get; } = Falling(60, 0.32f, Palette.Lime, Palette.Green, Palette.Straw);

    public static ParticleEffect AutumnLeaves { get; } =
        Falling(90, 0.34f, Palette.Orange, Palette.Terracotta, Palette.Gold, Palette.Crimson);

    /// <summary>
    /// The crystals are larger and fewer than the dots and sink more slowly, -1 against -1.3.
    /// </summary>
    public static ParticleEffect Snow { get; } = Drift(380, ParticleShape.Disc, 0.13f, new(0.3f, -1.3f, 0), Palette.White) with
    {
        Layers = [Drift(50, ParticleShape.Snowflake, 0.28f, new(0.3f, -1, 0), Palette.White) with { Spin = (20, 70) }],
    };

    /// <summary>
    /// The uneven alpha curve makes each light blink twice between fading in and fading out.
    /// </summary>
    public static ParticleEffect Fireflies { get; } =
        Drift(110, ParticleShape.Glow, 0.34f, new(0, 0.1f, 0), Palette.Ember, Color.Hex(0xDFFF7A)) with
        {
            Wander = 0.6f,
            Glow = 0.6f,
            AlphaOverLife = [0, 1, 0.2f, 1, 1, 0.1f, 1, 0],
        };

    /// <summary>Pale lights for haunted places.</summary>
    public static ParticleEffect Wisps { get; } =
        Fireflies with { Rate = 9, Size = (0.3f, 0.6f), Colors = [Color.Hex(0x8CFFE0), Color.Hex(0xC9A8FF)] };

    /// <summary>
    /// Fireflies barely move, at 0.07 to 0.12, so the speed is replaced to make sparks that climb.
    /// </summary>
    public static ParticleEffect Embers { get; } =
        Fireflies with { Size = (0.12f, 0.24f), Speed = (0.5f, 1.1f), Colors = [Palette.Flame, Palette.Ember] };

    public static ParticleEffect Sand { get; } =
        Drift(150, ParticleShape.Disc, 0.08f, new(3.5f, -0.2f, 0), Palette.Sand, Palette.Cream) with
        {
            Layers = [Gusts(Palette.Sand)],
        };

    /// <summary>Streaks of wind and the seeds that it carries.</summary>
    public static ParticleEffect Wind { get; } = Gusts(Palette.White) with { Layers = [Pollen with { Speed = (1.5f, 2.5f) }] };

    /// <summary>Kept to a few thin veils, because each covers much of the screen.</summary>
    public static ParticleEffect Mist { get; } = Drift(14, ParticleShape.Glow, 9, new(0.4f, 0, 0), Palette.Snow.WithAlpha(0.2f)) with
    {
        Tallness = 0.3f,
        Wander = 0.05f,
        AlphaOverLife = [0, 1, 0],
    };

    /// <summary>
    /// About count particles are alive at a time: 110 gives 110 / 7 = 15.7 a second, each living 7
    /// s on average. A caller that sets Rate itself, as Wisps does with 9, therefore gets about 9 x
    /// 7 = 63. The wind gives both heading and pace: its length, times 0.7 to 1.2, is the speed.
    /// Alpha starts and ends at 0 so that nothing pops into or out of view within the volume.
    /// </summary>
    static ParticleEffect Drift(int count, ParticleShape shape, float size, Vector3 wind, params Color[] colors) => new()
    {
        Rate = count / Life,
        Life = (Life - 1, Life + 1),
        Prewarm = true,
        AheadOfCamera = 13,
        Area = new(7, 7, 8),
        Shape = shape,
        Size = (size * 0.55f, size),
        Colors = colors,
        AlphaOverLife = [0, 1, 1, 1, 1, 1, 0],
        Direction = wind,
        Spread = (0, 15),
        Speed = (wind.Length() * 0.7f, wind.Length() * 1.2f),
        Wander = 0.3f,
    };

    static ParticleEffect Falling(int count, float size, params Color[] colors) =>
        Drift(count, ParticleShape.Leaf, size, new(0.6f, -0.8f, 0), colors) with
        {
            Facing = ParticleFacing.Tumbling,
            Spin = (40, 110),
            Wander = 0.5f,
        };

    /// <summary>
    /// The spread is cut from 15 to 4 so that the long streaks stay nearly parallel.
    /// </summary>
    static ParticleEffect Gusts(Color color) => Drift(26, ParticleShape.Streak, 0.14f, new(5, 0, 0), color.WithAlpha(0.45f)) with
    {
        Facing = ParticleFacing.Course,
        Tallness = 16,
        Spread = (0, 4),
    };
}
