namespace Tavik.Art;

/// <summary>A stat spelled out on a slab of its colour: icon, name and value.</summary>
public sealed class StatLine : Image
{
    readonly Image icon;
    readonly Label caption;

    public StatLine(float width, float valueInset = 34) : base(name: "Stat line")
    {
        Size = new(width, 116);
        icon = Add(Ui.Icon(null, 92).Left(18, -4));
        caption = Add(Ui.Text("", 40, TextAlign.Left).Left(124, -6));
        Value = Add(Ui.Text("", Fonts.Heading, TextAlign.Right).Right(valueInset, -6));
    }

    public Label Value { get; }

    public StatLine AsAttack(bool magic) =>
        magic ? Dress(Icons.MagicAttack, Hue.Magic, "Magic attack") : Dress(Icons.PhysicalAttack, Hue.Physical, "Physical attack");

    public StatLine AsDefense(bool magic) =>
        magic ? Dress(Icons.MagicDefense, Hue.Magic, "Magic defence") : Dress(Icons.PhysicalDefense, Hue.Physical, "Physical defence");

    StatLine Dress(Sprite picture, Hue hue, string words)
    {
        (Sprite, icon.Sprite, caption.Text) = (Skin.Tile(hue), picture, words);
        return this;
    }
}
