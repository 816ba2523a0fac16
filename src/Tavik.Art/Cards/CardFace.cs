namespace Tavik.Art;

/// <summary>The front of a card at any width: its picture in a rarity's frame, its name and a row of stats.</summary>
public sealed class CardFace : Widget
{
    /// <summary>A card's height over its width.</summary>
    public const float Aspect = 1.42f;

    readonly Image slab;
    readonly Image namePlate;

    public CardFace(float width) : base("Face")
    {
        var unit = width / 300;
        Size = new(width, width * Aspect);
        slab = Add(new Image().Fill());
        Artwork = Add(new Image(name: "Artwork").Wide(292 * unit, 10 * unit).Top(10 * unit));
        Border = Add(new Image().Fill());
        namePlate = Add(new Image().Wide(62 * unit, -4 * unit).Top(268 * unit));
        Title = namePlate.Add(Ui.Text("", 36 * unit).Fill(14 * unit, 2, 14 * unit, 9 * unit));
        Foot = Add(new Widget("Foot").Wide(70 * unit, 22 * unit).Bottom(24 * unit));
        PhysicalAttack = new(Icons.PhysicalAttack, Hue.Physical, unit);
        MagicAttack = new(Icons.MagicAttack, Hue.Magic, unit);
        PhysicalDefense = new(Icons.PhysicalDefense, Hue.Physical, unit);
        MagicDefense = new(Icons.MagicDefense, Hue.Magic, unit);
        Foot.Add(new Row(4 * unit).Holding(PhysicalAttack, MagicAttack, PhysicalDefense, MagicDefense));
        LevelBadge = Add(Ui.Icon(CardSkin.LevelBadge, 92 * unit).TopLeft(-12 * unit, -12 * unit).Pivoted().Hidden());
        Level = LevelBadge.Add(Ui.Text("", 44 * unit).At(0, -4 * unit));
        SetRarity(0);
    }

    public Image Artwork { get; }

    public Image Border { get; }

    public Label Title { get; }

    /// <summary>The strip under the name. It holds the stats, or on a card without any, whatever is added to it.</summary>
    public Widget Foot { get; }

    public StatChip PhysicalAttack { get; }

    public StatChip MagicAttack { get; }

    public StatChip PhysicalDefense { get; }

    public StatChip MagicDefense { get; }

    /// <summary>Starts hidden.</summary>
    public Image LevelBadge { get; }

    public Label Level { get; }

    public CardFace Show(string title, Sprite? artwork, int rarity)
    {
        (Title.Text, Artwork.Sprite) = (title, artwork);
        SetRarity(rarity);
        return this;
    }

    void SetRarity(int rarity)
    {
        var hue = Hue.OfRarity(rarity);
        (slab.Sprite, Border.Sprite, namePlate.Sprite) = (CardSkin.Slab(hue), Skin.RarityFrame(rarity), CardSkin.NamePlate(hue));
    }
}
