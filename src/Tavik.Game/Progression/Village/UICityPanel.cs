/*
 * Switches on the build panel and the gold popup, both of which VillageScene creates and hands in.
 */
namespace Tavik.Game;

/// <summary>Opens the village's panels.</summary>
public sealed class UICityPanel : SceneSingleton<UICityPanel>
{
    public required Node _buildingPanel;
    public required Node _needGoldPopup;

    public void OpenBuildPanel() => _buildingPanel.Active = true;

    public void ShowNeedGoldPopup() => _needGoldPopup.Active = true;

    /// <summary>
    /// Only the build panel counts here, not the gold popup.
    /// </summary>
    public bool IsAPanelOpened() => _buildingPanel.Active;
}
