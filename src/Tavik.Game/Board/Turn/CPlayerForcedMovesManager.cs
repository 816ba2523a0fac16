/*
 * Keeps one counter per kind of event and saves each change to Local.Save, so a streak of bad luck
 * outlasts a restart. CPlayerMovement raises all the counters on a throw that isn't a cheat, and
 * resets one when its event is played or skipped. Before raising them, it asks IsOverdue about the
 * nodes ahead and forces the throw onto the first that is due.
 */
using NodeType = Tavik.Game.CConstants.NodeType;

namespace Tavik.Game;

/// <summary>Counts the throws since each kind of event last happened, so that bad luck never keeps one away for long.</summary>
public sealed class CPlayerForcedMovesManager : SceneSingleton<CPlayerForcedMovesManager>
{
    /// <summary>
    /// Meant to reach any limit up to 10000, so that the event counts as due from the next throw
    /// on.
    /// </summary>
    const int LongOverdue = 10000;

    public int _actualThrowsWithoutBattle;
    public int _actualThrowsWithoutInvasion;
    public int _actualThrowsWithoutSteal;
    public int _actualThrowsWithoutChest;
    public int _actualThrowsWithoutShield;
    public int _actualThrowsWithoutDices;
    public int _actualThrowsWithoutHeal;

    /// <summary>
    /// The limits are inclusive and set by whoever creates the component. With a limit of 5, the
    /// counter reads 5 after five throws without the event, and the next throw may be forced.
    /// </summary>
    public required int _maxThrowsWithoutBattle;
    public required int _maxThrowsWithoutInvasion;
    public required int _maxThrowsWithoutSteal;
    public required int _maxThrowsWithoutChest;
    public required int _maxThrowsWithoutShield;
    public required int _maxThrowsWithoutDices;
    public required int _maxThrowsWithoutHeal;

    /// <summary>
    /// The increment comes before the call, so the saved number is the new one.
    /// </summary>
    public void SumThrowWitoutBattle() => Store("Battle", ++_actualThrowsWithoutBattle);
    public void SumThrowWitoutInvasion() => Store("Invasion", ++_actualThrowsWithoutInvasion);
    public void SumThrowWitoutSteal() => Store("Steal", ++_actualThrowsWithoutSteal);
    public void SumThrowWitoutChest() => Store("Chest", ++_actualThrowsWithoutChest);
    public void SumThrowWitoutShield() => Store("Shield", ++_actualThrowsWithoutShield);
    public void SumThrowWitoutDices() => Store("Dices", ++_actualThrowsWithoutDices);
    public void SumThrowWitoutHeal() => Store("Heal", ++_actualThrowsWithoutHeal);

    public void ResetThrowWitoutBattle() => Store("Battle", _actualThrowsWithoutBattle = 0);
    public void ResetThrowWitoutInvasion() => Store("Invasion", _actualThrowsWithoutInvasion = 0);
    public void ResetThrowWitoutSteal() => Store("Steal", _actualThrowsWithoutSteal = 0);
    public void ResetThrowWitoutChest() => Store("Chest", _actualThrowsWithoutChest = 0);
    public void ResetThrowWitoutShield() => Store("Shield", _actualThrowsWithoutShield = 0);
    public void ResetThrowWitoutDices() => Store("Dices", _actualThrowsWithoutDices = 0);
    public void ResetThrowWitoutHeal() => Store("Heal", _actualThrowsWithoutHeal = 0);

    public bool NeedBattleEvent() => _actualThrowsWithoutBattle >= _maxThrowsWithoutBattle;
    public bool NeedInvasionEvent() => _actualThrowsWithoutInvasion >= _maxThrowsWithoutInvasion;
    public bool NeedStealEvent() => _actualThrowsWithoutSteal >= _maxThrowsWithoutSteal;
    public bool NeedChestEvent() => _actualThrowsWithoutChest >= _maxThrowsWithoutChest;
    public bool NeedShieldEvent() => _actualThrowsWithoutShield >= _maxThrowsWithoutShield;
    public bool NeedDicesEvent() => _actualThrowsWithoutDices >= _maxThrowsWithoutDices;
    public bool NeedHealEvent() => _actualThrowsWithoutHeal >= _maxThrowsWithoutHeal;

    /// <summary>
    /// Maps a node to its counter. Node types without a counter, such as HAZARD or
    /// BOARD_FINAL_BOSS, give false and so are not forced.
    /// </summary>
    public bool IsOverdue(NodeType type) => type switch
    {
        NodeType.BATTLE => NeedBattleEvent(),
        NodeType.ATTACK_PLAYER => NeedInvasionEvent(),
        NodeType.STEAL_PLAYER => NeedStealEvent(),
        NodeType.GOLD_BOX => NeedChestEvent(),
        NodeType.SHIELD => NeedShieldEvent(),
        NodeType.DICES => NeedDicesEvent(),
        NodeType.HEAL => NeedHealEvent(),
        _ => false,
    };

    /// <summary>
    /// Includes the event this very throw may land on; that landing then sets its counter back to
    /// 0.
    /// </summary>
    public void SumThrowWithoutAnyEvent()
    {
        SumThrowWitoutBattle();
        SumThrowWitoutInvasion();
        SumThrowWitoutSteal();
        SumThrowWitoutChest();
        SumThrowWitoutShield();
        SumThrowWitoutDices();
        SumThrowWitoutHeal();
    }

    /// <summary>Makes the first free throws after the tutorial eventful.</summary>
    public void AfterFTUEForcedValues()
    {
        Store("Battle", _actualThrowsWithoutBattle = LongOverdue);
        // At 5 the invasion is due only if its limit is 5 or less, unlike the others set here. The
        // heal counter keeps its value.
        Store("Invasion", _actualThrowsWithoutInvasion = 5);
        Store("Steal", _actualThrowsWithoutSteal = LongOverdue);
        Store("Chest", _actualThrowsWithoutChest = LongOverdue);
        Store("Shield", _actualThrowsWithoutShield = LongOverdue);
        Store("Dices", _actualThrowsWithoutDices = LongOverdue);
    }

    protected override void OnStart()
    {
        // Loads into the fields directly, without storing again. The names must match those passed
        // to Store, or a counter would be read from a different key than the one it was saved
        // under.
        _actualThrowsWithoutBattle = Load("Battle");
        _actualThrowsWithoutInvasion = Load("Invasion");
        _actualThrowsWithoutSteal = Load("Steal");
        _actualThrowsWithoutChest = Load("Chest");
        _actualThrowsWithoutShield = Load("Shield");
        _actualThrowsWithoutDices = Load("Dices");
        _actualThrowsWithoutHeal = Load("Heal");
    }

    static int Load(string eventName) => Local.Save.GetInt(Key(eventName));

    static void Store(string eventName, int throws) => Local.Save.Set(Key(eventName), throws);

    /// <summary>
    /// These strings are the keys of existing saves; changing the pattern would cut players off
    /// from their stored counts.
    /// </summary>
    static string Key(string eventName) => $"actualThrowsWithout{eventName}";
}
