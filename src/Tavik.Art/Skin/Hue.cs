/*
 * Holds the colour sets that UI surfaces and lettering draw on, each as a light, a main and a dark
 * tone. The named sets are built once from hex values through Of, while From derives a set from a
 * single colour. OfRarity picks from a short ranking of the named sets, and Deep mixes an outline
 * tone out of Dark.
 */
namespace Tavik.Art;

/// <summary>A colour of the UI in its three strengths: lit, plain and shaded.</summary>
public sealed record Hue(Color Light, Color Main, Color Dark)
{
    public static readonly Hue Green = Of(0xB4F55A, 0x4FCB32, 0x23902F);
    public static readonly Hue Gold = Of(0xFFEE70, 0xFFB81F, 0xD9740D);
    public static readonly Hue Orange = Of(0xFFC25A, 0xFF8420, 0xC94E14);
    public static readonly Hue Red = Of(0xFF8F7E, 0xF23D4C, 0xAE1D45);
    public static readonly Hue Pink = Of(0xFFB8DC, 0xFF62AC, 0xC42F84);
    public static readonly Hue Violet = Of(0xD9A3FF, 0x9C52F5, 0x622DC0);
    public static readonly Hue Blue = Of(0x7CD6FF, 0x2F92F7, 0x1D58C6);
    public static readonly Hue Cyan = Of(0xC6FAFF, 0x45D3F7, 0x1C8FD9);
    public static readonly Hue Teal = Of(0x84F5D4, 0x1FC4AE, 0x11858C);
    public static readonly Hue Navy = Of(0x5468C9, 0x36429A, 0x252A6B);
    public static readonly Hue Night = Of(0x363672, 0x272557, 0x1B1840);
    public static readonly Hue Steel = Of(0xF0F5FF, 0xAEBDDA, 0x7280AB);
    public static readonly Hue Slate = Of(0x9BA8CC, 0x6B78A3, 0x464E7A);
    public static readonly Hue Wood = Of(0xE6A763, 0xB76F38, 0x7D4228);
    public static readonly Hue Cream = Of(0xFFFCF0, 0xFFEDC7, 0xE5BE8A);
    public static readonly Hue White = Of(0xFFFFFF, 0xF2F5FF, 0xB9C4E6);

    /// <summary>
    /// Must stay below the hues it lists: static fields are set in the order they are written, so
    /// placed higher it would hold nulls. The position is the rarity, and OfRarity clamps to the
    /// ends, so -1 gives Steel and 9 gives Gold.
    /// </summary>
    static readonly Hue[] Rarities = [Steel, Green, Blue, Violet, Gold];

    public static Hue Physical => Orange;

    public static Hue Magic => Violet;

    /// <summary>The darkest strength, for outlines that should not be plain ink.</summary>
    public Color Deep => Color.Lerp(Dark, Palette.Ink, 0.62f);

    /// <summary>From 0 (common) to 4 (legendary).</summary>
    public static Hue OfRarity(int rarity) => Rarities[Math.Clamp(rarity, 0, Rarities.Length - 1)];

    /// <summary>
    /// Keeps the given colour as Main and moves it 40% towards the shade colour for Dark.
    /// </summary>
    public static Hue From(Color color) => new(color.Lighter(0.4f), color, Color.Lerp(color, Palette.Shade, 0.4f));

    static Hue Of(int light, int main, int dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
