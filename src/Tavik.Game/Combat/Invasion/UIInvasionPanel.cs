using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Tells who is being invaded, shows the shot's result and has the server pay for it.</summary>
public sealed class UIInvasionPanel : SceneSingleton<UIInvasionPanel>
{
    public required Node _withShieldRewardText;
    public required Node _noShieldRewardText;
    public required Label _withShieldRewardInfoText;
    public required Label _noShieldRewardInfoText;
    public required Label _enemyNameText;
    public int _starsNumber;
    public required Label _starsNumberText;
    public required Label _stepsNumberText;
    public required Image _enemyImage;
    public required Node _hint;
    public required Node _returnButton;

    public void ResetStarsNumber() => _starsNumber = 0;

    public void SumStarsNumber(int aQuantity) => _starsNumber += aQuantity;

    /// <summary>Readies the panel each time that it is shown.</summary>
    public void Present()
    {
        _withShieldRewardText.Active = _noShieldRewardText.Active = _returnButton.Active = false;
        _hint.Active = true;

        var opponent = CRandomUserGenerator._instance;
        (_enemyNameText.Text, _enemyImage.Sprite) = (opponent._name, opponent._thumbnailSprite);
        var pace = (_starsNumber + Rng.Cosmetic.Range(10, 30)) / 10;
        _starsNumberText.Text = GetFormattedNumber(_starsNumber);
        _stepsNumberText.Text = $"{Rng.Cosmetic.Range(pace - 1, pace + 1) / 2}";
        opponent.TryToReloadInfo();
    }

    public IEnumerator<Wait> ShowWithShieldReward() =>
        ShowReward(_withShieldRewardText, _withShieldRewardInfoText, TitleData.goldRewardsData.invasionMinReward, result: 1);

    public IEnumerator<Wait> ShowNoShieldReward() =>
        ShowReward(_noShieldRewardText, _noShieldRewardInfoText, TitleData.goldRewardsData.invasionMaxReward, result: 0);

    /// <param name="aResult">1 when a shield took the hit, 0 when the building did.</param>
    public void SaveInvasionReward(int aResult) => Spawn(() => PlayerProfile.TutorialFinished ? Save(aResult) : SaveInTutorial(aResult));

    // The invasion stays pending until the server has answered, so that a game closed before then plays it again at its next
    // start; the server pays one invasion a turn. A call that failed is played again at once, after a restart.
    static async Task Save(int result)
    {
        if (await ServerCalls.InvasionCompleted(result).OrNone() is not { } reply)
        {
            MyProfile.RestartGame();
            return;
        }
        Local.Save.Set(PendingEvents.Invasion, false);
        if (!reply.success)
        {
            Log.Warning(Raiding.UnpaidLine);
            return;
        }
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, true);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
    }

    // The tutorial goes on from the checkpoint that this reaches, so a result the server has not confirmed is played again.
    static async Task SaveInTutorial(int result)
    {
        var call = ServerCalls.FTUEInvasionCompleted(result);
        if (await call.OrRestart(reply => reply.success, Raiding.UnpaidLine) is not { } reply)
            return;
        Local.Save.Set(PendingEvents.Invasion, false);
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, true);
    }

    IEnumerator<Wait> ShowReward(Node panel, Label amount, int gold, int result)
    {
        _hint.Active = false;
        amount.Text = $"+{GetFormattedNumber(gold)}";
        yield return Wait.Seconds(CInvasionManager.ResultDelay);
        panel.Active = _returnButton.Active = true;
        SaveInvasionReward(result);
    }
}
