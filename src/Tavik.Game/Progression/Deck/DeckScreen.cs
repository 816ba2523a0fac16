/*
 * Builds the deck page with its grid of cards and the popups around it, and adds them to the
 * stage. The order follows what each part needs: the refusal notices and the upgrade show come
 * before the upgrade popup, and that popup before the slots that receive it. Each slot's
 * CCardUpgrade is kept in Slots under its card id. Texts that depend on the unlocked count are
 * worked out when shown.
 */
namespace Tavik.Game;

/// <summary>The deck's page and the popups that open from it.</summary>
public sealed class DeckScreen
{
    const float CardWidth = 304;
    /// <summary>
    /// The face's height is its width times Aspect, and the cell adds BarRoom, so a change of
    /// CardWidth carries through to the grid.
    /// </summary>
    const float CellHeight = CardWidth * CardFace.Aspect + CardTemplates.BarRoom;

    public DeckScreen(GameStage stage)
    {
        NeedMoreGold = Refusal(
            "Not enough gold", Hue.Orange, Icons.GoldPile, "Your purse is a little light. Roll for more on the board, or visit the store.",
            Ui.Button("Get gold", Hue.Green, 370).OnClick(() => CGameTabsManager._instance.OpenStore(CConstants.StoreZone.SC)));
        var needMoreVillages = Refusal(
            "Level limit", Hue.Violet, Icons.Village, "This card has learned all it can here. Each village you finish raises the limit.");
        var show = UpgradeShowTemplate.Create();
        var popup = UpgradePopupTemplate.Create(show.Get<UIUpgradeCardAnimator>(), needMoreVillages, NeedMoreGold);

        var grid = new Grid(3, CardWidth, CellHeight, 38) { CentresLastRow = true };
        foreach (var (index, card) in CCardData.All.Index())
        {
            // The index is the card's place in CCardData.All, from which the locked face works out
            // its unlock hint.
            var slot = CardTemplates.DeckSlot(CardWidth, card, LockedFace(card, index), popup);
            grid.Add(new Widget().Sized(CardWidth, CellHeight).Holding(slot.Top().Pivoted().PoppingIn(index * 0.025f)));
            Slots[card._cardID] = slot.Get<CCardUpgrade>();
        }

        var heading = Ui.Ribbon("", Hue.Violet, 700, 130);
        // Set at each showing, so a higher unlocked count appears the next time the page opens.
        heading.WhenShown(ribbon => ribbon.Label.Text = $"Your deck  {CardRules.Unlocked}/{CCardData.All.Count}");
        var scroll = new ScrollView(new Column(22).Holding(Gap(0), OfferSlot, heading, grid, Gap(60)).Top());
        stage.DeckPanel.Holding(
            Ui.Page(Hue.Navy), scroll.Fill(0, Zones.TopBar, 0, Zones.BottomBar).WhenShown(list => list.ScrollTo(Vector2.Zero)));
        stage.DeckPanel.Attach(new UIDeckPanel { _upgradePanel = popup });
        stage.Popups.Add(popup);
        stage.Rewards.Add(show);
        stage.Alerts.Holding(needMoreVillages, NeedMoreGold);
    }

    public Dictionary<string, CCardUpgrade> Slots { get; } = [];

    /// <summary>The room above the cards, for the gold-for-cards offer.</summary>
    public Widget OfferSlot { get; } = new Widget("Offer slot").Sized(990, 190);

    public Popup NeedMoreGold { get; }

    static Widget Gap(float height) => new Widget().Sized(1, height);

    static Popup Refusal(string title, Hue hue, Sprite icon, string words, params Button[] remedies)
    {
        Button[] buttons = [Ui.Button("OK", Hue.Blue, 370), .. remedies];
        var popup = Notice.Create(title, hue, icon, words, buttons).WhenShown(_ => Audio.Play(Sfx.Denied));
        // Remedies close the notice as well, so "Get gold" both opens the store and dismisses the
        // popup.
        foreach (var button in buttons)
            button.Clicked += () => popup.Active = false;
        return popup;
    }

    /// <summary>
    /// Starts hidden, and asks for the hint only on showing, so UnlockHint isn't run for a card
    /// whose locked face never appears.
    /// </summary>
    static Widget LockedFace(CCardData card, int index) => new Image(CardSkin.Slab(Hue.Steel), "Locked").Fill().Hidden().Holding(
        new Image(card._artWork) { Greyed = true, Opacity = 0.3f }.Wide(CardWidth - 8, 10).Top(10),
        new Image(Skin.Frame(Hue.Slate)).Fill(),
        Ui.Icon(Icons.Lock, 130).At(0, -56),
        Ui.Text("", Fonts.Small).Wide(104, 28).Bottom(26).WhenShown(hint => hint.Text = UnlockHint(index)));

    static string UnlockHint(int index)
    {
        // Finds the first entry whose unlocked count is above the index; the boss to beat belongs
        // to the place before it. With counts of 4, 6 and 9, index 5 finds entry 1 and names
        // Places.All[0]. The index has to be at least the first count and below the largest, or
        // there is no such place to name.
        var villages = Array.FindIndex(TitleData.unlockedCards.unlockedCards, cards => cards > index);
        return $"Beat the boss of<br><color=#FFEE70>{Places.All[villages - 1].Name}</color>";
    }
}
