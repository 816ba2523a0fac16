/*
 * Lays out the store page and wires up the components that run it. Build makes the rows first,
 * then stacks headings and shelves in one scrolling column, and gives the same rows and their
 * pictures to UIStorePanel. The crate and popup managers get their own nodes under stage.Always.
 * NotEnough builds the popup that UINotEnoughResources drives, with its buttons already connected.
 */
namespace Tavik.Game;

/// <summary>The store: a market stall whose five shelves scroll under an awning.</summary>
public static class StoreScene
{
    const float Gap = 22;
    const int Stripes = 9;

    public static void Build(GameStage stage)
    {
        var crates = CBuyStoreCrateManager.Chests.Select(LootChests.Picture).ToList();
        var store = TitleData.storeData;
        // Take limits each shelf to its number of pictures, so no row is left without one: 8 packs
        // with 6 pictures give 6 rows.
        UIStoreItem[] gemRows = [.. Catalog.hcPacks.Take(StoreGoods.Gems.Count).Select(pack => StoreRows.Goods(pack.name, Hue.Violet))];
        UIStoreItem[] diceRows = [.. store.buyDicesData.Take(StoreGoods.Dice.Count).Select(pack => StoreRows.Goods(pack.name, Hue.Teal))];
        UIStoreItem[] goldRows = [.. store.buySCData.Take(StoreGoods.Gold.Count).Select(pack => StoreRows.Goods(pack.name, Hue.Blue))];
        UIStoreItem[] crateRows =
            [.. store.buyCratesData.Take(crates.Count).Select((crate, i) => StoreRows.Crate(crate.name, i == 0 ? Hue.Orange : Hue.Pink))];

        var shelves = new Column(10).Holding(
            Heading("Daily Deals", Hue.Red).As(out var deals),
            new Widget("Deals").Sized(Canvas.Width, DealTemplates.StripHeight).As(out var strip),
            Heading("Gems", Hue.Violet).As(out var gems),
            Shelf(gemRows, 3),
            Heading("Dice", Hue.Teal).As(out var dice),
            Shelf(diceRows, 3),
            Heading("Crates", Hue.Orange).As(out var boxes),
            Shelf(crateRows, 2),
            Heading("Gold", Hue.Gold).As(out var gold),
            Shelf(goldRows, 3),
            new Widget("End").Sized(Canvas.Width, 80));
        var scroll = new ScrollView(shelves).Fill(0, Zones.TopBar, 0, Zones.BottomBar);

        // Page, scroll and awning are added from back to front. _storeZones holds the whole column
        // first and then the five headings from top to bottom, so a shelf that moves in the column
        // must move there too.
        stage.StorePanel.Holding(Ui.Page(Hue.Navy), scroll, Awning()).Attach(new UIStorePanel
        {
            hcItems = gemRows,
            dicesItems = diceRows,
            scItems = goldRows,
            cratesItems = crateRows,
            _hcSprites = StoreGoods.Gems,
            _dicesSprites = StoreGoods.Dice,
            _scSprites = StoreGoods.Gold,
            _cratesSprites = crates,
            _dailyOfferTemplate = DealTemplates.Strip,
            _dailyOfferConfirmationTemplate = DealTemplates.Confirmation,
            _dailyOffersContainer = strip,
            _dailyOfferConfirmationContainer = stage.Always,
            _dailyOffersSeparator = deals,
            _storeSR = scroll,
            _storeZones = [shelves, deals, gems, dice, boxes, gold],
        });
        stage.Always.Add(new Node("Crates").With(new CBuyStoreCrateManager { _unnecessaryObjects = [scroll] }));
        // NotEnough is passed as a method, so each call builds a new popup.
        stage.Always.Add(new Node("Popups").With(new UIPopUpsManager { _notEnoughResourcesTemplate = NotEnough }));
    }

    static Widget Heading(string title, Hue hue) =>
        new Widget($"{title} zone").Sized(Canvas.Width, 220).Holding(Ui.Ribbon(title, hue, 680, 150).Bottom(6));

    static Grid Shelf(UIStoreItem[] rows, int columns)
    {
        // The cell size follows from the column count: 3 means goods, anything else means crates.
        var size = columns == 3 ? StoreRows.GoodsSize : StoreRows.CrateSize;
        return new Grid(columns, size.X, size.Y, Gap) { CentresLastRow = true }.Holding(rows.Select(row => row.Node));
    }

    static Widget Awning()
    {
        // The stripes share the full width: on a canvas 1080 wide, each of the 9 would be 120.
        const float width = Canvas.Width / Stripes;
        var awning = new Widget("Awning").Wide(Zones.TopBar).Top();
        // All the ink stripes go in before the coloured ones, so that no rim covers a neighbour's
        // colour.
        foreach (var i in Enumerable.Range(0, Stripes))
            awning.Add(Stripe(i, 6, Palette.Ink));
        foreach (var i in Enumerable.Range(0, Stripes))
            awning.Add(Stripe(i, 0, i % 2 == 0 ? Palette.Red : Palette.Cream));
        // The navy box hides the upper part of the stripes. A coloured stripe runs from 128 above
        // the bar's lower edge to 52 below it, so its last 66 stay clear of the box, and the gold
        // line takes the first 8 of those.
        return awning.Holding(new Box(Hue.Navy.Dark).Wide(Zones.TopBar - 14).Top(), new Box(Palette.Gold).Wide(8).Top(Zones.TopBar - 14));

        // A rim of 6 makes the capsule 12 wider and moves it 6 left and 6 down, which leaves an
        // ink edge at both sides and below the coloured one.
        static Image Stripe(int i, float rim, Color color) =>
            new Image(Skin.Capsule).Sized(width + 2 * rim, 180).TopLeft(i * width - rim, Zones.TopBar - 128 + rim).Tinted(color);
    }

    static Node NotEnough()
    {
        var popup = new Popup("", 920, 860, ribbon: Hue.Red)
        {
            Content =
            [
                Ui.Showcase(780, 330, Hue.Violet).Top(10).Holding(Ui.Icon(null, 260).Bobbing(7).As(out var icon)),
                Ui.Text("Your purse is a little light for that one. Shall we top it up?", Fonts.Body).Wide(140, 10).Top(360),
                Ui.Button("Get more", Hue.Green, 460).Bottom(10).As(out var more),
            ],
        };
        var canvas = new Canvas("Not enough", CanvasOrder.Alerts).Holding(popup).Hidden();
        var rules = new UINotEnoughResources
        {
            popupType = PopupType.NotEnoughResources,
            _canvas = canvas,
            _txtTitle = popup.Title,
            _imgIcon = icon,
        };
        // Connected last, because the handlers need rules, and rules needs the finished canvas,
        // title and icon.
        more.Clicked += rules.GoToStore;
        popup.CloseButton.Clicked += rules.Close;
        return new Node("Not-enough popup").Holding(canvas).With(rules);
    }
}
