namespace Tavik.Game;

// PENDING
public sealed class CBattleManager : SceneSingleton<CBattleManager>
{
    public void StartBattle()
    {
    }

    public void StartBossFight()
    {
    }

    public void StartBoardBossFight()
    {
    }

    public void EndBattle()
    {
    }
}
