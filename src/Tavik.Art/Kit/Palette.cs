/*
 * Holds the shared colours, each made once from a 0xRRGGBB number, so that drawing code names a
 * colour instead of mixing its own. Models bring the names in with a static using, and a Color
 * converts to a Paint by itself, so Gold can stand where a shape wants its paint. No field reads
 * another, so their order is free. A changed value reaches the meshes, gradients and tints that
 * use its name, so look at the models that share it first.
 */
namespace Tavik.Art;

/// <summary>The colours that all models share, so that they belong together.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x241B3A);
    /// <summary>
    /// Paint.Shaded blends the bottom of a gradient toward this colour, a quarter of the way by
    /// default, so a change here shifts shaded shapes of any hue, not just those that name it. Its
    /// blue (0x60, 96) is more than twice its red (42) and green (37), which is why the blend cools
    /// a colour as well as darkening it.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x2A2560);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Bone = Color.Hex(0xEFE3C2);
    public static readonly Color Snow = Color.Hex(0xF4FAFF);
    public static readonly Color Red = Color.Hex(0xEE4545);
    public static readonly Color Crimson = Color.Hex(0xB92B45);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFD83D);
    public static readonly Color Lime = Color.Hex(0xA8E03C);
    public static readonly Color Green = Color.Hex(0x4CC24A);
    public static readonly Color Pine = Color.Hex(0x1F8F58);
    public static readonly Color Teal = Color.Hex(0x25C2B0);
    public static readonly Color Sky = Color.Hex(0x6CCBFF);
    public static readonly Color Blue = Color.Hex(0x3480EE);
    public static readonly Color Navy = Color.Hex(0x2B3E8C);
    public static readonly Color Violet = Color.Hex(0x9455F0);
    public static readonly Color Plum = Color.Hex(0x5E2F8F);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Gold = Color.Hex(0xFFC42E);
    public static readonly Color DarkGold = Color.Hex(0xD98A14);
    public static readonly Color Copper = Color.Hex(0xC9743C);
    public static readonly Color Steel = Color.Hex(0xC3CFE0);
    public static readonly Color Iron = Color.Hex(0x596279);
    public static readonly Color Wood = Color.Hex(0xB57A45);
    public static readonly Color LightWood = Color.Hex(0xE0B173);
    public static readonly Color DarkWood = Color.Hex(0x6F452E);
    public static readonly Color Leather = Color.Hex(0x8E5634);
    public static readonly Color Straw = Color.Hex(0xEDC55E);
    public static readonly Color Sand = Color.Hex(0xF5DC9C);
    public static readonly Color Earth = Color.Hex(0x96603C);
    public static readonly Color Stone = Color.Hex(0xA9AEC0);
    public static readonly Color LightStone = Color.Hex(0xDADCE4);
    public static readonly Color DarkStone = Color.Hex(0x6C7189);
    public static readonly Color Plaster = Color.Hex(0xFFEBCB);
    public static readonly Color Terracotta = Color.Hex(0xE4603F);
    public static readonly Color Slate = Color.Hex(0x4A5F96);
    public static readonly Color Water = Color.Hex(0x2FC0EA);
    public static readonly Color Ice = Color.Hex(0xA9E8FF);
    public static readonly Color Flame = Color.Hex(0xFF7A1F);
    public static readonly Color Ember = Color.Hex(0xFFD45C);
    public static readonly Color Venom = Color.Hex(0x8CF03C);
    public static readonly Color Skin = Color.Hex(0xFFCBA0);
}
