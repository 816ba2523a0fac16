/*
 * Handles the hero's death in battle. Die plays the effects, tells the listeners and starts
 * Revive, which chooses the server call by battle type. The matching helper waits for the reply,
 * stores it in PlayerProfile and opens the game-over panel. Once the helper has returned, Revive
 * resets the pending boss battle and the checkpoint info.
 */
using BattleType = Tavik.Game.CBattleManager.BattleType;

namespace Tavik.Game;

// A lost battle: the server is told, and the token goes back to the start of its stretch of route.
public sealed partial class CPlayerHealth
{
    const string ReviveError = "Error when try to revive";

    public void Die()
    {
        CCameraShake._instance.DoEventShake();
        _deathParticles.Active = true;
        Audio.Play(Sfx.HeroDeath);
        OnPlayerDieListeners?.Invoke();
        Revive();
    }

    public void Revive() => Spawn(async () =>
    {
        // Read before the first await, so the request describes the battle just lost, whatever
        // changes while the server answers.
        var enemyName = CCombatEnemy._instance._enemyData._enemyName;
        var nodesToCheckpoint = CPlayerMovement._instance._nodesToNextCheckpoint;
        await (CBattleManager._instance.GetBattleType() switch
        {
            BattleType.BOSS_FIGHT =>
                ReviveInVillage(ServerCalls.RevivePlayerBossFight(enemyName, CEnemyHealth._instance._actualHealth, nodesToCheckpoint)),
            BattleType.BOARD_BOSS_FIGHT => ReviveOnBoard(ServerCalls.RevivePlayerBoardBossFight(enemyName)),
            _ => ReviveOnBoard(ServerCalls.RevivePlayer(enemyName, nodesToCheckpoint)),
        });

        // The board's boss stays pending until the token has left its gate, or a game closed meanwhile would walk on past it.
        Local.Save.Set(PendingEvents.BoardBossBattle, false);
        CPlayerMovement._instance.RespawnResetCheckpointInfo();
    });

    static async Task ReviveOnBoard(Task<ReviveBoardFightResponse> call)
    {
        // The call is already under way when it arrives here as a task. The |= can only raise the
        // flag: during the tutorial it stays as it was.
        UIChatPopupController._showEnemyDieRespawnDialog |= PlayerProfile.TutorialFinished;
        if (await call.OrRestart(reply => reply.success, ReviveError) is { } revived)
            AwaitGameOver(revived.healthInfo, revived.routeInfo);
    }

    static async Task ReviveInVillage(Task<ReviveBossFightResponse> call)
    {
        UIChatPopupController._showBossDieRespawnDialog |= PlayerProfile.TutorialFinished;
        if (await call.OrRestart(reply => reply.success, ReviveError) is not { } revived)
            return;
        PlayerProfile.townInfo = revived.townInfo;
        AwaitGameOver(revived.healthInfo, revived.routeInfo);
    }

    static void AwaitGameOver(HealthInfo health, RouteInfo route)
    {
        // _actualHealth is left alone here; ReadHealth takes the revived value from the profile
        // when the next scene registers.
        PlayerProfile.healthInfo = health;
        PlayerProfile.routeInfo = route;
        UIBattlePanelsManager._instance.ChangeGameOverPanel();
    }
}
