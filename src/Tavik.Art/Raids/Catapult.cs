/*
 * Builds the catapult from lazily drawn meshes, a tree of nodes and one animator graph. Create
 * makes a new tree at each call and ties sound, trail and hero to the clip events, while the graph
 * is built once and shared. Clips address nodes by name, so names such as Arm, Load and Missile
 * must match between Create and the clips. A trigger named by ShotAt winds the arm down; at
 * Release the stone in the bucket gives way to a separate flying one, which Impact hides again.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>The invader's catapult. It stands on a village's landing, and has a shot for each of the five plots.</summary>
public static class Catapult
{
    public const string Intro = "Intro";

    /// <summary>Clip events: the stone leaves the bucket, and arrives.</summary>
    public const string Release = "Release", Impact = "Impact";

    /// <summary>Seconds from a shot's trigger until the stone arrives.</summary>
    public const float ImpactTime = 2.5f;

    /// <summary>
    /// Ties together the arm's swing, the emptying of the bucket, the Release event and the start
    /// of the flight. It must stay between the neighbouring arm keys at 1.33 and 1.6, and before
    /// ImpactTime.
    /// </summary>
    const float ReleaseTime = 1.45f;
    const float ArmLength = 2.5f;
    const string Crank = "Crank";

    /// <summary>
    /// BuildGraph reads this while Graph is initialised, and static fields initialise in the order
    /// they are written, so it must stay above Graph.
    /// </summary>
    static readonly Vector3 Berth = new(0, 0.1f, 1.8f);
    static readonly Paint Timber = Paint.Glowing(Paint.Shaded(Red, 0.15f), 0.15f);

    static readonly Mesh Frame = Meshes.Of(m =>
    {
        foreach (var side in m.BothSides)
        {
            side.At(0.8f, 0.62f).Box(0.32f, 0.34f, 3.5f, Timber, 0.05f);
            side.At(0.8f, 0.7f, 0.55f).Block(0.3f, 1.75f, 0.32f, Timber, 0.04f).Up(1.75f).Cone(0.24f, 0.4f, Gold, 4);
            side.Rod(new(0.8f, 0.75f, 1.6f), new(0.8f, 2.1f, 0.6f), 0.12f, Cream, sides: 4);
            side.Rod(new(0.8f, 0.75f, -0.8f), new(0.8f, 1.9f, 0.5f), 0.12f, Cream, sides: 4);
            foreach (var z in (float[])[-1.55f, 0, 1.55f])
                side.At(0.8f, 0.62f, z).Box(0.38f, 0.4f, 0.16f, Gold);
            side.At(0.8f, 0.62f, 1.75f).Turned(90).Cone(0.2f, 0.5f, Steel, 5);
        }

        foreach (var z in (float[])[-1.3f, 1.3f])
            m.At(0, 0.6f, z).Box(1.6f, 0.24f, 0.3f, DarkWood);
        m.At(0, 2.15f, 0.55f).Box(1.9f, 0.26f, 0.26f, DarkWood).Box(0.8f, 0.44f, 0.44f, Paint.Shaded(Navy), 0.12f);
        m.Rod(new(-0.66f, 0.9f, 0.2f), new(0.66f, 0.9f, 0.2f), 0.28f, Paint.Rough(Straw), sides: 8);
    });

    static readonly Mesh Axle = Meshes.Of(m =>
    {
        m.Rod(new(-1.2f, 0, 0), new(1.2f, 0, 0), 0.09f, Iron);
        // Turning by -90 about Z points the pen's +Y outward along X, so each wheel grows from 1
        // to 1.26 and the mirrored pen does the same on the left. The tyre and studs sit at 0.13,
        // half that width.
        foreach (var wheel in m.BothSides.Select(side => side.At(1, 0).Turned(z: -90)))
        {
            wheel.Cylinder(0.54f, 0.26f, LightWood, 10).Cylinder(0.17f, 0.42f, Gold, 6).Up(0.13f).Torus(0.54f, 0.15f, Iron, 10, 4);
            foreach (var stud in wheel.Up(0.13f).Around(5, 0.68f))
                stud.Blob(0.08f, Steel, 0, 0);
        }
    });

    /// <summary>
    /// The origin is the pivot and the beam reaches back along -Z, so a positive turn about X lifts
    /// the bucket. The bucket and the Load node both sit at -ArmLength.
    /// </summary>
    static readonly Mesh Arm = Meshes.Of(m =>
    {
        m.At(0, 0, -ArmLength / 2 + 0.2f).Box(0.28f, 0.26f, ArmLength, Paint.Shaded(LightWood, 0.15f), 0.04f);
        foreach (var z in (float[])[-0.8f, -1.6f])
            m.At(0, 0, z).Box(0.34f, 0.32f, 0.16f, Red);
        m.At(0, -0.2f, -ArmLength).Lathe([(0.25f, 0), (0.56f, 0.2f), (0.64f, 0.48f)], Paint.Shaded(Iron.Lighter(0.15f)), 9)
            .Up(0.48f).Torus(0.62f, 0.08f, Gold, 9, 4);
    });

    static readonly Mesh Boulder = Meshes.Of(m => m.Blob(0.56f, Paint.Rough(Paint.Fade(DarkStone, LightStone), 0.1f), 0.14f));

    static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>Where the stone strikes, from the middle of a plot.</summary>
    public static Vector3 Mark => new(0, 3, 2.4f);

    public static string ShotAt(int plot) => $"Success{plot + 1}";

    public static Node Create()
    {
        var trail = new ParticleEmitter(Effects.Trail) { Tint = Flame, PlaysWhenShown = false }.Scaled(1.8f);
        // The hero is a sibling of the carriage, so it neither rolls in nor turns with it.
        var hero = HeroModel.Create().At(-1.9f, 0, -3.3f).Turned(y: 50);
        return new Node("Catapult").At(VillageLayout.Landing + Berth)
            .Holding(
                new Node("Carriage").Turned(y: 180).Holding(
                    new MeshNode(Frame),
                    new BlobShadow(1.9f),
                    new MeshNode(Axle).Named("Front wheels").At(0, 0.62f, 1.15f),
                    new MeshNode(Axle).Named("Back wheels").At(0, 0.62f, -1.15f),
                    new MeshNode(Arm).Named("Arm").At(0, 0.9f, 0.2f).Turned(32)
                        .Holding(new MeshNode(Boulder).Named("Load").At(0, 0.5f, -ArmLength))),
                new Node("Missile").Holding(new MeshNode(Boulder).Named("Stone").Scaled(1.5f).Hidden().As(out var stone), trail),
                hero)
            .With(new Animator(Graph)
                .On(Crank, () => Audio.PlayVaried(Sfx.ReelTick))
                .On(Release, () =>
                {
                    // The bucket's stone is scaled to 0 at this same moment, so only one stone
                    // shows.
                    stone.Active = true;
                    trail.Play();
                    Audio.Play(Sfx.Catapult);
                    hero.Animator.SetTrigger("Jump");
                })
                .On(Impact, () =>
                {
                    stone.Active = false;
                    trail.Stop();
                    hero.Animator.SetTrigger("Cheer");
                }));
    }

    static AnimatorGraph BuildGraph()
    {
        // Wheels and carriage share key times and easing, so they roll together. 220 degrees for
        // 2.2 units is 100 degrees a unit; keep that ratio if the distance changes.
        var rollIn = new Clip(1.6f)
            .Move("Carriage", (0, 0, 0, 2.2f), (0.5f, 0, 0, 2.2f), (1.6f, 0, 0, 0, Ease.OutBack))
            .Turn("Front wheels", (0, -220, 0, 0), (0.5f, -220, 0, 0), (1.6f, 0, 0, 0, Ease.OutBack))
            .Turn("Back wheels", (0, -220, 0, 0), (0.5f, -220, 0, 0), (1.6f, 0, 0, 0, Ease.OutBack));
        var graph = new AnimatorGraph("Idle", Clip.Loop(2).Drive("Arm", t => new() { Turn = new(2 * Maths.Sin(360 * t), 0, 0) }))
            .Trigger(Intro, rollIn, blend: 0);
        // Subtracting the catapult's own position turns a village point into one local to it. This
        // holds because Create only moves the root node and never turns or scales it.
        foreach (var (plot, place) in VillageLayout.Plots.Index())
            graph.Trigger(ShotAt(plot), Shot(place + Mark - VillageLayout.Landing - Berth), holds: true);
        return graph;
    }

    static Clip Shot(Vector3 target)
    {
        const float length = 3.2f;
        // The start lies on the carriage's turning axis, so it suits every yaw.
        var start = new Vector3(0, 3.6f, 0);
        // Gives 0 for a target along -Z, where the carriage's half turn in Create already points
        // its front; a target at (-1, 0, -1) gives 45.
        var yaw = float.RadiansToDegrees(MathF.Atan2(-target.X, -target.Z));
        var shot = new Clip(length)
            .Turn("Carriage", (0.45f, 0, yaw, 0, Ease.OutBack), (ReleaseTime, 0, yaw, 0), (1.6f, 11, yaw, 0, Ease.Out),
                (2.1f, 0, yaw, 0, Ease.OutBounce))
            .Scale("Carriage", (0.4f, 1), (1.3f, 1.08f, 0.88f, 1.04f), (1.5f, 0.94f, 1.14f, 1), (1.9f, 1, Ease.OutBack))
            .Turn("Arm", (0.35f, 0), (1.2f, -34, 0, 0, Ease.Out), (1.33f, -36, 0, 0), (ReleaseTime, 60, 0, 0, Ease.In), (1.6f, 40, 0, 0),
                (2.2f, 54, 0, 0, Ease.OutElastic))
            .Scale("Load", (ReleaseTime, 0, Ease.Step))
            .Drive("Missile", progress =>
            {
                // Progress is a fraction of the clip, so it becomes seconds first: 1.45 s gives 0,
                // 1.975 s gives 0.5 and 2.5 s gives 1.
                var flown = Maths.InverseLerp(ReleaseTime, ImpactTime, progress * length);
                // Farther shots arch higher: a target 10 away scales the arc by 2.5 + 2 = 4.5.
                var lift = (2.5f + target.Length() * 0.2f) * Ease.Arc(flown);
                return new() { Move = Vector3.Lerp(start, target, flown) + Vector3.UnitY * lift, Turn = new(-600 * flown, 0, 0) };
            })
            .Event(ReleaseTime, Release).Event(ImpactTime, Impact);
        // Seven clicks from 0.4 to 1.12 s, all before the arm reaches its -34 key at 1.2 s.
        for (var notch = 0; notch < 7; notch++)
            shot.Event(0.4f + notch * 0.12f, Crank);
        return shot;
    }
}
