namespace Tavik.Art;

/// <summary>Ready-made widgets in the game's look. Each comes at a good size, centred on its parent.</summary>
public static partial class Ui
{
    /// <summary>One free line until it is given a size; then it wraps and shrinks to fit.</summary>
    public static Label Text(string text, TextStyle? style = null, TextAlign align = TextAlign.Centre) =>
        new(text, style ?? Fonts.Normal, align);

    public static Label Text(string text, float size, TextAlign align = TextAlign.Centre) => new(text, Fonts.Normal.Sized(size), align);

    public static Image Icon(Sprite? sprite, float side = 100) => new Image(sprite).Sized(side);

    public static Image Panel(float width, float height, Hue? frame = null) =>
        new Image(Skin.Panel(frame ?? Hue.Blue), "Panel").Sized(width, height).Blocking();

    public static Image Tile(float width, float height, Hue? hue = null) => new Image(Skin.Tile(hue ?? Hue.Cream)).Sized(width, height);

    public static Image Showcase(float width, float height, Hue? hue = null) =>
        new Image(Skin.Showcase(hue ?? Hue.Blue)).Sized(width, height);

    public static Image Well(float width, float height) => new Image(Skin.Well).Sized(width, height);

    public static Image DarkWell(float width, float height) => new Image(Skin.DarkWell).Sized(width, height);

    public static Image Bubble(float width, float height) => new Image(Skin.Bubble).Sized(width, height);

    /// <summary>The opaque, blocking background of a full-screen page.</summary>
    public static Backdrop Page(Hue? hue = null) => new(Skin.Page(hue ?? Hue.Blue));

    /// <summary>Darkens and blocks everything below.</summary>
    public static Box Dimmer(float strength = 0.72f) => new Box(Color.Hex(0x120C2B).WithAlpha(strength), "Dimmer").Fill().Blocking();

    /// <summary>Blocks everything below, unseen.</summary>
    public static Widget Blocker() => new Widget("Blocker").Fill().Blocking();

    public static Captioned Ribbon(string text, Hue? hue = null, float width = 760, float height = 160) => new Captioned(
        Skin.Ribbon(hue ??= Hue.Red),
        Text(text, Fonts.On(hue, height * 0.42f)).Fill(height * 0.8f, height * 0.06f, height * 0.8f, height * 0.29f)).Sized(width, height);

    /// <summary>A counter: a dark capsule with an icon over its left end.</summary>
    public static Captioned Pill(Sprite? icon, string text = "0", float width = 300, float height = 76) =>
        new Captioned(Skin.Pill, Text(text, height * 0.54f).Fill(height * (icon is null ? 0.3f : 0.95f), 4, height * 0.3f, 8))
            .Sized(width, height)
            .Holding(Icon(icon, height * 1.36f).Named("Icon").Left(-height * 0.36f).Pivoted());

    /// <summary>A small coloured label: "NEW", "x3", a level.</summary>
    public static Captioned Tag(string text, Hue? hue = null, float width = 150, float height = 60) =>
        new Captioned(Skin.Tag(hue ??= Hue.Red), Text(text, Fonts.On(hue, height * 0.56f)).Fill(height * 0.18f, 2, height * 0.18f, 8))
            .Sized(width, height);

    /// <summary>A throbbing red dot on its parent's top right corner, with a mark or a count.</summary>
    public static Captioned RedDot(string text = "!") =>
        Tag(text, Hue.Red, 58, 58).Named("RedDot").TopRight(-14, -16).Pivoted().Pulsing(0.08f);

    public static Slider Bar(Hue? hue = null, float width = 600, float height = 56) =>
        new Slider(Skin.Track, Skin.BarFill(hue ?? Hue.Green), inset: Math.Min(7, height / 5)).Sized(width, height);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(float side = 800, Color? color = null) =>
        Icon(Skin.Rays, side).Tinted(color ?? Hue.Gold.Light).EachFrame((rays, seconds) => rays.Euler = new(0, 0, seconds * 18));

    public static Image Glow(float side = 400, Color? color = null) => Icon(Skin.Glow, side).Tinted(color ?? Hue.Gold.Light);

    /// <summary>A prize on a rayed tile, with its amount along the foot.</summary>
    public static Captioned Reward(Sprite? icon, string amount, Hue? hue = null, float side = 220) =>
        new Captioned(Skin.Showcase(hue ?? Hue.Blue), Text(amount, side * 0.2f).Wide(side * 0.24f, 14).Bottom(side * 0.08f))
            .Sized(side)
            .Behind(Icon(icon, side * 0.68f).Named("Icon").At(0, -side * 0.08f));

    static Captioned Behind(this Captioned parent, Widget child)
    {
        parent.Insert(0, child);
        return parent;
    }
}
