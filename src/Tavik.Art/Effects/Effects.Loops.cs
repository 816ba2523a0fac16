/*
 * Builds the continuous effects, which emit by Rate instead of a single Burst. Those based on a
 * one-shot builder have to undo what ends it: Magic replaces the 0.7 s Duration of Rising with
 * infinity, and DustTrail sets the Burst of GroundDust to 0 and gives a Rate. Prewarm is set on
 * effects that should look established when first seen, and left off for the trails, which start
 * from nothing. Embers has to stay above Fire and Bubbles, and Twinkle above Trail, because static
 * initialisers run in written order.
 */
namespace Tavik.Art;

// Effects that go on until their emitter is stopped or hidden.
public static partial class Effects
{
    /// <summary>From a chimney; tint it dark for a ruin.</summary>
    public static ParticleEffect Smoke { get; } = new()
    {
        Rate = 3.5f,
        Prewarm = true,
        Shape = ParticleShape.Puff,
        Life = (2, 2.8f),
        Area = new(0.08f),
        Direction = new(0.2f, 1, 0),
        Spread = (0, 10),
        Speed = (0.7f, 0.95f),
        Wander = 0.12f,
        Size = (0.7f, 1),
        Spin = (10, 35),
        SizeOverLife = [0.25f, 0.7f, 0.95f, 1],
        AlphaOverLife = [0.9f, 0.85f, 0.55f, 0],
    };

    /// <summary>
    /// At 7 a second and a mean life of 1.45 s, about 10 embers are in the air at once. Fire uses
    /// this as a layer and Bubbles copies it, so a change here alters both.
    /// </summary>
    public static ParticleEffect Embers { get; } = new()
    {
        Rate = 7,
        Prewarm = true,
        Shape = ParticleShape.Disc,
        Life = (1, 1.9f),
        Area = new(0.3f, 0.1f, 0.3f),
        Spread = (0, 20),
        Speed = (0.8f, 1.5f),
        Wander = 0.35f,
        Size = (0.05f, 0.1f),
        Glow = 0.3f,
        ColorOverLife = [Palette.Ember, Palette.Flame],
        SizeOverLife = Curves.Pop,
    };

    /// <summary>A camp fire, about a metre tall.</summary>
    public static ParticleEffect Fire { get; } = new()
    {
        Rate = 3,
        Prewarm = true,
        Local = true,
        Life = 0.8f,
        Offset = new(0, 0.45f, 0),
        Size = (1.7f, 2),
        Glow = 0.8f,
        Colors = [Palette.Flame],
        AlphaOverLife = [0, 0.3f, 0],
        Layers = [Flames(18, 0.7f, Palette.Orange, Palette.Red), Flames(12, 0.42f, Palette.Cream, Palette.Yellow), Embers],
    };

    /// <summary>Glints around a treasure.</summary>
    public static ParticleEffect Twinkle { get; } = new()
    {
        Rate = 6,
        Prewarm = true,
        Local = true,
        Shape = ParticleShape.Sparkle,
        Life = (0.7f, 1.2f),
        Area = new(0.9f),
        Gravity = -0.3f,
        Size = (0.25f, 0.5f),
        Colors = [Palette.White, Palette.Ember],
        Glow = 0.2f,
        SizeOverLife = Curves.Twinkle,
    };

    /// <summary>Motes that circle up around a caster, a portal or a rune.</summary>
    public static ParticleEffect Magic { get; } = Rising(18, ParticleShape.Sparkle, 0.45f, Palette.Violet, Palette.Pink, Palette.White) with
    {
        Duration = float.PositiveInfinity,
        Prewarm = true,
        Local = true,
        Speed = (0.6f, 1.3f),
        Swirl = 170,
        Glow = 0.2f,
    };

    /// <summary>White: left behind by a bolt or an arrow.</summary>
    public static ParticleEffect Trail { get; } = new()
    {
        Rate = 60,
        Life = 0.35f,
        Area = new(0.06f),
        Size = (0.5f, 0.7f),
        Glow = 0.35f,
        SizeOverLife = [1, 0.1f],
        AlphaOverLife = Curves.FadeOut,
        Layers = [Twinkle with { Rate = 24, Prewarm = false, Local = false, Life = 0.5f, Area = new(0.25f), Colors = [Palette.White] }],
    };

    /// <summary>Kicked up by running feet or a rolling die.</summary>
    public static ParticleEffect DustTrail { get; } = GroundDust() with { Burst = 0, Rate = 14, Speed = (0.4f, 1), Size = (0.25f, 0.45f) };

    /// <summary>
    /// Keeps the life, area, glow and size curve of Embers. ColorOverLife has to be replaced as
    /// well, or the bubbles would take on the ember and flame colours.
    /// </summary>
    public static ParticleEffect Bubbles { get; } = Embers with
    {
        Rate = 3,
        Shape = ParticleShape.Bubble,
        Speed = (0.3f, 0.7f),
        Wander = 0.15f,
        Size = (0.15f, 0.35f),
        ColorOverLife = [Palette.White],
    };

    /// <summary>
    /// Offset, area, lift and particle size all grow with size, so Fire can nest a small pale flame
    /// in a large red one and keep the proportions. For size 0.7 the offset is 0.28, the area 0.21,
    /// the gravity -2.45 and the particles 0.49 to 0.7. Life and starting speed do not scale. The
    /// colour runs from young to old as a flame ages.
    /// </summary>
    static ParticleEffect Flames(float rate, float size, Color young, Color old) => new()
    {
        Rate = rate,
        Prewarm = true,
        Shape = ParticleShape.Flame,
        Life = (0.45f, 0.7f),
        Offset = new(0, size * 0.4f, 0),
        Area = new(size * 0.3f, 0, size * 0.3f),
        Spread = (0, 8),
        Speed = (0.3f, 0.6f),
        Gravity = -3.5f * size,
        Size = (size * 0.7f, size),
        Tallness = 1.25f,
        ColorOverLife = [young, old],
        SizeOverLife = [0.6f, 1, 0.7f, 0],
    };
}
