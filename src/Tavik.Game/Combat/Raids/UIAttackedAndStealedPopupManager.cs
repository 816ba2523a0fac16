namespace Tavik.Game;

// PENDING
public sealed class UIAttackedAndStealedPopupManager : SceneSingleton<UIAttackedAndStealedPopupManager>
{
    public int _goldStealed;

    public void SetAttackAndDefendCount(int tAttackCount, int tDefendCount)
    {
    }

    public void StartAttackAndStealCheck() => Run(CPlayerMovement._instance.CheckInNeedToForceEvent());
}
