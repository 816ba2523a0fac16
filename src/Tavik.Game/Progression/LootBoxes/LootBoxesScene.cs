/*
 * Adds the card box offer to the deck screen and both reveal pages to the rewards layer. The
 * banner opens the popup, the popup's button buys or takes the free box, and the reveal then runs
 * on a page built by RevealTemplates. The offer's parts pass no terms to each other; they read
 * price, gold and the free gift from GoldOffer and the profile.
 */
namespace Tavik.Game;

public static class LootBoxesScene
{
    public static void Build(GameStage stage)
    {
        var deck = stage.Get<DeckScreen>();
        // The popup comes first because the banner keeps it as the node to open.
        var offer = stage.Popups.Add(OfferPopup(deck.NeedMoreGold));
        deck.OfferSlot.Add(OfferBanner(offer));
        stage.Rewards.Holding(RevealTemplates.StepByStep(), RevealTemplates.OnePage());
    }

    static Button OfferBanner(Node offer) => Ui.Pressable(Skin.Showcase(Hue.Orange), "Card box").Fill()
        .Holding(
            Ui.Icon(LootChests.Picture(CConstants.CHEST_STORE_1), 200).Left(24, -8).Bobbing(5),
            Ui.Text("Card Box", Fonts.On(Hue.Orange, 62), TextAlign.Left).Left(246, -38),
            Ui.Text("Copies for your upgrades", Fonts.On(Hue.Orange, 34), TextAlign.Left).Left(248, 30),
            Ui.Tag("Open", Hue.Green, 230, 100).Right(34, -4),
            Ui.RedDot().Named("Offer alert").Hidden().As(out var dot))
        .With(new UIGoldXCardsButton { _goldXCardsPanel = offer, _alertIcon = dot });

    static Popup OfferPopup(Node needMoreGold)
    {
        // The five card backs form a fan: for i from -2 to 2, x goes from -250 to 250, y is -110
        // in the middle and -14 at the ends, and the turn goes from -34 to 34. The coin with its
        // price and the free label share one button; UIGoldXCardsPanel shows one or the other.
        var popup = new Popup("Card Box", 900, 1130)
        {
            Content =
            [
                Ui.Showcase(780, 520, Hue.Violet).Top(10).Holding(
                [
                    .. Enumerable.Range(-2, 5).Select(
                        i => new Image(CardSkin.Back).Sized(150, 213).At(i * 125, -110 + i * i * 24).Turned(z: i * 17)),
                    Ui.Icon(LootChests.Picture(CConstants.CHEST_STORE_1), 390).At(0, 66).Bobbing(6),
                    new Twinkles().Fill(),
                ]),
                Ui.Text("", Fonts.Body.Sized(60)).Wide(80).Top(560).As(out var quantity),
                Ui.Text("Copies of cards from your own deck. Collect enough of one to level it up.", Fonts.Note).Wide(100, 40).Top(645),
                Ui.Pressable(Skin.Button(Hue.Green), "Open box").Sized(480, 150).Bottom(10).As(out var confirm).Holding(
                    Ui.Icon(Icons.Gold, 84).At(-118, -8).As(out var coin),
                    Ui.Text("", Fonts.On(Hue.Green, 62)).At(44, -10).As(out var price),
                    Ui.Text("Try it free!", Fonts.On(Hue.Green, 62)).At(0, -10).As(out var free)),
            ],
        }.Hidden();
        popup.CloseButton.Clicked += () => popup.Active = false;
        confirm.Attach(new UIGoldXCardsConfirmButton { _goldXCardsPanel = popup, _needMoreGoldPopup = needMoreGold });
        return popup.With(
            new UIGoldXCardsPanel { _buyButtonText = price, _goldIcon = coin, _tryFreeButtonText = free, _cardsQuantityText = quantity });
    }
}
