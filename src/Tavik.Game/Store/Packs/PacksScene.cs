/*
 * Builds two hidden side buttons and registers the components that run the special packs. The
 * buttons manager gets the finished buttons, while the packs manager gets Offer itself, not its
 * result, so no popup is built here. Offer lays out an empty popup and gives its labels, images
 * and slots to UISmartPackPopUp, and the popup's buy and close buttons call the packs manager.
 */
namespace Tavik.Game;

/// <summary>The special packs' popup and their side buttons on the board.</summary>
public static class PacksScene
{
    const int SideButtons = 2;

    /// <summary>
    /// One reward slot is made per hue, so the length of this list sets how many slots the popup
    /// has.
    /// </summary>
    static readonly Hue[] SlotHues = [Hue.Violet, Hue.Blue, Hue.Teal, Hue.Pink];

    public static void Build(GameStage stage)
    {
        // An array, because the same buttons go to the board and to the manager; a lazy query
        // would create them twice.
        UISmartPackButton[] buttons = [.. Enumerable.Range(0, SideButtons).Select(SideButton)];
        stage.RightButtons.Holding(buttons.Select(button => button.Node));
        stage.Always.Add(new Node("Packs").With(
            new UIOfferImageMgr(),
            new UISmartPacksManager { _smartPackTemplate = Offer },
            new UISmartPacksButtonsManager { _smartPackButtons = buttons }));
    }

    static UISmartPackButton SideButton(int index)
    {
        // Icon and timer start blank and the button hidden; the component below receives both to
        // fill in.
        var button = new Button(Skin.Button(Hue.Violet), $"Pack {index + 1}").Sized(150).Hidden().Holding(
            Ui.Icon(null, 140).At(0, -14).Pulsing().As(out var icon),
            Ui.Tag("", Hue.Red, 176, 54).Bottom(-22).As(out var timer));
        var rules = new UISmartPackButton { _buttonImage = icon, _timeLeftText = timer.Label };
        button.Attach(rules);
        return rules;
    }

    static Node Offer()
    {
        // PoppingIn gets 0.15, 0.23, 0.31 and 0.39, which makes the slots appear one after
        // another.
        Captioned[] slots = [.. SlotHues.Select((hue, i) => Ui.Reward(null, "", hue, 204).PoppingIn(0.15f + 0.08f * i))];
        var popup = new Popup("", 980, 1440, Hue.Gold, Hue.Violet)
        {
            Content =
            [
                Ui.Tile(860, 600, Hue.Navy).Top().Holding(
                    new Image(null).Sized(828, 570).At(0, -2).As(out var background),
                    new Twinkles().Fill(40),
                    new Image(Skin.RoundButton(Hue.Red)).Sized(220).TopLeft(-24, -10).Pivoted().Turned(z: -10).Pulsing().Holding(
                        Ui.Text("", 50).Sized(150, 130).At(0, -8).As(out var extra))),
                Ui.Text("", Fonts.Body).Wide(110, 10).Top(616).As(out var description),
                new Row(14).Top(740).Holding(slots),
                Ui.Text("", Fonts.Body.Sized(56)).Sized(220, 80).BottomLeft(40, 130).As(out var oldPrice).Holding(
                    new Image(Skin.Capsule).Sized(200, 9).Turned(z: -10).Tinted(Palette.Red)),
                Ui.Button("", Hue.Green, 500, 150).Named("Buy pack").BottomRight(50, 96).With(new UIBuySmartPackButton()).As(out var buy),
                Ui.Text("", Fonts.Body).Wide(60).Bottom(6).As(out var timer),
            ],
        };
        popup.CloseButton.Named("Close pack").Attach(new UICloseSmartPackButton());
        // Just the canvas is hidden, not the node that carries the popup's component.
        var canvas = new Canvas("Pack offer", CanvasOrder.Popups).Holding(popup).Hidden();
        return new Node("Pack popup").Holding(canvas).With(new UISmartPackPopUp
        {
            popupType = PopupType.SmartPack,
            _canvas = canvas,
            _txtTitleText = popup.Title,
            _txtDescriptionText = description,
            _oldPriceText = oldPrice,
            _newPriceText = buy.Caption!,
            _extraText = extra,
            _timeLeftText = timer,
            _imgBackground = background,
            _packItems = slots,
        });
    }
}
