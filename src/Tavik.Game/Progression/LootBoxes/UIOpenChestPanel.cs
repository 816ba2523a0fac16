/*
 * Lays out a box's rewards in fixed slots and tells listeners when a chest should appear or go.
 * ConfigUI fills the slots and raises OnOpen; Show only turns the page on. BackToGame brings back
 * the screen the box came from, raises OnClose and hides the page.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Shows a box's cards and pets all on one page. Its parent is that page.</summary>
public sealed class UIOpenChestPanel : SceneSingleton<UIOpenChestPanel>
{
    static readonly PerLaunch<Action<string>?> opened = new();
    static readonly PerLaunch<Action?> closed = new();

    /// <summary>By the reward's position in the box.</summary>
    public required IReadOnlyList<PrizeCard> _slots;

    CConstants.LootBoxType _lootBoxType;

    public static event Action<string> OnOpen
    {
        add => opened.Value += value;
        remove => opened.Value -= value;
    }

    public static event Action OnClose
    {
        add => closed.Value += value;
        remove => closed.Value -= value;
    }

    public void ConfigUI(string chestUID, CConstants.LootBoxType aLootBoxType, RewardsList[] aRewards)
    {
        _lootBoxType = aLootBoxType;
        foreach (var (index, slot) in _slots.Index())
        {
            // Gold has no look, so its slot stays hidden, as do the slots past the last reward;
            // rewards beyond the last slot aren't shown.
            var look = index < aRewards.Length ? LootBoxes.LookOf(aRewards[index]) : null;
            slot.Active = look is not null;
            if (look is var (name, artwork, rarity))
                slot.Show(name, artwork, rarity, $"X {GetFormattedNumber(aRewards[index].quantity)}");
        }

        opened.Value?.Invoke(chestUID);
    }

    public void Show() => Node.Parent!.Active = true;

    public void BackToGame()
    {
        LootBoxes.ReturnTo(_lootBoxType);
        closed.Value?.Invoke();
        Node.Parent!.Active = false;
    }

    /// <summary>
    /// The panel must already have its parent when it registers.
    /// </summary>
    protected override void OnRegistered() => Node.Parent!.Active = false;
}
