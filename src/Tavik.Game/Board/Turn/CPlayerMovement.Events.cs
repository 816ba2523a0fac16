/*
 * Picks a routine by the type of the node and waits for it. Battles, the boss, invasions and
 * steals go through LeaveBoard, which saves a pending key; that key blocks further throws and lets
 * CheckInNeedToForceEvent start the event again after a restart. Other nodes are settled on the
 * board and end the turn with ActivateDice, directly or through EndTurnAndCheckStock. Routines for
 * counted events also reset their counter in CPlayerForcedMovesManager.
 */
using NodeType = Tavik.Game.CConstants.NodeType;

namespace Tavik.Game;

// The last part of a turn: what happens on the node where the walk ends.
public sealed partial class CPlayerMovement
{
    const float HighSpeed = 4;

    static UINodeEventsAnimator Banners => UINodeEventsAnimator._instance;

    static CPlayerForcedMovesManager Pity => CPlayerForcedMovesManager._instance;

    public IEnumerator<Wait> CheckNodeAction()
    {
        // A pending event already owns the turn, so the node is left alone.
        if (CheckIfActiveEvent())
            yield break;

        var node = CurrentNode.Get<CRouteNode>();
        // At four times the normal scale or more, invasions, steals and chests are cut short,
        // whereas battles are played in full. In the switch, each hurried case must stand before
        // the plain one for the same type, which would otherwise take it.
        var hurried = Time.Scale >= HighSpeed;
        yield return Wait.For(node._nodeType switch
        {
            NodeType.BATTLE => LeaveBoard(PendingEvents.EnemyBattle, StartBattle()),
            NodeType.BOARD_FINAL_BOSS => LeaveBoard(PendingEvents.BoardBossBattle, StartBoardBossBattle("Boss Battle!")),
            NodeType.ATTACK_PLAYER when hurried => Skip(Pity.ResetThrowWitoutInvasion, ActivateDice),
            NodeType.ATTACK_PLAYER => LeaveBoard(PendingEvents.Invasion, StartInvasion()),
            NodeType.STEAL_PLAYER when hurried => Skip(Pity.ResetThrowWitoutSteal, ActivateDice),
            NodeType.STEAL_PLAYER => LeaveBoard(PendingEvents.Steal, StartSteal()),
            NodeType.HEAL => LandOnHeal(node),
            NodeType.HAZARD => LandOnHazard(),
            NodeType.GOLD_BOX => LandOnChest(node, hurried),
            NodeType.SHIELD => LandOnShield(node),
            NodeType.DICES => LandOnDice(node),
            _ => LandOnNothing(),
        });
    }

    /// <summary>Whether an event that leaves the board has been started and not ended. The tutorial resumes by its own rules.</summary>
    public bool CheckIfActiveEvent()
    {
        // Not a pure query: until the tutorial is finished it deletes the pending keys and answers
        // false, so nothing blocks a throw or is resumed.
        if (PlayerProfile.TutorialFinished)
            return PendingEvents.All.Any(PendingEvents.IsPending);
        foreach (var key in PendingEvents.All)
            Local.Save.Delete(key);
        return false;
    }

    /// <summary>
    /// Takes the player back into whatever event was going on when the game was closed. Like a turn's own event, it keeps the
    /// turn locked until the way back to the board ends it: an invasion is still looking for its opponent when this ends, and
    /// a store or deck opened meanwhile would cover it with the bars hidden, leaving no way on.
    /// </summary>
    public IEnumerator<Wait> CheckInNeedToForceEvent()
    {
        (string Key, IEnumerator<Wait> Start)[] events =
        [
            (PendingEvents.EnemyBattle, StartBattle()),
            (PendingEvents.BoardBossBattle, StartBoardBossBattle("Board Boss Battle!")),
            (PendingEvents.Invasion, StartInvasion()),
            (PendingEvents.Steal, StartSteal()),
        ];
        // Building the array starts none of the events, as an iterator's body runs only once it is
        // waited for. Those without a pending key are dropped unused.
        foreach (var (_, start) in events.Where(entry => PendingEvents.IsPending(entry.Key)))
        {
            // Locked before the banner plays, so that Jump refuses taps during it.
            _isMoving = true;
            yield return Wait.For(start);
        }
    }

    public void PrepareInvasion() => Spawn(async () =>
    {
        UINetworkWait.Instance.Toggle(true, 1);
        var reply = await ServerCalls.GetEnemyCity().OrNone();
        if (reply is { success: true })
            CEnemyVillageSpawner._instance.SpawnVillage(reply.villageIndex, reply.townInfo);
        else if (reply is not null)
            Log.Warning("Error when try to load enemy city");

        UINetworkWait.Instance.Toggle(false, 0);
        // Without an opponent the invasion can't go on, whether the server refused or gave no
        // reply. The pending key is not cleared here, so the restarted game can take the invasion
        // up again. The wait overlay is removed first.
        if (reply is not { success: true })
            MyProfile.RestartGame();
    });

    static IEnumerator<Wait> LeaveBoard(string pendingKey, IEnumerator<Wait> start)
    {
        // Saved before the event's first step runs, so a game closed during the banner still
        // resumes it.
        Local.Save.Set(pendingKey, true);
        _isCollectingBoardGold = false;
        yield return Wait.For(start);
    }

    /// <summary>
    /// Passes over an event but still resets its counter; otherwise it would stay overdue and
    /// LookAhead would keep forcing throws onto it. The caller chooses how the turn ends.
    /// </summary>
    static IEnumerator<Wait> Skip(Action resetCounter, Action endTurn)
    {
        resetCounter();
        yield return Wait.Seconds(0.2f);
        endTurn();
    }

    IEnumerator<Wait> StartBattle()
    {
        Banners.DoBattleAnimation();
        CEnemySpawner.Existing?.PrepareArena(boardBoss: false);
        yield return Wait.Seconds(1.6f);
        Log.Debug("Battle!");
        Pity.ResetThrowWitoutBattle();
        // Started without being waited for, so this routine ends while the change of tab goes on.
        Run(CGameTabsManager._instance.GoToIABattle());
    }

    /// <summary>
    /// Resets no counter, because none is kept for bosses. The text is only for the log, and tells
    /// a landing from a resumed fight.
    /// </summary>
    static IEnumerator<Wait> StartBoardBossBattle(string logLine)
    {
        Banners.DoBossBattleAnimation();
        CEnemySpawner.Existing?.PrepareArena(boardBoss: true);
        yield return Wait.Seconds(1.6f);
        Log.Debug(logLine);
        CGameTabsManager._instance.StartBoardBossFight();
    }

    IEnumerator<Wait> StartInvasion()
    {
        Banners.DoInvasionAnimation();
        yield return Wait.Seconds(1.3f);
        Log.Debug("Player siege!");
        Pity.ResetThrowWitoutInvasion();
        // Returns before the opponent has been found; the search goes on by itself.
        PrepareInvasion();
    }

    IEnumerator<Wait> StartSteal()
    {
        Banners.DoStealAnimation();
        yield return Wait.Seconds(1.8f);
        Log.Debug("Player steal!");
        Pity.ResetThrowWitoutSteal();
        Run(CGameTabsManager._instance.GoToSteal());
    }

    IEnumerator<Wait> LandOnNothing()
    {
        Log.Debug("Normal!");
        _isCollectingBoardGold = false;
        yield return Wait.Seconds(0.2f);
        EndTurnAndCheckStock();
    }

    IEnumerator<Wait> LandOnHeal(CRouteNode node)
    {
        Banners.DoHealAnimation();
        yield return Wait.Seconds(1.5f);
        node.Animator.SetTrigger("Heal");
        yield return Wait.Seconds(0.9f);
        // Health rises 2.4 seconds after landing, once the banner and the node's animation have
        // had their time.
        CPlayerHealth._instance.HealPlayerByNode();
        Log.Debug("Heal!");
        Pity.ResetThrowWitoutHeal();
        EndTurnAndCheckStock();
    }

    IEnumerator<Wait> LandOnHazard()
    {
        yield return Wait.Seconds(1);
        Log.Debug("Hurt!");
        _isCollectingBoardGold = false;
        ActivateDice();
    }

    IEnumerator<Wait> LandOnChest(CRouteNode node, bool hurried)
    {
        Log.Debug("Gold Box!");
        if (hurried)
        {
            // A hurried chest goes around SaveReward and only resets the counter and ends the
            // turn.
            yield return Wait.For(Skip(Pity.ResetThrowWitoutChest, EndTurnAndCheckStock));
            yield break;
        }

        Banners.DoChestAnimation();
        node.Animator.SetTrigger("Open");
        yield return Wait.Seconds(2);
        node.Node.Get<CBoxNode>().SaveReward();
        yield return Wait.Seconds(1.5f);
        Pity.ResetThrowWitoutChest();
        EndTurnAndCheckStock();
    }

    IEnumerator<Wait> LandOnShield(CRouteNode node)
    {
        Log.Debug("Shield!");
        // SetShields keeps this profile value equal to the manager's count. With the shields full,
        // gold is given instead; both branches last 2.4 seconds.
        if (PlayerProfile.townInfo.shields < CShieldsManager.MaxShields)
        {
            Banners.DoShieldAnimation();
            yield return Wait.Seconds(1.5f);
            node.Animator.SetTrigger("Shield");
            // Not waited for: the turn ends on its timers even if the server has yet to answer.
            CShieldsManager._instance.SumShields(1);
            yield return Wait.Seconds(0.9f);
        }
        else
        {
            CCurrencyManager._instance.GiveGoldToPlayer("ShieldEvent");
            Banners.DoFullShieldAnimation();
            yield return Wait.Seconds(2.4f);
        }
        Pity.ResetThrowWitoutShield();
        EndTurnAndCheckStock();
    }

    IEnumerator<Wait> LandOnDice(CRouteNode node)
    {
        Log.Debug("Add Dices!");
        Banners.DoDicesAnimation();
        yield return Wait.Seconds(1.5f);
        node.Animator.SetTrigger("AddDices");
        CDicesManager._instance.SumDices(2);
        yield return Wait.Seconds(0.9f);
        Pity.ResetThrowWitoutDices();
        // Ends the turn without the stock check, because the new dice may still be on their way.
        // After a throw with the last die the count can be 0 here, and the popup would open just
        // before the refill. When the reply comes, ActivateDiceIfIdle brings the die back.
        ActivateDice();
    }

    void EndTurnAndCheckStock()
    {
        // The turn is released before the popup opens, so a refill that arrives while it is open
        // finds the board idle.
        ActivateDice();
        if (CDicesManager._instance._actualDices <= 0)
            UINoMoreDicesPopUp._instance.ShowPopup();
    }
}
