/*
 * Gives the shared board button the missions popup as its panel.
 */
namespace Tavik.Game;

public sealed class UIOpenMissionsPanelButton : BoardPanelButton
{
    public required Node _missionsPanel;

    protected override Node Panel => _missionsPanel;
}
