namespace Tavik.Art;

/// <summary>The materials of a building. With a timber colour its walls are half-timbered; without one they are masonry.</summary>
public sealed record BuildingStyle(Color Wall, Color Roof, Color? Timber = null)
{
    public Color Trim => Timber ?? Wall.Darker(0.25f);

    public Color Glass { get; init; } = Palette.Ember;

    /// <summary>What lies on the roofs: snow, moss or nothing.</summary>
    public Color? Cover { get; init; }
}
