/*
 * Shows one reward's sprite and amount, styled by lootType. The typed UpdateLoot stores the type,
 * applies its look and calls the amount-only overload, which hides the tile at zero or below.
 */
using static Kelmora.Utils.Utils;
using System.Globalization;

namespace Tavik.Game;

/// <summary>One reward's icon and amount.</summary>
public sealed class UILootItem : Component
{
    public required Image hex;
    public required Image icon;
    public required Label amount;
    /// <summary>
    /// Holds SC, the enum's zero value, until a type is given, so a tile enabled early wears the
    /// gold look.
    /// </summary>
    public LootType lootType;

    public void UpdateLoot(int amount)
    {
        Node.Active = amount > 0;
        this.amount.Text = $"x{GetFormattedNumber(amount)}";
    }

    public void UpdateLoot(int amount, LootType type)
    {
        lootType = type;
        ApplyLootLook();
        UpdateLoot(amount);
        if (type != LootType.cardBox)
            return;
        // Has to follow the amount-only call, which has just written the number and set the
        // visibility. A card box shows no number and stays visible even for an amount of 0.
        this.amount.Text = "";
        Node.Active = true;
    }

    protected override void OnEnable() => ApplyLootLook();

    void ApplyLootLook()
    {
        var (sprites, colors) = (AssetManager.Instance.sprites, AssetManager.Instance.colors);
        (hex.Sprite, hex.Color) = (sprites.currencyBackground, Color.White);
        (icon.Sprite, icon.Color) = lootType switch
        {
            LootType.SC => (sprites.scAmountIcon, colors.iconSC),
            LootType.HC => (sprites.hcIcon, colors.iconHC),
            LootType.cardBox => (sprites.cardBoxIcon, Color.White),
            _ => (sprites.petIcon, Color.White),
        };
    }
}
