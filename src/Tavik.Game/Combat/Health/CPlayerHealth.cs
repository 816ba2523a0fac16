namespace Tavik.Game;

// PENDING
public sealed class CPlayerHealth : SceneSingleton<CPlayerHealth>
{
    public int _actualHealth;

    public void HealPlayerByNode() => CPlayerMovement._isCollectingBoardGold = false;

    public void HealthMaxPlayer(bool aAnimate)
    {
    }

    protected override void OnRegistered() => _actualHealth = PlayerProfile.healthInfo.actualHealth;
}
