/*
 * Draws the chest's gold once, at start, so that the amount on the label is the one that
 * SaveReward later sends to the server and claims.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>The chest on a gold node.</summary>
public sealed class CBoxNode : Component
{
    public int _reward;
    public required Label _rewardText;

    public void SaveReward() =>
        CCurrencyManager._instance.ClaimBoardGold(ServerCalls.SaveChestReward(_reward), "Fail when try to save soft currency");

    protected override void OnStart()
    {
        _reward = Rng.Rules.Range(TitleData.goldRewardsData.chestMinReward, TitleData.goldRewardsData.chestMaxReward);
        _rewardText.Text = $"+{GetFormattedNumber(_reward)}";
    }
}
