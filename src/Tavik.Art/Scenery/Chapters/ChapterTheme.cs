namespace Tavik.Art;

/// <summary>
/// What a chapter looks like: its light, its land, and what grows and stands there. A prop listed twice is twice as common.
/// </summary>
public sealed partial class ChapterTheme
{
    public static IReadOnlyList<ChapterTheme> All { get; } =
        [Harbour(), Forest(), Canyon(), Peaks(), Marsh(), Autumn(), Highlands(), Jungle()];

    public required int Index { get; init; }

    /// <summary>What drifts through the air.</summary>
    public required ParticleEffect Weather { get; init; }

    public required Atmosphere Board { get; init; }

    public Atmosphere Battle => Board with { FogStart = 17, FogEnd = 66 };

    public Atmosphere Village => Board with { FogStart = 48, FogEnd = 110 };

    /// <summary>The same place under an angry sky.</summary>
    public Atmosphere Boss => new(
        new(Color.Lerp(Board.Sky.Zenith, Color.Hex(0x2A1250), 0.8f), Color.Lerp(Board.Sky.Horizon, Color.Hex(0xC8507A), 0.72f))
        {
            CloudColor = Color.Hex(0x6B3A7E),
            Clouds = 0.6f,
            Stars = 0.4f,
        },
        Board.SunColor * Color.Hex(0xFFE2CC),
        Color.Lerp(Board.AmbientColor, Color.Hex(0x9C84D8), 0.65f),
        16,
        62);

    public required LandColors Land { get; init; }

    /// <summary>The colour of banners and trim.</summary>
    public required Color Accent { get; init; }

    public required Paint Stone { get; init; }

    public Color Birds { get; init; } = Palette.White;

    public Flank Left { get; init; }

    public Flank Right { get; init; }

    /// <summary>From 0 to 1, how much of the low ground is pools.</summary>
    public float Wetness { get; init; }

    public float Woodedness { get; init; } = 1;

    public required Prop[] Trees { get; init; }

    public required Prop[] Shrubs { get; init; }

    public required Prop[] GroundCover { get; init; }

    public required Prop[] Wayside { get; init; }

    public required Prop[] Buildings { get; init; }

    public required Prop[] Afloat { get; init; }

    public required Prop[] Sights { get; init; }

    public required Action<MeshBuilder> Skyline { get; init; }

    /// <summary>The theme of a chapter; beyond the last chapter it is the last one's.</summary>
    public static ChapterTheme Of(int chapter) => All[Math.Clamp(chapter, 0, All.Count - 1)];
}

/// <summary>What lies to one side of the road.</summary>
public enum Flank { Hills, Water }
