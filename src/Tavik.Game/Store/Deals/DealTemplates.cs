/*
 * Builds the node trees for the daily deals and wires them to their components. Strip makes the
 * slots and the loading picture for UIDailyOffer; Confirmation makes the popup for
 * UIDailyOfferConfirmation. Both layouts pass their labels and nodes through View, so a DealView
 * can fill either. Labels that depend on the deal start empty, since they are written when a deal
 * is shown.
 */
namespace Tavik.Game;

/// <summary>The layouts of the deals strip and its confirmation.</summary>
static class DealTemplates
{
    /// <summary>
    /// The slots' 690 and 80 more above them for the countdown, 770 in all.
    /// </summary>
    public const float StripHeight = SlotHeight + 80;

    const float SlotHeight = 690;

    public static Node Strip()
    {
        // Collected into an array because the slots are used twice, in the row and in _items; a
        // lazy query would build a second set.
        UIDailyOfferItem[] slots = [.. Enumerable.Range(0, TitleData.dailyOffersConfiguration.amount_slots).Select(Slot)];
        return new Widget("Deals strip").Fill().Holding(
            Ui.Text("", 38).Wide(56, 40).Top(4).As(out var timer),
            new Row(22).Bottom().Holding(slots.Select(slot => slot.Node)),
            Ui.DarkWell(1020, SlotHeight).Bottom().As(out var loading).Holding(
                Ui.Icon(Icons.CardBox, 260).At(0, -70).Bobbing(10),
                Ui.Text("Unpacking today's deals...").At(0, 150)))
            .With(new UIDailyOffer { _txtTimer = timer, _loading = loading, _items = slots });
    }

    public static Node Confirmation()
    {
        // Card and pet share one place, and so do the buy button and the bought message; DealView
        // activates at most one of each pair.
        var popup = new Popup("Daily Deal", 860, 1290, ribbon: Hue.Red)
        {
            Content =
            [
                Ui.Text("", Fonts.Body.Sized(60)).Wide(80).Top().As(out var name),
                Ui.Showcase(720, 810, Hue.Navy).Top(96).Holding(
                    Ui.Text("", Fonts.Heading).Wide(72).Top(28).As(out var rarity),
                    CardTemplates.Slot(390).Top(130).As(out var card),
                    PetCard.Create(420).Top(140).As(out var pet),
                    Ui.Tag("", Hue.Red, 190, 96).TopRight(50, 110).Pivoted().Turned(z: 8).As(out var amount)),
                Ui.Button("", Hue.Green, 460).Named("Buy deal").Bottom(14).Spending().As(out var buy),
                new Widget("Bought").Wide(140).Bottom(14).As(out var collected).Holding(
                    Ui.Text("<icon=check> It's yours!", Fonts.Body.Sized(64)).PoppingIn(),
                    Burst.Confetti().At(0, -500)),
            ],
        };
        var canvas = new Canvas("Deal confirmation", CanvasOrder.Popups).Holding(popup).Hidden();
        var rules = new UIDailyOfferConfirmation
        {
            popupType = PopupType.DailyDealConfirmation,
            _canvas = canvas,
            _view = View(buy.Caption!, amount, name, rarity, buy, collected, card, pet),
        };
        buy.Clicked += rules.Collect;
        // Closing goes through the rules, whose Close also makes the store's list interactable
        // again; ShowDeal had switched that off.
        popup.CloseButton.Clicked += rules.Close;
        return new Node("Deal popup").Holding(canvas).With(rules);
    }

    static UIDailyOfferItem Slot(int index)
    {
        var tile = Ui.Pressable(Skin.Showcase(Hue.Slate), $"Deal {index + 1}").Sized(StoreRows.GoodsSize.X, SlotHeight).Holding(
            Ui.Text("", 38).Wide(50, 18).Top(20).As(out var name),
            Ui.Text("", Fonts.Small).Wide(44).Top(66).As(out var rarity),
            CardTemplates.Slot(250).Top(128).As(out var card),
            PetCard.Create(270).Top(146).As(out var pet),
            Ui.Tag("", Hue.Red, 116, 66).TopRight(-4, 112).Pivoted().Turned(z: 8).As(out var amount),
            StoreRows.PriceTag(StoreRows.GoodsSize.X - 44).As(out var price),
            Ui.Text("<icon=check> Bought", 48).Wide(104, 16).Bottom(24).As(out var collected));
        // The affordable colour keeps its white default; just the other one is set.
        var slot = new UIDailyOfferItem
        {
            _view = View(price.Label, amount, name, rarity, price, collected, card, pet),
            _colorNotEnough = Hue.Red.Light,
        };
        tile.Attach(slot);
        return slot;
    }

    /// <summary>
    /// Here buy is the node hidden once the deal is used: the price tag in a slot, the green button
    /// in the confirmation.
    /// </summary>
    static DealView View(Label price, Captioned amount, Label name, Label rarity, Node buy, Node collected, Node card, Node pet) => new()
    {
        _txtPrice = price,
        _txtAmount = amount.Label,
        _txtDisplayName = name,
        _txtRarity = rarity,
        _btnBuy = buy,
        _collected = collected,
        _card = card,
        _pet = pet,
    };
}
