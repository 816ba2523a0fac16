/*
 * Picks a sprite for each star of a building from its status, each time the component is enabled.
 */
namespace Tavik.Game;

/// <summary>The five stars of one building.</summary>
public sealed class UIStarsCounter : Component
{
    public required int _buildingIndex;
    public required Sprite _emptyStarSprite;
    public required Sprite _filledStarSprite;
    public required Sprite _damagedStarSprite;
    public bool _isDamaged;
    public required IReadOnlyList<Image> _starsImages;

    protected override void OnEnable()
    {
        var status = CBuildingManager._instance.GetBuildingStatus(_buildingIndex);
        // Status 5 has 3 stars, so index 2 is the top one and shows as damaged. Status 0 gives -1,
        // which leaves all stars empty.
        var top = BuildingLevel.Stars(status) - 1;
        _isDamaged = BuildingLevel.IsDamaged(status);
        foreach (var (i, star) in _starsImages.Index())
            star.Sprite = i > top ? _emptyStarSprite : i == top && _isDamaged ? _damagedStarSprite : _filledStarSprite;
    }
}
