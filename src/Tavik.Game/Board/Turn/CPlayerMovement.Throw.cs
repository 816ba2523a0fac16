/*
 * Starts a turn and settles its value. Jump locks the turn with _isMoving, then runs either a
 * physical roll, whose result arrives through SetSteps, or a forced animation, which EndForceThrow
 * carries on. Both paths meet in WalkThrow, which hides the die and starts Move. ActivateDice is
 * the counterpart of Jump: it clears the lock and the stored coroutine, without which no further
 * throw can start.
 */
namespace Tavik.Game;

// The first part of a turn: from the tap on the throw button to a known value.
public sealed partial class CPlayerMovement
{
    const float JumpTime = 0.6f;
    const float ValueShowTime = 1.5f;

    public void ThrowDice() => Jump();

    /// <summary>Asks for a throw; true when one runs.</summary>
    public bool Jump()
    {
        if (_loadingFirstThrow || _isMoving || CheckIfActiveEvent())
            return false;
        if (CDicesManager._instance._actualDices <= 0)
        {
            Log.Debug("No More Dices");
            UINoMoreDicesPopUp._instance.ShowPopup();
            return false;
        }

        _isMoving = true;
        _diceButtonAnimator.SetTrigger("Press");
        _liquidButtonAnimator.SetTrigger("Press");
        // A cheat throw leaves the counters alone and skips LookAhead, which could overwrite the
        // value set by ChangeCheatValue. LookAhead runs before the counters rise, so it judges by
        // the throws already made.
        if (!_cheatThrow)
        {
            LookAhead();
            CPlayerForcedMovesManager._instance.SumThrowWithoutAnyEvent();
        }
        _throwDiceCoroutine ??= Run(_needForceThrow || _cheatThrow ? ForcedDiceThrow() : NormalDiceThrow());
        return true;
    }

    /// <summary>
    /// The cheat stays on for later throws until DisableCheatThrow is called.
    /// </summary>
    public void ChangeCheatValue(int aForcedValue) => (_forcedValue, _cheatThrow) = (aForcedValue, true);

    public void DisableCheatThrow() => _cheatThrow = false;

    public IEnumerator<Wait> NormalDiceThrow()
    {
        _diceZone.Node.Active = true;
        yield return Wait.For(BeginThrow());
        Run(_dice.Get<CNewDice>().RollDice());
        yield return Wait.Seconds(1.5f);
        _diceZone.Node.Active = false;
        // The roll gets at least 1.5 seconds. If the die is still tumbling after that, this waits
        // until SetSteps has stored _diceValue and cleared the flag.
        while (_diceRolling)
            yield return Wait.Frame;
        yield return Wait.For(WalkThrow(_diceValue));
    }

    /// <summary>
    /// Ends after setting the trigger. The walk begins only when EndForceThrow is called.
    /// </summary>
    public IEnumerator<Wait> ForcedDiceThrow()
    {
        yield return Wait.For(BeginThrow());
        _dice.Get<CNewDice>().FakeRollDice(_forcedValue);
        _diceAnimator.Enabled = true;
        // A value of 3 sets "Force3", and 99 borrows the trigger of the highest face, though the
        // walk still gets 99 steps. Other values set no trigger.
        if (_forcedValue is >= 1 and <= CNewDice.Faces or 99)
            _diceAnimator.SetTrigger($"Force{Math.Min(_forcedValue, CNewDice.Faces)}");
    }

    public void EndForceThrow() => Run(EndForceThrowCoroutine());

    public IEnumerator<Wait> EndForceThrowCoroutine()
    {
        ShowValue(_forcedValue);
        Time.Scale = CConstants.DEFAULT_TIMESCALE;
        _diceAnimator.Enabled = false;
        yield return Wait.For(WalkThrow(_forcedValue));
    }

    /// <summary>Takes the result of the physical die.</summary>
    public void SetSteps(int aDiceValue)
    {
        _diceValue = aDiceValue;
        ShowValue(aDiceValue);
    }

    /// <summary>Ends the turn, and shows the waiting die if there are dice left.</summary>
    public void ActivateDice()
    {
        // WalkThrow has hidden the die by the time a turn ends. If it is showing, a turn is under
        // way or the die already waits, so only the time scale is reset.
        if (!_dice.Active)
        {
            var hasDice = CDicesManager._instance._actualDices > 0;
            // With no dice left the die stays hidden, but the turn is still unlocked below, which
            // lets ActivateDiceIfIdle show it after a refill.
            _dice.Active = hasDice;
            _dice.Get<CSimpleDiceRotation>().Enabled = hasDice;
            UISmartPacksManager._instance.CheckStarterPacks();
            _throwDiceCoroutine = null;
            _isMoving = false;
        }
        Time.Scale = CConstants.DEFAULT_TIMESCALE;
    }

    /// <summary>Brings the die back when an empty stock has been refilled. A turn that is under way is left alone.</summary>
    public void ActivateDiceIfIdle()
    {
        if (!_isMoving && !_dice.Active && !CheckIfActiveEvent())
            ActivateDice();
    }

    public void IsMovingFix() => _isMoving = false;

    /// <summary>Forces the throw onto the nearest event within reach that the player has gone without for too long.</summary>
    void LookAhead()
    {
        var ahead = _currentRouteManager.GetNextNodesEvents(_routePosition);
        // The list runs from the nearest node on, and FindIndex gives the first match, or -1 if
        // none is due.
        var overdue = ahead.FindIndex(node => CPlayerForcedMovesManager._instance.IsOverdue(node._nodeType));
        _needForceThrow = overdue >= 0;
        if (!_needForceThrow)
            return;
        if (ahead[overdue]._nodeType == CConstants.NodeType.HEAL)
            Log.Debug("Need Heal!");
        // Index 0 is one step away. An overdue battle at index 2 therefore forces a 3.
        _forcedValue = overdue + 1;
    }

    IEnumerator<Wait> BeginThrow()
    {
        _firstThrowFlag = false;
        // _diceRolling must be up before the roll starts, or the loop in NormalDiceThrow would
        // pass with the previous value.
        _diceRolling = _isMoving = _isCollectingBoardGold = true;
        throws.Value++;
        CDicesManager._instance.DiscountDices(1);
        _diceZone.PlaceAt(_token.Position, NodeAhead(ThrowLane.NodesAhead));
        _dice.Active = true;
        Run(CCurrencyManager._instance.CollectingBoardCoins());
        _playerAnimator.SetTrigger("Jump");
        Audio.PlayVaried(Sfx.Hop);
        yield return Wait.Seconds(JumpTime);
        _dice.Get<CSimpleDiceRotation>().Enabled = false;
    }

    void ShowValue(int value)
    {
        _diceRolling = false;
        UIDiceValueAnimation._instance.DoValueAnimation(value);
        ChangeFutureNodeArrowState(true, value);
    }

    IEnumerator<Wait> WalkThrow(int value)
    {
        // Hidden before the walk, because ActivateDice ends the turn only when it finds the die
        // inactive.
        _dice.Active = false;
        yield return Wait.Seconds(ValueShowTime);
        _steps = value;
        Run(Move());
    }
}
