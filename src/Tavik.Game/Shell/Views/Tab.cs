namespace Tavik.Game;

/// <summary>One tab of the bottom bar.</summary>
public sealed class Tab
{
    public const float Width = Canvas.Width / 5;

    readonly int slot;

    public Tab(int slot, string name, Sprite icon, TabButton behaviour)
    {
        this.slot = slot;
        Icon = Ui.Icon(icon, 118).At(0, -17);
        Button = InSlot(new Button(null, name)).With(behaviour).Holding(
            Icon,
            Ui.Text(name, Fonts.Small.Sized(34).Colored(Hue.Steel.Light)).Wide(44, 8).Bottom(10));

        var raised = InSlot(new Image(Skin.Tab(Hue.Gold)), extraWidth: 12, extraHeight: Zones.RaisedTab).Blocking().Holding(
            Ui.Glow(220, Color.White.WithAlpha(0.7f)).At(0, -30),
            Ui.Icon(icon, 168).At(0, -40).WhenShown(shown => shown.Punch()),
            Ui.Text(name, Fonts.On(Hue.Gold, 46)).Wide(60, 12).Bottom(14));
        Marker = new Widget($"{name} marker").Fill().Hidden().Holding(raised);
    }

    public Button Button { get; }

    /// <summary>The button's picture: the place for a red dot.</summary>
    public Image Icon { get; }

    /// <summary>Shown while this is the current tab. It takes the presses meant for the button.</summary>
    public Widget Marker { get; }

    /// <summary>The unseen button that takes this tab's presses while the store is open; none for the store and the deck.</summary>
    public Button? FromStore { get; set; }

    /// <summary>The unseen button that takes this tab's presses while the deck is open; none for the store and the deck.</summary>
    public Button? FromDeck { get; set; }

    /// <summary>An unseen button over this one, which behaves in its place.</summary>
    public Button Cover(TabButton behaviour)
    {
        var cover = InSlot(new Button(null, Button.Name)).With(behaviour);
        cover.Pressed += () => Icon.Punch(0.88f);
        return cover;
    }

    T InSlot<T>(T widget, float extraWidth = 0, float extraHeight = 0) where T : Widget =>
        widget.Sized(Width + extraWidth, Zones.BottomBar + extraHeight).Bottom(0, (slot - 2) * Width);
}
