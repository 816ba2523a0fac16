namespace Tavik.Game;

// PENDING
public sealed class CBattleManager : SceneSingleton<CBattleManager>
{
    public void StartBattle() => After(1.5f, () =>
    {
        Local.Save.Set(PendingEvents.EnemyBattle, false);
        CGameTabsManager._instance.GoToAdventure();
    });

    public void StartBossFight()
    {
    }

    public void StartBoardBossFight() => After(1.5f, () =>
    {
        Local.Save.Set(PendingEvents.BoardBossBattle, false);
        CPlayerMovement._instance.BonfireResetCheckpointInfo();
        CGameTabsManager._instance.GoToAdventure();
    });

    public void SavePlayerCard(CCardData aCard, int aPDamage, int aMDamage, int aPDefense, int aMDefense)
    {
    }

    public void StartSelectedActions()
    {
    }

    public void EndBattle()
    {
    }
}
