/*
 * Tints an image with a palette entry chosen by its colorType. The colour is read once, on
 * creation, so later palette changes do not reach it.
 */
namespace Tavik.Game;

/// <summary>
/// Each group starts at a set number and counts on, so IconLvl is 103 and Popup is 251.
/// </summary>
public enum ColorType
{
    None = 0,
    IconHC = 100, IconSC, IconEnergy, IconLvl,
    ButtonBuy = 200, ButtonClose, ButtonEquip,
    Bg = 250, Popup,
}

/// <summary>Colours the image on its object from the shared palette.</summary>
public sealed class UIColor : Component
{
    public required ColorType colorType;

    /// <summary>
    /// The cast throws if the component sits on a node that is not an Image.
    /// </summary>
    Image gfx => (Image)Node;

    public Color GetColor()
    {
        var colors = AssetManager.Instance.colors;
        return colorType switch
        {
            ColorType.IconHC => colors.iconHC,
            ColorType.IconSC => colors.iconSC,
            ColorType.IconEnergy => colors.iconEnergy,
            ColorType.IconLvl => colors.iconLvl,
            ColorType.ButtonBuy => colors.btnBuy,
            ColorType.ButtonClose => colors.btnClose,
            ColorType.ButtonEquip => colors.btnEquip,
            ColorType.Bg => colors.bg,
            ColorType.Popup => colors.popup,
            _ => Invalid(),
        };
    }

    protected override void OnCreate() => gfx.Color = GetColor();

    /// <summary>
    /// None and undefined numbers end here, and the image turns white.
    /// </summary>
    Color Invalid()
    {
        Log.Error($"invalid colorType {colorType}");
        return Color.White;
    }
}
