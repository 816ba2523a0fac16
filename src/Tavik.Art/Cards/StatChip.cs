namespace Tavik.Art;

/// <summary>One of a card's stats: its icon and its number. It starts hidden.</summary>
public sealed class StatChip : Widget
{
    public StatChip(Sprite icon, Hue hue, float unit) : base("Stat")
    {
        Size = new Vector2(124, 66) * unit;
        Active = false;
        Add(Ui.Icon(icon, 56 * unit).Left());
        Value = Add(Ui.Text("", Fonts.Normal.Sized(46 * unit) with { Foot = hue.Light }).Fill(52 * unit, 0, 0, 4 * unit));
        Value.Wraps = false;
    }

    public Label Value { get; }
}
