/*
 * Maps rarity numbers and resource ids to names, colours, icons and store zones, with a fallback
 * for each unknown input.
 */
using Tavik.Game;

namespace Kelmora.Utils;

// Rarities, and the resources "hc" (gems), "sc" (gold) and "dice".
public static partial class Utils
{
    /// <summary>
    /// Enum.GetName gives null for a number that the enum does not define, which becomes empty text
    /// here.
    /// </summary>
    public static string RarityString(int rarity) => Enum.GetName((CConstants.Rarity)rarity) ?? "";

    public static Color GetRarityColor(int rarity)
    {
        var colors = AssetManager.Instance.colors.rarityColors;
        return rarity >= 0 && rarity < colors.Length ? colors[rarity] : Color.White;
    }

    public static string GetResourceDisplayNameByUID(string uid) => uid switch
    {
        "hc" => "Gems",
        "sc" => "Coins",
        _ => "Not found",
    };

    /// <summary>
    /// "dice" has a case here but none in the name and zone lookups, which give it their fallback.
    /// </summary>
    public static Sprite? GetResourceStoreIconByUID(string uid) => uid switch
    {
        "hc" => AssetManager.Instance.sprites.hcStoreIcon,
        "sc" => AssetManager.Instance.sprites.scStoreIcon,
        "dice" => AssetManager.Instance.sprites.diceIcon,
        _ => null,
    };

    public static CConstants.StoreZone GetStoreZoneByUID(string uid) => uid switch
    {
        "hc" => CConstants.StoreZone.HC,
        "sc" => CConstants.StoreZone.SC,
        _ => CConstants.StoreZone.Default,
    };
}
