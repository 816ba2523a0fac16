namespace Tavik.Art;

public static partial class Ui
{
    /// <summary>Green says yes, gold is the screen's main action, blue is neutral and red is a refusal or a danger.</summary>
    public static Button Button(string text, Hue? hue = null, float width = 420, float height = 140) =>
        Pressable(Skin.Button(hue ??= Hue.Green), RichText.Strip(text)).Sized(width, height)
            .Holding(Text(text, Fonts.On(hue, height * 0.43f)).Fill(height * 0.18f, 10, height * 0.18f, 14 + Skin.LipOf(height)));

    /// <summary>A button that shows a price. Change it with <c>Caption.Text = Ui.Price(..)</c>.</summary>
    public static Button PriceButton(string icon, string price, Hue? hue = null, float width = 340, float height = 120) =>
        Button(Price(icon, price), hue, width, height);

    /// <summary>Rich text for an amount after its icon, which goes by its name in <see cref="Icons"/>.</summary>
    public static string Price(string icon, string amount) => $"<icon={icon}> {amount}";

    /// <summary>A square button with an icon, and a word across its foot if given one.</summary>
    public static Button IconButton(string name, Sprite icon, Hue? hue = null, float side = 150, string? caption = null)
    {
        var button = WithIcon(Pressable(Skin.Button(hue ?? Hue.Blue), name), icon, side, 0.7f);
        return caption is null ? button : button.Holding(Text(caption, Fonts.Small).Wide(40, -24).Bottom(-14));
    }

    public static Button RoundButton(string name, Sprite icon, Hue? hue = null, float side = 120) =>
        WithIcon(Pressable(Skin.RoundButton(hue ?? Hue.Blue), name), icon, side, 0.6f);

    public static Button CloseButton(float side = 116)
    {
        var button = RoundButton("Close", Icons.Close, Hue.Red, side).Backing();
        button.Sound = Sfx.PopupClose;
        return button;
    }

    /// <summary>Marks a button that spends, which the second press of a double-click must not press again.</summary>
    public static Button Spending(this Button button)
    {
        button.TakesOnePress = true;
        return button;
    }

    /// <summary>Marks the way out of a popup or sheet, which the back key presses.</summary>
    public static Button Backing(this Button button)
    {
        button.IsBack = true;
        return button;
    }

    /// <summary>Makes any sprite, or with none any area, a button with the usual sound.</summary>
    public static Button Pressable(Sprite? sprite, string name) => new(sprite, name) { Sound = Sfx.PopupButton };

    /// <summary>An unseen button over its whole parent: tap anywhere to go on.</summary>
    public static Button TapArea(string name) => new Button(null, name) { Sinks = false, GreysWhenDisabled = false }.Fill();

    /// <summary>Show it as chosen with <see cref="Select"/>.</summary>
    public static Button Tab(string text, float width = 340, float height = 110) =>
        Pressable(Skin.Tab(Hue.Navy), text).Sized(width, height).Holding(Text(text, height * 0.44f).Fill(20, 8));

    public static Button Select(this Button tab, bool selected = true)
    {
        tab.Sprite = Skin.Tab(selected ? Hue.Gold : Hue.Navy);
        return tab;
    }

    public static Toggle Toggle(string name, bool isOn = false) =>
        new Toggle(SwitchFace(on: true), SwitchFace(on: false), name) { IsOn = isOn, Sound = Sfx.PopupButton }.Sized(220, 92);

    /// <summary>One side of a switch, for screens that show and hide the two sides themselves.</summary>
    public static Image SwitchFace(bool on) => new Image(on ? Skin.Tag(Hue.Green) : Skin.Track).Fill().Holding(
        Text(on ? "ON" : "OFF", on ? Fonts.On(Hue.Green, 38) : Fonts.Small.Sized(38).Colored(Hue.Steel.Main)).At(on ? -42 : 42, -3),
        Icon(Skin.RoundButton(on ? Hue.White : Hue.Steel), 102).At(on ? 64 : -64, -2));

    public static TextField Field(string name, string placeholder = "", float width = 700) =>
        new TextField(Skin.Field, Fonts.Body.Sized(50), name) { Placeholder = placeholder }.Sized(width, 116);

    static Button WithIcon(Button button, Sprite icon, float side, float share) =>
        button.Sized(side).Holding(Icon(icon, side * share).Named("Icon").At(0, -Skin.LipOf(side) / 2 + 1));
}
