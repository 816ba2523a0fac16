/*
 * Colours the links between a building's stars from its status, each time the component is
 * enabled.
 */
namespace Tavik.Game;

/// <summary>The links between the stars of one building.</summary>
public sealed class UIStarsCounterSeparators : Component
{
    public required int _buildingIndex;
    public required Color _emptySpriteColor;
    public required Color _filledSpriteColor;
    public required IReadOnlyList<Image> _separatorsImages;

    protected override void OnEnable()
    {
        // There is one link fewer than stars: 3 stars fill 2 links, while 0 stars give -1 and fill
        // none.
        var links = BuildingLevel.Stars(CBuildingManager._instance.GetBuildingStatus(_buildingIndex)) - 1;
        foreach (var (i, separator) in _separatorsImages.Index())
            separator.Color = i < links ? _filledSpriteColor : _emptySpriteColor;
    }
}
