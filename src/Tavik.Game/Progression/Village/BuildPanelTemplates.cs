/*
 * Builds the panel hidden, with one card for each plot of the village, and passes the parts of the
 * cards to UIStartBuildingPanel as parallel lists. A card's place in those lists is its building's
 * index, and the same index goes to its button, its stars and its price colour, so the order of
 * the cards must not change on the way. The sheet slides in and the price plates are recoloured
 * whenever they are shown, not when they are built. A press on a card starts the building and
 * closes the panel, as does a tap outside.
 */
namespace Tavik.Game;

/// <summary>The build panel: a sheet of five cards that slides up below the village.</summary>
static class BuildPanelTemplates
{
    const float SheetHeight = 560;
    const float CardWidth = 200;
    /// <summary>
    /// Five stars of 42 at this pitch span 4 * 36 + 42 = 186, which fits a card of 200.
    /// </summary>
    const float StarPitch = 36;

    public static Widget Panel()
    {
        var panel = new Widget("Build panel").Fill().Hidden();
        // The cards are built into an array because the code below walks them several times, and
        // each walk has to meet the same widgets.
        Card[] cards = [.. Enumerable.Range(0, VillageLayout.Plots.Count).Select(index => CardOf(index, panel))];
        return panel
            .Holding(
                Ui.TapArea("Outside build panel").OnClick(Close),
                Ui.Panel(Canvas.Width + 60, SheetHeight + 40).Bottom(-40).WhenShown(SlideUp).Holding(
                    new Row(8).Top(52).Holding(cards.Select(card => card.Root)),
                    Ui.CloseButton(104).Named("Close build panel").TopRight(44, -70).OnClick(Close)))
            .With(new UIStartBuildingPanel
            {
                _pricesTexts = [.. cards.Select(card => card.Price)],
                _namesTexts = [.. cards.Select(card => card.Name)],
                _buildingImages = [.. cards.Select(card => card.Picture)],
                _completedFlags = [.. cards.Select(card => card.Completed)],
            });

        void Close() => panel.Active = false;

        // The first move takes no time, so each showing starts from the same offset of 300,
        // wherever the sheet was left. OutBack runs past its end before it settles, and the extra
        // 40 of sheet below the edge leaves room for that.
        static void SlideUp(Widget sheet) =>
            sheet.Animate(unscaled: true).MoveTo(new Vector2(0, 300), 0).MoveTo(new Vector2(0, 40), 0.18f, Ease.OutBack);
    }

    /// <summary>
    /// The whole card is one button, and the green plate at its foot is only a picture that carries
    /// the price.
    /// </summary>
    static Card CardOf(int index, Node panel)
    {
        var button = new Button(Skin.Tile(Hue.Cream), $"Upgrade {index}").Sized(CardWidth, 484).Holding(
            Ui.Showcase(CardWidth - 16, 226, Hue.Cyan).Top(8).Holding(new Image().Sized(176, 206).At(0, -4).As(out var picture)),
            Ui.Text("", Fonts.Body.Sized(34)).Wide(80, 10).Top(236).As(out var name),
            Stars(index).Top(322),
            new Image(Skin.Button(Hue.Green)).Sized(CardWidth - 18, 92).Bottom(16)
                .WhenShown(plate => plate.Sprite = Skin.Button(HueOf(index)))
                .Holding(Ui.Text("", 38).Fill(50, 10, 10, 22).As(out var price).Holding(Ui.Icon(Icons.Gold, 50).Left(-48))));
        button.With(new UIStartBuildingButton { _buildingIndex = index, _buildingPanel = panel });

        // It takes the card's taps, since a finished building has nothing to sell.
        var completed = new Widget("Completed").Fill().Blocking().Holding(Ui.Text("<icon=check> Done", 36).Wide(60, 20).Bottom(38));
        // The "Completed" cover follows the button so that it lies over it.
        return new(new Widget("Card").Sized(CardWidth, 484).Holding(button, completed), picture, name, price, completed);
    }

    /// <summary>
    /// A price of 0 is tested first, since it would otherwise be coloured by whether the player can
    /// afford it. The manager is looked up on each call, so the colour follows the prices and gold
    /// of the moment.
    /// </summary>
    static Hue HueOf(int index)
    {
        var buildings = CBuildingManager._instance;
        return buildings.GetBuildingPrice(index) == 0 ? Hue.Gold : buildings.CanAfford(index) ? Hue.Green : Hue.Slate;
    }

    static Widget Stars(int index)
    {
        // Four links join five stars: the links sit at -54, -18, 18 and 54, midway between stars
        // at -72, -36, 0, 36 and 72, so link i lies between stars i and i + 1. They are added
        // before the stars, which then cover their ends.
        Image[] links = [.. Enumerable.Range(0, 4).Select(i => new Image(Skin.Capsule).Sized(StarPitch, 12).At((i - 1.5f) * StarPitch, 2))];
        Image[] stars = [.. Enumerable.Range(0, 5).Select(i => Ui.Icon(Icons.StarEmpty, 42).At((i - 2) * StarPitch, 0))];
        return new Widget("Stars").Sized(CardWidth, 44).Holding(links).Holding(stars).With(
            new UIStarsCounter
            {
                _buildingIndex = index,
                _emptyStarSprite = Icons.StarEmpty,
                _filledStarSprite = Icons.Star,
                _damagedStarSprite = Icons.StarCracked,
                _starsImages = stars,
            },
            new UIStarsCounterSeparators
            {
                _buildingIndex = index,
                _emptySpriteColor = Hue.Steel.Main,
                _filledSpriteColor = Hue.Orange.Main,
                _separatorsImages = links,
            });
    }

    /// <summary>
    /// Carries the parts that the panel's component fills in from CardOf to Panel, with the root
    /// that goes into the row.
    /// </summary>
    sealed record Card(Widget Root, Image Picture, Label Name, Label Price, Node Completed);
}
