/*
 * Builds the tile for a store row and returns the UIStoreItem attached to it. Goods and Crate both
 * go through Row, which makes the common parts; Crate then adds three lines of contents in its
 * taller tile. Labels start empty and badges hidden, because UIStoreItem fills them in its own
 * setup. StoreScene takes its grid cells from the same two sizes, so cells and tiles agree.
 */
namespace Tavik.Game;

/// <summary>The layouts of the store's rows. The whole tile is the button.</summary>
static class StoreRows
{
    public static Vector2 GoodsSize => new(326, 530);

    public static Vector2 CrateSize => new(500, 730);

    public static UIStoreItem Goods(string name, Hue hue) => Row(name, hue, GoodsSize, 264, 36);

    public static UIStoreItem Crate(string name, Hue hue)
    {
        var row = Row(name, hue, CrateSize, 290, 46);
        // Goods rows leave _contents null, which UIStoreItem allows for.
        row._contents = new() { _cardsContainer = Line(Icons.Card), _petsContainer = Line(Icons.Pet), _goldContainer = Line(Icons.Gold) };
        row.Node.Add(new Widget("Contents").Wide(220).Top(372).Holding(
            new Column(10).Holding(row._contents._cardsContainer, row._contents._petsContainer, row._contents._goldContainer)));
        return row;

        static Captioned Line(Sprite icon) => Ui.Pill(icon, "", 410, 62).At(10, 0);
    }

    /// <summary>The look of a button, for a tile that takes the tap itself.</summary>
    public static Captioned PriceTag(float width) =>
        new Captioned(Skin.Button(Hue.Green), Ui.Text("", Fonts.On(Hue.Green, 46)).Fill(18, 8, 18, 22)).Sized(width, 104).Bottom(20);

    static UIStoreItem Row(string name, Hue hue, Vector2 size, float pictureSide, float nameSize)
    {
        // As hands out each part while the tree is being built, so that the same objects can be
        // wired into the UIStoreItem below. The price tag is 44 narrower than the tile but at most
        // 340 wide: a 326 tile gives 282, a 500 tile gives 340.
        var tile = Ui.Pressable(Skin.Showcase(hue), name).Sized(size.X, size.Y).Holding(
            Ui.Glow(pictureSide * 1.15f, Color.White.WithAlpha(0.55f)).Top(58),
            Ui.Icon(null, pictureSide).Top(78).Pivoted().As(out var picture),
            Ui.Text("", nameSize).Wide(56, 16).Top(20).As(out var title),
            Ui.Text("", Fonts.Heading).Wide(70, 16).Bottom(124).As(out var amount),
            PriceTag(Math.Min(size.X - 44, 340)).As(out var price),
            new Image(Skin.Showcase(Hue.Red)).Sized(116, 98).TopRight(-8, 74).Pivoted().Turned(z: 8).Hidden().As(out var more).Holding(
                Ui.Text("", 38).Wide(44, 10).Top(10).As(out var extra),
                Ui.Text("MORE", 26).Wide(32, 12).Bottom(16)),
            Ui.Tag("POPULAR", Hue.Orange, 210, 54).Top(-34).Hidden().As(out var popular),
            Burst.Sparks().Hidden().As(out var sparks));
        var row = new UIStoreItem
        {
            nameText = title,
            amountText = amount,
            priceText = price.Label,
            valueAddedText = extra,
            moreObject = more,
            popularObject = popular,
            storeItemImage = picture,
            _celebration = sparks,
        };
        tile.Attach(row);
        return row;
    }
}
