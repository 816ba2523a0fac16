namespace Tavik.Art;

/// <summary>The game's particle effects, sized for a figure as tall as the hero. Those that are white are meant to be tinted.</summary>
public static partial class Effects
{
    static ParticleEffect Flash(float size, Color color) => new()
    {
        Burst = 1,
        Life = 0.25f,
        Size = size,
        Colors = [color],
        Glow = 0.6f,
        SizeOverLife = [0.6f, 1, 1],
        AlphaOverLife = [1, 0.7f, 0],
    };

    static ParticleEffect Shockwave(float size, Color color, ParticleFacing facing = ParticleFacing.Camera) => new()
    {
        Burst = 1,
        Life = 0.4f,
        Shape = ParticleShape.Ring,
        Facing = facing,
        Offset = new(0, 0.08f, 0),
        Size = size,
        Colors = [color],
        Glow = 0.3f,
        SizeOverLife = Curves.Spreading,
        AlphaOverLife = [1, 0.8f, 0],
    };

    /// <summary>Things flung every way that slow down quickly.</summary>
    static ParticleEffect Scatter(int count, ParticleShape shape, float size, float speed, params Color[] colors) => new()
    {
        Burst = count,
        Shape = shape,
        Life = (0.45f, 0.8f),
        Speed = (speed * 0.5f, speed),
        Drag = 4,
        Spin = (40, 200),
        Size = (size * 0.6f, size),
        Colors = colors,
        SizeOverLife = Curves.Pop,
    };

    static ParticleEffect Sparks(int count, float speed, params Color[] colors) =>
        Scatter(count, ParticleShape.Streak, 0.3f, speed, colors) with
        {
            Life = (0.22f, 0.42f),
            Facing = ParticleFacing.Course,
            Tallness = 2.4f,
            Glow = 0.25f,
            SizeOverLife = [1, 0.9f, 0],
        };

    /// <summary>Things thrown up that fall back.</summary>
    static ParticleEffect Fountain(int count, ParticleShape shape, float size, float speed, params Color[] colors) => new()
    {
        Burst = count,
        Shape = shape,
        Life = (0.7f, 1),
        Spread = (5, 35),
        Speed = (speed * 0.65f, speed),
        Gravity = 14,
        Spin = (200, 520),
        Size = (size * 0.7f, size),
        Colors = colors,
        SizeOverLife = [0.6f, 1, 1, 1, 1, 0],
    };

    /// <summary>Things that float up around a figure for a moment.</summary>
    static ParticleEffect Rising(float rate, ParticleShape shape, float size, params Color[] colors) => new()
    {
        Burst = 2,
        Rate = rate,
        Duration = 0.7f,
        Shape = shape,
        Life = (0.7f, 1.1f),
        Offset = new(0, 0.5f, 0),
        Area = new(0.95f, 0.4f, 0.95f),
        Spread = (0, 8),
        Speed = (1.2f, 2.1f),
        Size = (size * 0.6f, size),
        Colors = colors,
        SizeOverLife = Curves.Pop,
    };

    static ParticleEffect GroundDust() => Scatter(11, ParticleShape.Puff, 0.55f, 4, Palette.Cream, Palette.White) with
    {
        Offset = new(0, 0.15f, 0),
        Spread = (78, 90),
        Speed = (3, 4.2f),
        Life = (0.35f, 0.55f),
        Gravity = -1,
        Spin = (20, 90),
    };

    // A class of their own, because the order in which the files of a partial class are initialised is not defined.
    static class Curves
    {
        public static readonly float[] Pop = [0.3f, 1, 1, 0.85f, 0.55f, 0];
        public static readonly float[] Twinkle = [0, 1, 0.5f, 0.9f, 0];
        public static readonly float[] FadeOut = [1, 1, 0.7f, 0];
        public static readonly float[] Spreading = [0.15f, 0.65f, 0.88f, 1];
    }
}
