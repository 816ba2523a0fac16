/*
 * Fills the build panel's rows from CBuildingManager whenever the panel is enabled, so prices are
 * current on each opening.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>The build panel: each building's picture, name and price.</summary>
public sealed class UIStartBuildingPanel : SceneSingleton<UIStartBuildingPanel>
{
    public required IReadOnlyList<Label> _pricesTexts;
    public required IReadOnlyList<Label> _namesTexts;
    public required IReadOnlyList<Image> _buildingImages;
    public required IReadOnlyList<Node> _completedFlags;

    public void UpdateUI()
    {
        var buildings = CBuildingManager._instance;
        // The row number is also the building index, so the other lists need at least as many
        // entries as the images.
        for (var i = 0; i < _buildingImages.Count; i++)
        {
            var price = buildings.GetBuildingPrice(i);
            _buildingImages[i].Sprite = buildings.GetBuildingIcons()[i];
            _namesTexts[i].Text = buildings._buildingNames[i];
            _pricesTexts[i].Text = GetFormattedNumber(price);
            // A price of 0 means no further upgrade, so the row shows its completed flag in place
            // of the price.
            _pricesTexts[i].Active = price > 0;
            _completedFlags[i].Active = price <= 0;
        }
    }

    public void DisableBuildingPanel() => Node.Active = false;

    protected override void OnEnable() => UpdateUI();
}
