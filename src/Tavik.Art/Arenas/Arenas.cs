namespace Tavik.Art;

/// <summary>Where battles are fought. The camera keeps the fighters in the upper half of the picture, above the slot machine.</summary>
public static class Arenas
{
    const float FloorRadius = 3.9f;
    const float FloorHeight = 0.14f;

    static readonly Lazy<Landscape>[] Fields = Surroundings(boss: false);
    static readonly Lazy<Landscape>[] Lairs = Surroundings(boss: true);

    static readonly Func<(int, bool), Mesh> Floor =
        Meshes.Keyed<(int Chapter, bool Boss)>(
            (m, key) => ArenaFloor.Draw(m, FloorRadius, FloorHeight, ChapterTheme.Of(key.Chapter), key.Boss));

    static Vector3 Eye => new(0, 4.7f, 14.4f);

    public static Vector3 HeroMark => new(-1.75f, 0, 1.15f);

    public static Vector3 EnemyMark => new(1.65f, 0, -0.85f);

    public static Vector3 PetMark => new(-2.8f, 0, 2);

    public static Camera CreateCamera() =>
        new Camera("Battle camera") { FieldOfView = 52, Far = 220, ShadowDistance = 34 }.Aimed(Eye, new(0, 0, 1.1f));

    /// <summary>An arena with its floor at the origin, its skyline and its weather. It is empty in a world that is not drawn.</summary>
    /// <param name="boss">Whether it is dressed for a boss.</param>
    /// <param name="atmosphere">The light that it will be shown in; by default the chapter's battle or boss light.</param>
    public static Node Create(int chapter, bool boss = false, Atmosphere? atmosphere = null)
    {
        var arena = new Node("Arena");
        if (!World.Current.IsDrawn)
            return arena;
        var theme = ChapterTheme.Of(chapter);
        return arena.Holding(
            (boss ? Lairs : Fields)[theme.Index].Value.Create().At(0, -FloorHeight).Holding(new MeshNode(Floor((theme.Index, boss)))),
            Horizon.Create(theme, atmosphere ?? (boss ? theme.Boss : theme.Battle)),
            new ParticleEmitter(boss ? Weather.Embers : theme.Weather));
    }

    static Lazy<Landscape>[] Surroundings(bool boss) =>
        [.. ChapterTheme.All.Select(theme => new Lazy<Landscape>(() => Surround(theme, boss)))];

    static Landscape Surround(ChapterTheme theme, bool boss)
    {
        var seed = 100 + theme.Index * 2 + (boss ? 1 : 0);
        var dry = theme.Left == Flank.Hills && theme.Right == Flank.Water ? -1 : 1;
        Placement[] sights =
        [
            new(theme.Sights[boss ? 2 : 0], new(-3.6f, 0, -12.5f), 18),
            new(theme.Sights[boss ? 3 : 1], new(8.4f, 0, -20), -20, 1.15f),
            .. boss ? LairDressing() : FieldDressing(theme),
        ];
        return new(theme, 12, 7, seed, Inland) { Sights = sights, Allows = LeavesFightInView };

        float Inland(float x, float z)
        {
            var fromFloor = float.Hypot(x, Math.Min(z, Math.Max(0, z - 8)));
            var ragged = 1.6f * Noise.Smooth(x / 5, z / 5, seed) + 0.6f * Noise.Smooth(x / 2, z / 2, seed);
            var hills = Math.Min(1.2f + 0.42f * Math.Abs(x + z * 0.12f) + ragged, 8 + 4 * Noise.Smooth(x / 9, z / 9, seed));
            var river = Math.Abs(z + 7.6f + 0.1f * x * dry + ragged * 0.5f) * 1.5f - 3.2f;
            var flank = x < 0 ? theme.Left : theme.Right;
            var sea = flank == Flank.Water
                ? Math.Max(6 - Math.Abs(x) * 0.9f + z * 0.12f + ragged, 11 * Noise.Smooth(x / 8, z / 8, seed) - 5)
                : hills;
            var inland = Math.Min(Math.Min(Math.Min(hills, sea), river), 2.5f + Math.Max(0, fromFloor - 5.5f) * 2);
            inland = Math.Max(inland, Math.Min(3, 5.5f - fromFloor));
            return sights.Aggregate(inland, (land, sight) => sight.Level(land, x, z));
        }
    }

    static IEnumerable<Placement> FieldDressing(ChapterTheme theme)
    {
        var banner = Furniture.Banner(theme.Accent);
        yield return new(banner, Rim(-52), 10);
        yield return new(banner, Rim(52), -10);
        yield return new(theme.Wayside[0], Rim(-5));
    }

    static IEnumerable<Placement> LairDressing()
    {
        yield return new(BossLair.Pillar, Rim(-58), 20);
        yield return new(BossLair.Pillar, Rim(60), -20);
        yield return new(BossLair.Pillar, Rim(-17), 5, 0.85f);
        foreach (var bearing in (float[])[-82, -37, 4, 22, 40, 84, -128, 128])
            yield return new(BossLair.Spikes, Rim(bearing), bearing * 3, Math.Abs(bearing) > 90 ? 0.7f : 1);
    }

    /// <summary>A spot just off the floor, a number of degrees to the right of its far edge.</summary>
    static Vector3 Rim(float bearing) => new Vector3(Maths.Sin(bearing), 0, -Maths.Cos(bearing)) * (FloorRadius + 0.7f);

    static bool LeavesFightInView(Placement placed)
    {
        var (x, z, top) = (placed.Position.X, placed.Position.Z, placed.Position.Y + placed.Height);
        if (float.Hypot(x, z) - placed.Radius < FloorRadius + 0.1f || z > 0 && Math.Abs(x) - placed.Radius < 1)
            return false;

        // The sun stands to the front left, and nothing there may shade the floor.
        if (top > 2.5f && x is < 0 and > -11 && z > -2)
            return false;

        // Only haze lies behind the enemy, or a treant would be lost among the trees.
        var behindEnemy = (Eye.Z - z) / (Eye.Z - EnemyMark.Z);
        if (z is < 0 and > -38 && top > 0.8f && Math.Abs(x - EnemyMark.X * behindEnemy) - placed.Radius < behindEnemy)
            return false;

        var besideView = Math.Abs(x) - placed.Radius > 3.4f;
        return z > 0 ? top < 0.9f || besideView : top < 1.5f || besideView || z < -15;
    }
}
