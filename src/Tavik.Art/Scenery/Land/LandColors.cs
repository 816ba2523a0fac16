namespace Tavik.Art;

/// <summary>The colours of a chapter's ground and water, and how high its steps are.</summary>
public sealed record LandColors
{
    /// <summary>The ground, which is mottled between the paint's two colours.</summary>
    public required Paint Grass { get; init; }

    /// <summary>The same for the highest terrace.</summary>
    public required Paint Upland { get; init; }

    public required Paint Cliff { get; init; }

    public required Color Beach { get; init; }

    public required Color Road { get; init; }

    /// <summary>From the deep to the shallows.</summary>
    public required Paint Water { get; init; }

    public Color Foam { get; init; } = Palette.White;

    /// <summary>For a land above the clouds: the paint of the billows that cover what would be its water.</summary>
    public Paint? Billows { get; init; }

    /// <summary>How far the water lies below the ground.</summary>
    public float Drop { get; init; } = 0.9f;

    public float TerraceHeight { get; init; } = 1;
}
