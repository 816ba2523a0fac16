/*
 * A state machine drives the battle through SetState, which does the work of entering a state. A
 * round goes from WAITING_PLAYER through CALCULATING, PLAYER_ATTACK, ENEMY_ATTACK, PET_ATTACK and
 * DELAY_BEFORE_TURN back to WAITING_PLAYER. Coroutines handle the timed steps, and OnUpdate moves
 * on from the two attacks once their animations end. A dead enemy leads to FINISHING and the panel
 * for the battle type; a dead player leads to OFF through the health component's listener.
 */
namespace Tavik.Game;

/// <summary>Runs a battle: the player's card strikes, then the enemy, then the pet acts, until one side has no health left.</summary>
public sealed partial class CBattleManager : SceneSingleton<CBattleManager>
{
    public State _state;
    public BattleType _battleType;

    /// <summary>The enemy's intent bubble, which is hidden while a turn resolves.</summary>
    public required Node _enemyAttackManager;

    public enum State { OFF, STARTING, WAITING_PLAYER, CALCULATING, PLAYER_ATTACK, ENEMY_ATTACK, DELAY_BEFORE_TURN, FINISHING, PET_ATTACK }

    public enum BattleType { NORMAL_BATTLE, BOSS_FIGHT, BOARD_BOSS_FIGHT }

    static UIBattlePanelsManager Panels => UIBattlePanelsManager._instance;

    public State GetState() => _state;

    public BattleType GetBattleType() => _battleType;

    public void StartBattle() => Begin(BattleType.NORMAL_BATTLE);

    public void StartBossFight() => Begin(BattleType.BOSS_FIGHT);

    public void StartBoardBossFight() => Begin(BattleType.BOARD_BOSS_FIGHT);

    /// <summary>
    /// SavePlayerCard and SaveEnemyCard must have been called, because the turn is resolved inside
    /// this call.
    /// </summary>
    public void StartSelectedActions() => SetState(State.CALCULATING);

    public void EndBattle()
    {
        SetState(State.OFF);
        CEnemySpawner._instance.DestroyEnemy();
    }

    /// <summary>Enters a state. Some states move on at once, so the one that is left standing may be a later one.</summary>
    public void SetState(State aState)
    {
        // Assigned before the switch because its branches may call SetState again; set afterwards,
        // it would overwrite the later state with the earlier one.
        _state = aState;
        switch (aState)
        {
            case State.STARTING:
                Run(_battleType switch
                {
                    BattleType.BOSS_FIGHT => StartingBossFight(),
                    BattleType.BOARD_BOSS_FIGHT => StartingBoardBossFight(),
                    _ => StartingBattle(),
                });
                break;
            case State.WAITING_PLAYER:
                CSlots._instance.StartEndSpin();
                _enemyAttackManager.Active = true;
                break;
            case State.CALCULATING:
                CSlots._instance.StartSpin();
                _enemyAttackManager.Active = false;
                // Comes last since it runs on into the attacks. If neither side attacks, this one
                // call passes through PLAYER_ATTACK, ENEMY_ATTACK and PET_ATTACK and stops in
                // DELAY_BEFORE_TURN.
                ResolveTurn();
                break;
            case State.PLAYER_ATTACK:
                StartPlayerAttack();
                break;
            case State.ENEMY_ATTACK:
                StartEnemyAttack();
                break;
            case State.PET_ATTACK:
                CCombatPet.Existing?.DoPetMove();
                // The pet's move runs as its own coroutine, so the turn goes on beside it.
                SetState(State.DELAY_BEFORE_TURN);
                break;
            case State.DELAY_BEFORE_TURN:
                Run(StartTurnDelay());
                break;
            case State.FINISHING:
                CCombatPlayer._instance.DoVictoryAnimation();
                CCombatPet.Existing?.DoVictoryAnimation();
                CMusicManager._instance.PlayWinMusic();
                ResetTurnStats();
                Run(Finishing());
                break;
        }
    }

    public void PlayerDie()
    {
        // Defeat clears the pending battle from the save, just as a won normal battle does in
        // Finishing.
        Local.Save.Set(PendingEvents.EnemyBattle, false);
        SetState(State.OFF);
        _enemyAttackManager.Active = false;
    }

    protected override void OnStart() => CPlayerHealth._instance.OnPlayerDieListeners += PlayerDie;

    protected override void OnUpdate()
    {
        // A dead player stops the round here, so the pet doesn't act and no new turn begins. The
        // else allows one step per update.
        if (_state == State.ENEMY_ATTACK && !_enemyAnimationInProgress && !CPlayerHealth._instance._isDead)
            SetState(State.PET_ATTACK);
        else if (_state == State.PLAYER_ATTACK && !_playerAnimationInProgress)
            SetState(CEnemyHealth._instance._isDead ? State.FINISHING : State.ENEMY_ATTACK);
    }

    void Begin(BattleType type)
    {
        // Must be set first, as entering STARTING reads it to choose the coroutine.
        _battleType = type;
        SetState(State.STARTING);
    }

    IEnumerator<Wait> StartingBattle() => Starting(CEnemySpawner._instance.SpawnNextEnemy, MyAnalytics.TrackStartEnemyBattle);

    IEnumerator<Wait> StartingBossFight() => Starting(CEnemySpawner._instance.SpawnBoss, MyAnalytics.TrackStartBossBattle);

    IEnumerator<Wait> StartingBoardBossFight() => Starting(CEnemySpawner._instance.SpawnBoardBoss, MyAnalytics.TrackStartBoardBossBattle);

    /// <summary>
    /// The three kinds of battle share this opening and differ in what they spawn and which event
    /// they track.
    /// </summary>
    IEnumerator<Wait> Starting(Action spawn, Action<string> track)
    {
        CCombatPlayer._instance.EndVictoryAnimation();
        CCombatPet.Existing?.EndVictoryAnimation();
        spawn();
        // Boss battles alone call this; in a normal battle the hero goes in with the health he
        // has.
        if (_battleType != BattleType.NORMAL_BATTLE)
            CPlayerHealth._instance.HealthMaxPlayer(false);

        yield return Wait.Seconds(1.5f);
        // The name is read from the enemy that spawn has put in place, so this can't come before
        // it.
        track(CCombatEnemy._instance._enemyData._enemyName);
        Panels.ChangeBattlePanelState(true);
        // The boost must be in place before the player may choose, or the forecasts of the first
        // turn would leave it out.
        ApplyPetsBoost();
        SetState(State.WAITING_PLAYER);
    }

    IEnumerator<Wait> StartTurnDelay()
    {
        yield return Wait.Seconds(0.3f);
        ResetTurnStats();
        // The enemy's next move is picked while the bubble is still hidden, so it is ready when
        // WAITING_PLAYER shows it.
        CEnemyAttackManager._instance.SelectNextCard();
        SetState(State.WAITING_PLAYER);
    }

    IEnumerator<Wait> Finishing()
    {
        UINetworkWait.Instance.Toggle(true, 1);
        // The fight ends without another WAITING_PLAYER, the state that would normally end the
        // slots' spin.
        CSlots._instance.ForceEndSpin();
        Panels.ChangeBattlePanelState(false);
        yield return Wait.Seconds(0.1f);
        switch (_battleType)
        {
            case BattleType.NORMAL_BATTLE:
                Panels.ChangeEndBattlePanelState(true);
                // Cleared for normal battles only; the boss branches leave this flag as it is.
                Local.Save.Set(PendingEvents.EnemyBattle, false);
                break;
            case BattleType.BOSS_FIGHT:
                Panels.ChangeEndBossBattlePanelState(true);
                break;
            case BattleType.BOARD_BOSS_FIGHT:
                Panels.CollectBoardBossReward();
                break;
        }
    }
}
