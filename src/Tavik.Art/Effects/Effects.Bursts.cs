/*
 * Builds the one-shot effects as shared static values. A builder such as Scatter, Fountain or
 * Flash supplies a base effect, a with expression replaces some of its settings, and Layers adds
 * further effects to be played along with it. Static initialisers run in the order they are
 * written, so a mesh or effect has to stand above those that read it: coin and Sparkle above
 * CoinBurst, HitSparks above CriticalHit. Moved below its reader, it would be read as null.
 */
namespace Tavik.Art;

// Effects that play once.
public static partial class Effects
{
    /// <summary>
    /// The pen sinks by half the rim's 0.18 thickness, then by 0.02 more to -0.11, half of the
    /// inner disc's 0.22. Both discs are thus centred on the origin, and the inner one stands 0.02
    /// proud on either face.
    /// </summary>
    static readonly Mesh coin = Meshes.Of(m => m.Up(-0.09f).Cylinder(0.5f, 0.18f, Paint.Glowing(Palette.Gold, 0.45f), 10, 0.05f)
        .Up(-0.02f).Cylinder(0.3f, 0.22f, Paint.Glowing(Palette.Ember.Lighter(0.3f), 0.6f), 10));

    /// <summary>
    /// Left white because Debris brings stone, wood and plaster through Colors; the coin is the
    /// reverse, painted here and given white there.
    /// </summary>
    static readonly Mesh chunk = Meshes.Of(m => m.Box(1, 0.6f, 0.75f, Palette.White, 0.12f));

    /// <summary>Something appears or vanishes.</summary>
    public static ParticleEffect Poof { get; } = Scatter(14, ParticleShape.Puff, 1.15f, 4.2f, Palette.White, Palette.Snow) with
    {
        Area = new(0.25f),
        Gravity = -2.5f,
        Drag = 5,
        Spin = (20, 70),
        Layers = [Scatter(7, ParticleShape.Star, 0.36f, 8, Palette.Yellow, Palette.Ember)],
    };

    /// <summary>A ring of dust at the feet of something that lands.</summary>
    public static ParticleEffect Dust { get; } = GroundDust();

    /// <summary>
    /// Spin = 0 cancels the 40 to 200 that Scatter sets, so the glints stay upright.
    /// </summary>
    public static ParticleEffect Sparkle { get; } =
        Scatter(12, ParticleShape.Sparkle, 0.65f, 5, Palette.White, Palette.Ember, Palette.Yellow) with
        {
            Spin = 0,
            Glow = 0.2f,
            Layers = [Flash(1.6f, Palette.Ember)],
        };

    /// <summary>
    /// Sparkle comes with its own Flash layer, so the layers nest two deep here.
    /// </summary>
    public static ParticleEffect Stars { get; } =
        Fountain(12, ParticleShape.Star, 0.5f, 7, Palette.Yellow, Palette.Gold) with { Layers = [Sparkle] };

    /// <summary>
    /// The white glint lives 0.18 s against 0.25 s for the orange flash, so the orange is what
    /// lingers.
    /// </summary>
    public static ParticleEffect HitSparks { get; } = Flash(2, Palette.Orange) with
    {
        Layers =
        [
            Sparks(14, 11, Palette.Yellow, Palette.Orange, Palette.White),
            Flash(1.9f, Palette.White) with { Shape = ParticleShape.Sparkle, Spin = 60, Life = 0.18f },
        ],
    };

    /// <summary>
    /// Assigning Layers replaces the whole list, so the layers of HitSparks are spread in first;
    /// without that line the sparks and the white glint would be lost.
    /// </summary>
    public static ParticleEffect CriticalHit { get; } = HitSparks with
    {
        Layers =
        [
            .. HitSparks.Layers,
            Shockwave(3.4f, Palette.Ember),
            Scatter(8, ParticleShape.Star, 0.5f, 10, Palette.Yellow, Palette.Red),
        ],
    };

    /// <summary>
    /// Scatter treats size and speed as upper limits: 0.7 and 7 here give sizes from 0.42 to 0.7
    /// and speeds from 3.5 to 7.
    /// </summary>
    public static ParticleEffect MagicHit { get; } = Flash(2.4f, Palette.Violet) with
    {
        Layers =
        [
            Shockwave(2.6f, Palette.Violet.Lighter(0.3f)),
            Scatter(16, ParticleShape.Sparkle, 0.7f, 7, Palette.Violet, Palette.Pink, Palette.White),
        ],
    };

    /// <summary>
    /// The shards alone are given gravity, so they drop while the snowflakes hang.
    /// </summary>
    public static ParticleEffect IceHit { get; } = Flash(2.2f, Palette.Sky) with
    {
        Layers =
        [
            Scatter(12, ParticleShape.Shard, 0.6f, 8, Palette.Ice, Palette.Sky) with { Facing = ParticleFacing.Course, Gravity = 5 },
            Scatter(8, ParticleShape.Snowflake, 0.4f, 4.5f, Palette.White),
        ],
    };

    /// <summary>
    /// Negative gravity lifts: the bubbles climb out of the cloud.
    /// </summary>
    public static ParticleEffect PoisonHit { get; } = Scatter(9, ParticleShape.Puff, 0.9f, 3, Palette.Venom, Palette.Green) with
    {
        AlphaOverLife = Curves.FadeOut,
        Layers = [Scatter(10, ParticleShape.Bubble, 0.4f, 4, Palette.Lime, Palette.Violet) with { Gravity = -6, Spin = 0 }],
    };

    /// <summary>A blow glances off a shield.</summary>
    public static ParticleEffect Block { get; } =
        Shockwave(2.4f, Palette.Ice) with { Layers = [Sparks(10, 8, Palette.White, Palette.Sky)] };

    /// <summary>Played at the feet, as are the two below.</summary>
    public static ParticleEffect Heal { get; } = Shockwave(2.8f, Palette.Venom, ParticleFacing.Ground) with
    {
        Life = 0.8f,
        Layers =
        [
            Rising(12, ParticleShape.Plus, 0.42f, Palette.Venom, Color.Hex(0x5CF08A), Color.Hex(0xD8FFC0)),
            Rising(16, ParticleShape.Sparkle, 0.4f, Palette.White),
        ],
    };

    /// <summary>White: a power rises around a figure.</summary>
    public static ParticleEffect Buff { get; } = Shockwave(2.8f, Palette.White, ParticleFacing.Ground) with
    {
        Life = 0.7f,
        Layers =
        [
            Rising(30, ParticleShape.Streak, 0.24f, Palette.White) with { Tallness = 4, Speed = (2.2f, 3.4f), Life = (0.45f, 0.7f) },
            Rising(14, ParticleShape.Sparkle, 0.5f, Palette.White) with { Swirl = 240 },
        ],
    };

    /// <summary>
    /// Rising starts with 2 and adds 9 a second for 0.7 s, about 8 hearts in all.
    /// </summary>
    public static ParticleEffect Hearts { get; } = Rising(9, ParticleShape.Heart, 0.5f, Palette.Pink, Palette.Red) with { Wander = 0.4f };

    /// <summary>
    /// Gravity of 5 in place of Fountain's 14, together with drag, lets the paper flutter down over
    /// its longer life.
    /// </summary>
    public static ParticleEffect Confetti { get; } = Fountain(90, ParticleShape.Confetti, 0.24f, 15) with
    {
        Colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Lime, Palette.Pink, Palette.Violet, Palette.Orange],
        Life = (1.8f, 2.8f),
        Speed = (5, 15),
        Gravity = 5,
        Drag = 3,
        Wander = 0.5f,
        Facing = ParticleFacing.Tumbling,
        Spin = (120, 320),
    };

    /// <summary>
    /// The shape is left at default because Mesh gives the particles their form.
    /// </summary>
    public static ParticleEffect CoinBurst { get; } =
        Fountain(14, default, 0.42f, 8, Palette.White) with { Mesh = coin, Layers = [Sparkle] };

    /// <summary>Pieces of a building fly.</summary>
    public static ParticleEffect Debris { get; } = Fountain(12, default, 0.42f, 9, Palette.Stone, Palette.Wood, Palette.Plaster) with
    {
        Mesh = chunk,
        Spread = (15, 55),
    };

    /// <summary>
    /// Fountain makes the speeds 3.9 to 6, so under gravity 14 a drop shot straight up is back
    /// after 0.56 to 0.86 s; the shortened life ends at about that time.
    /// </summary>
    public static ParticleEffect Splash { get; } = Fountain(18, ParticleShape.Drop, 0.3f, 6, Palette.White, Palette.Ice) with
    {
        Facing = ParticleFacing.Course,
        Life = (0.5f, 0.7f),
        Layers = [Shockwave(2.4f, Palette.White, ParticleFacing.Ground)],
    };

    /// <summary>
    /// The base is the dark smoke. Its delay and longer life let it show as the fire layer, gone
    /// after 0.65 s at most, burns out. That layer is white so that ColorOverLife alone decides its
    /// colour.
    /// </summary>
    public static ParticleEffect Explosion { get; } = Scatter(10, ParticleShape.Puff, 1.7f, 5.5f, Palette.DarkStone, Palette.Iron) with
    {
        Delay = 0.08f,
        Life = (0.8f, 1.3f),
        Gravity = -4,
        Spin = (10, 50),
        Layers =
        [
            Scatter(14, ParticleShape.Puff, 1.6f, 6, Palette.White) with
            {
                Life = (0.4f, 0.65f), Gravity = -3, ColorOverLife = [Palette.Cream, Palette.Yellow, Palette.Flame, Palette.Red],
            },
            Flash(4.5f, Palette.Ember),
            Shockwave(6, Palette.Cream, ParticleFacing.Ground),
            Sparks(18, 17, Palette.Yellow, Palette.Flame),
        ],
    };

    /// <summary>
    /// The narrow speed range, 7.5 to 9 where Sparks would give 4.5 to 9, keeps the sparks close to
    /// one expanding shell instead of filling the ball. The twinkling layer outlives them by up to
    /// 0.2 s.
    /// </summary>
    public static ParticleEffect Firework { get; } = Sparks(44, 9, Palette.White) with
    {
        Life = (0.8f, 1.2f),
        Speed = (7.5f, 9),
        Gravity = 2,
        Drag = 3,
        Layers =
        [
            Flash(3, Palette.White),
            Scatter(18, ParticleShape.Sparkle, 0.6f, 7, Palette.White) with { Life = (0.9f, 1.4f), SizeOverLife = Curves.Twinkle },
        ],
    };
}
