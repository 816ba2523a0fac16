/*
 * Holds the colours that UIColor looks up through AssetManager, which replaces the gold and gem
 * icon defaults with white when it creates its copy.
 */
namespace Tavik.Game;

/// <summary>The palette that the features share.</summary>
public sealed class ColorsData
{
    /// <summary>
    /// Indexed by rarity number; empty until AssetManager's initializer fills it.
    /// </summary>
    public Color[] rarityColors = [];
    public Color iconHC = Utils.HexToColor("F3D300");
    public Color iconSC = Utils.HexToColor("7BDBE7");
    public Color iconEnergy = Utils.HexToColor("FFFFFF");
    public Color iconLvl = Utils.HexToColor("FFFFFF");
    public Color btnBuy = Utils.HexToColor("ECDE1C");
    public Color btnClose = Utils.HexToColor("E9CA00");
    public Color btnEquip = Utils.HexToColor("5ABDFF");
    public Color bg = Utils.HexToColor("FFFFFF");
    public Color popup = Utils.HexToColor("FFFFFF");
}
