namespace Tavik.Game;

/// <summary>Shows the boss button while the village is finished and its boss unbeaten.</summary>
public sealed class UIBossFightButtonController : SceneSingleton<UIBossFightButtonController>
{
    public required Node _bossBattleButton;

    // The village still counts as finished between the boss's reward and the landing in the next one.
    static bool BossIsBeaten => UIChatPopupController._showBossDefeatedDialog || UIStartFlyPanelController._instance.IsTravelling;

    public IEnumerator<Wait> CheckBossBattle()
    {
        yield return Wait.EndOfFrame;
        _bossBattleButton.Active = CBuildingManager.Existing?.GetCityReadyStatus() == true && !BossIsBeaten;
    }

    public void TurnOffButton() => _bossBattleButton.Active = false;

    protected override void OnEnable() => Run(CheckBossBattle());
}
