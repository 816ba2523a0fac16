/*
 * Models magic made of light, to be drawn with the unlit, blended Material here, so the alpha in a
 * paint counts. Bigger spells are composed from smaller ones: Spark adds a Comet, which adds a
 * Tail; Vortex repeats Streak; Rune shrinks MagicWard. Light, Fading and Hot at the end supply the
 * shared glowing paints. Methods with parameters return an action that draws later, and Tail takes
 * random lengths from the builder it is given.
 */
namespace Tavik.Art;

/// <summary>Missiles, streaks and wards. Missiles fly along +Z.</summary>
static class Spells
{
    public static Material Material { get; } = new() { Blend = Blend.Alpha, Unlit = true, CastsShadow = false };

    /// <summary>A ball of light with a tail.</summary>
    public static Action<MeshBuilder> Comet(Color color, float size = 0.2f) => m =>
    {
        // Turned(-90) makes up point backwards, so the paint runs from a white nose to the
        // coloured rear.
        m.Turned(-90).Sphere(size, Fading(Palette.White, Hot(color), 1), 10);
        Tail(color, size)(m);
        // A faint halo of 1.3 times the radius encloses the ball: 0.26 round the default 0.2.
        m.Sphere(size * 1.3f, Light(color.WithAlpha(0.28f)), 10);
    };

    /// <summary>The tongues of light behind a missile of a radius.</summary>
    public static Action<MeshBuilder> Tail(Color color, float size) => m =>
    {
        var (back, flame) = (m.Turned(-90), Fading(Hot(color), color, 1));
        back.Up(size * 0.1f).Petal(size * 0.85f, size * 3.4f, flame, 1);
        // The side tongues reach at most 2.5 sizes, so the middle one, at 3.4, remains the
        // longest.
        back.Ring(6, size * 0.75f, tongue => tongue.Turned(6).Petal(size * 0.36f, size * m.Rng.Range(1.6f, 2.5f), flame, 1));
    };

    public static void Spark(MeshBuilder m)
    {
        // Two crossed stars, so that one still shows when the other is seen edge on.
        m.Each([0, 90], (pen, yaw) => pen.Turned(y: yaw).Extrude(Outline.Star(0.36f, 0.11f, 4), 0.05f, Light(Palette.Cream)));
        Comet(Palette.Violet, 0.18f)(m);
    }

    public static void Shards(MeshBuilder m)
    {
        Shard(m, 1);
        // The ring lies across the flight, and Up(-0.3) puts the small shards behind. Turned(-90)
        // cancels the outer turn, because Shard makes its own.
        m.Turned(90).Ring(3, 0.28f, place => Shard(place.Up(-0.3f).Turned(-90), 0.55f));

        static void Shard(MeshBuilder m, float size) =>
            m.Turned(90).Scaled(size).Lathe([(0, -0.4f), (0.17f, -0.12f), (0, 0.6f)], new(Palette.Blue, Palette.White, 1, 0.14f), 5);
    }

    public static void Crescents(MeshBuilder m) => m.Sphere(0.14f, Light(Palette.White)).Turned(90)
        .Ring(6, 0.12f, shard => shard.Turned(75).Scaled(1, 1, 0.3f)
            .Lathe([(0, 0), (0.13f, 0.26f), (0, 0.45f)], new(Palette.White, Palette.Pink, 1, 0.1f), 4));

    public static void Rune(MeshBuilder m) => m.Scaled(0.45f).Add(MagicWard(Palette.Teal));

    public static void Lightning(MeshBuilder m)
    {
        // Long climbs alternate with short steps to the other side, which gives the jagged shape.
        Vector3[] path =
        [
            new(0, 0.2f, 0), new(0.3f, 1.3f, 0.2f), new(-0.25f, 1.5f, -0.2f), new(0.35f, 2.9f, 0.2f),
            new(-0.2f, 3.1f, -0.2f), new(0.1f, 5, 0),
        ];
        // A thin opaque core and a half-clear sleeve of twice its radius follow the same path.
        foreach (var (radius, color) in (ReadOnlySpan<(float, Color)>)[(0.09f, Palette.White), (0.18f, Palette.Yellow.WithAlpha(0.5f))])
        {
            // Starts at 1 because each limb joins a point to the one before: six points make five
            // limbs.
            for (var i = 1; i < path.Length; i++)
                m.Limb(path[i - 1], path[i], radius, Light(color), sides: 5);
        }
    }

    public static void Stars(MeshBuilder m)
    {
        foreach (var (place, size) in (ReadOnlySpan<(Vector3, float)>)[(new(0, 0.8f, 0), 1), (new(0.7f, 1.7f, -0.3f), 0.55f),
            (new(-0.7f, 2.2f, -0.5f), 0.65f)])
        {
            var star = m.At(place).Scaled(size);
            star.Turned(y: -80, z: 12).Extrude(Outline.Star(0.55f, 0.27f), 0.22f, new(Palette.Gold, Palette.Cream, 1, 0.08f), 0.07f);
            // The trail rises from the star and leans back, so the star seems to be falling.
            star.Turned(-22).Up(0.2f).Petal(0.24f, 1.7f, Fading(Palette.Cream, Palette.Pink, 0.3f, 0.8f), 1);
        }
    }

    /// <summary>The arc that a blade cuts, from overhead to in front.</summary>
    public static Action<MeshBuilder> Streak(Color color, float degrees = 150) => m =>
    {
        const int Steps = 12;
        for (var i = 0; i < Steps; i++)
        {
            // Opacity grows with the step, so the streak is faint where the swing began and
            // strongest where the blade is now.
            Color outer = Palette.White.WithAlpha(Ease.Out((i + 1f) / Steps)), inner = color.WithAlpha(outer.A * 0.9f);
            m.Sheet([Point(i, 0), Point(i + 1, 0), Point(i + 1, 0.22f), Point(i, 0.22f)], Light(outer))
                .Sheet([Point(i, 0.22f), Point(i + 1, 0.22f), Point(i + 1, 0.7f), Point(i, 0.7f)], Light(inner));
        }

        // The band is a slice of a cone, so it shows from behind as well as from the side.
        Vector3 Point(int step, float inset)
        {
            var t = step / (float)Steps;
            // Angles count from straight up towards the front. With 150 degrees the arc runs from
            // -35, behind the head, to 115, below level. Squaring t moves the widest part towards
            // the leading end, and the range 0.05 to 0.95 stops short of both ends of the curve.
            var (angle, depth) = (115 - degrees * (1 - t), inset * Ease.Arc(t * t * 0.9f + 0.05f));
            return new(depth * 0.45f, Maths.Cos(angle) * (1.3f - depth), Maths.Sin(angle) * (1.3f - depth));
        }
    };

    /// <summary>
    /// The roll of -90 lays the upright arc flat. Levels sit at -0.35, 0.07 and 0.49, with scales
    /// of 0.65, 0.82 and 0.99, so the funnel widens upwards.
    /// </summary>
    public static Action<MeshBuilder> Vortex(Color color) => m => m.Each([0, 1, 2], (pen, level) =>
        pen.Up(level * 0.42f - 0.35f).Turned(y: level * 130).Scaled(0.65f + level * 0.17f).Turned(z: -90).Add(Streak(color, 260)));

    /// <summary>An orange shield of light.</summary>
    public static void PhysicalWard(MeshBuilder m)
    {
        var edge = Outline.Symmetric((0, -0.68f), (0.4f, -0.36f), (0.54f, 0.1f), (0.54f, 0.48f), (0, 0.64f));
        Frame(m, edge, Palette.Ember, 0.035f);
        m.Extrude(edge, 0.02f, Fading(Palette.Orange, Palette.Orange, 0.3f, 0.7f));
    }

    /// <summary>A ring of runes round a six-pointed star.</summary>
    public static Action<MeshBuilder> MagicWard(Color color) => m =>
    {
        // Torus and cylinder lie flat by nature and need this turn to face +Z; the star's frame is
        // already upright and goes on m.
        var flat = m.Turned(90);
        // The last argument shifts the runes by 30 degrees, half the 60 between neighbours.
        flat.Torus(0.7f, 0.035f, Light(color.Lighter(0.5f)), 18, 4).Ring(6, 0.82f, rune => rune.Turned(90).Gem(0.06f, color), 30);
        Frame(m, Outline.Star(0.66f, 0.38f, 6), color.Lighter(0.7f), 0.018f);
        flat.Cylinder(0.7f, 0.01f, Light(color.WithAlpha(0.35f)), 18);
    };

    static void Frame(MeshBuilder m, (float X, float Y)[] edge, Color color, float thickness)
    {
        // Pairing the outline with itself moved on by one closes it: A, B, C gives AB, BC and CA.
        // The outline must have at least one point.
        foreach (var (from, to) in edge.Zip([.. edge[1..], edge[0]]))
            m.Rod(new(from.X, from.Y, 0), new(to.X, to.Y, 0), thickness, Light(color), sides: 4);
    }

    static Color Hot(Color color) => Color.Lerp(color, Palette.Cream, 0.55f);

    static Paint Light(Color color) => Paint.Glowing(color);

    static Paint Fading(Color from, Color to, float endAlpha, float startAlpha = 1) =>
        new(from.WithAlpha(startAlpha), to.WithAlpha(endAlpha), 1);
}
