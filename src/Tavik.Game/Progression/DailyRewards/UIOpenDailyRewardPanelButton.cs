/*
 * Supplies the daily-reward calendar as the panel of a BoardPanelButton.
 */
namespace Tavik.Game;

public sealed class UIOpenDailyRewardPanelButton : BoardPanelButton
{
    public required Node _dailyRewardPanel;

    protected override Node Panel => _dailyRewardPanel;
}
