/*
 * Supplies the parts that move on a building by fitting nodes to the pen beside its still mesh.
 * Spinning, Rocking and Floating hand a drawing and a movement to Moving, while Flag, Smoke and
 * Fire fit nodes around meshes kept here. Movements are worked out from the clock each frame and
 * nothing is added up, so no state has to be carried over.
 */
namespace Tavik.Art;

/// <summary>The parts of a building that live: sails, flags, smoke and fire.</summary>
public static class MovingParts
{
    /// <summary>
    /// Each slice of a pennant is drawn as a single face, so the cloth must be two-sided to show
    /// from behind.
    /// </summary>
    static readonly Material Cloth = new() { Sway = Sway.Flag, SwayAmount = 0.14f, TwoSided = true, CastsShadow = false };
    static readonly Material Vapour = new() { CastsShadow = false };
    static readonly Mesh Puff = Meshes.Of(m => m.Blob(1, Paint.Glowing(Palette.White, 0.45f), 0.1f));

    static readonly Func<Color, Mesh> Pennant = Meshes.Keyed<Color>((m, color) =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Half the pennant's height shrinks from 0.27 at the pole to about 0.04 at the tip.
            // Each slice ends at the height where the next begins, so the edges run on without a
            // step.
            float from = i * 0.2f, to = from + 0.2f, near = 0.27f * (1 - from * 0.85f), far = 0.27f * (1 - to * 0.85f);
            m.Quad(new(from, -near, 0), new(to, -far, 0), new(to, far, 0), new(from, near, 0), Paint.Glowing(color, 0.3f));
        }
    });

    static readonly Mesh Flames = Meshes.Of(m =>
    {
        (float, float)[] tongue = [(0.16f, 0), (0.34f, 0.25f), (0.24f, 0.58f), (0, 1.1f)];
        m.Lathe(tongue, Paint.Glowing(Paint.Fade(Palette.Ember, Palette.Flame)), 6);
        foreach (var side in m.Around(3, 0.2f, 60))
            side.Turned(14).Scaled(0.68f).Lathe(tongue, Paint.Glowing(Paint.Fade(Palette.Flame, Palette.Red)), 5);
    });

    /// <summary>Fits a part that turns steadily, by degrees a second about its own axes.</summary>
    public static MeshBuilder Spinning(this MeshBuilder m, Vector3 speed, Action<MeshBuilder> draw) =>
        m.Moving(draw, (part, time) => part.Euler = speed * time);

    /// <summary>Fits a part that swings to and fro.</summary>
    public static MeshBuilder Rocking(this MeshBuilder m, Vector3 degrees, float period, Action<MeshBuilder> draw) =>
        m.Moving(draw, (part, time) => part.Euler = degrees * Maths.Sin(time * 360 / period));

    /// <summary>Fits a part that hovers and turns.</summary>
    public static MeshBuilder Floating(this MeshBuilder m, Action<MeshBuilder> draw, float speed = 30) => m.Moving(draw, (part, time) =>
    {
        // The sine takes degrees, so 110 a second makes one rise and fall last about 3.3 seconds.
        part.Position = new(0, 0.15f * Maths.Sin(time * 110), 0);
        part.Euler = new(0, time * speed, 0);
    });

    public static MeshBuilder Flag(this MeshBuilder m, Color color, float height = 1)
    {
        m.Cylinder(0.04f, height, Palette.Cream, 5).Up(height).Blob(0.08f, Palette.Gold, 0, 0);
        m.Up(height - 0.32f).Fit(() => new MeshNode(Pennant(color), Cloth));
        return m;
    }

    public static MeshBuilder Smoke(this MeshBuilder m, Color? color = null) =>
        m.Fit(() => new Node("Smoke").Holding(Enumerable.Range(0, 3).Select(i =>
            new MeshNode(Puff, Vapour) { Tint = color ?? Color.White, UniformScale = 0 }.EachFrame((puff, time) =>
            {
                // A puff lives 1 / 0.38, or about 2.6 seconds, and the three start a third of a
                // life apart, so the column does not pulse.
                var age = (time * 0.38f + (i + 0.5f) / 3) % 1;
                puff.Position = new(age * age * 0.7f, age * 1.7f, 0);
                // The size is 0 at both ends of a life, which hides the jump from the top back to
                // the chimney. It peaks at an age of about 0.56.
                puff.UniformScale = 0.36f * Maths.Sin(180 * MathF.Pow(age, 1.2f));
            }))));

    public static MeshBuilder Fire(this MeshBuilder m) => m.Fit(() => new MeshNode(Flames, Vapour).EachFrame((fire, time) =>
    {
        // The two waves run at unrelated speeds, so the flicker does not repeat soon. The height
        // stays between 0.76 and 1.24.
        fire.Scale = new(1, 1 + 0.16f * Maths.Sin(time * 700) + 0.08f * Maths.Sin(time * 1130), 1);
        fire.Euler = new(0, time * 140, 0);
    }));

    static MeshBuilder Moving(this MeshBuilder m, Action<MeshBuilder> draw, Action<MeshNode, float> move)
    {
        // Drawn once out here, so that each node the fitting creates shares the mesh.
        var mesh = Meshes.Of(draw);
        return m.Fit(() => new MeshNode(mesh).EachFrame(move));
    }
}
