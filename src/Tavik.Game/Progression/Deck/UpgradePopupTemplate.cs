/*
 * Builds the hidden card upgrade popup and hooks its widgets up to a UIUpgradePanel. The labels
 * for level, price and rarity start out empty, and the panel's SetInfo fills them. The upgrade
 * button holds no reference to the panel; it finds it through the singleton when pressed. The show
 * and the two notices are made by the caller and only passed on here.
 */
namespace Tavik.Game;

static class UpgradePopupTemplate
{
    const float Width = 800;

    public static Popup Create(UIUpgradeCardAnimator show, Node needMoreVillages, Node needMoreGold)
    {
        // The card is built ahead of the popup because its foot also takes the rarity label
        // further down.
        var card = new CardFace(370);
        card.LevelBadge.Active = true;
        // The limit is read again at each showing, since completed villages can raise it. All four
        // stat lines are built; the panel hides those with a base of 0.
        var popup = new Popup("Card upgrade", 940, 1290, Hue.Violet)
        {
            Content =
            [
                card.TopLeft(20, 24).Pivoted().PoppingIn(0.08f),
                Ui.Well(390, 510).TopRight(0, 34).Holding(
                    Ui.Text("", Fonts.Body.Sized(68)).At(0, -185).As(out var level),
                    Ui.Text("", Fonts.Note).At(0, -115).WhenShown(limit => limit.Text = $"Limit for now: {CardRules.LevelCap}"),
                    Ui.Icon(Icons.Deck, 150).At(0, 0),
                    Ui.Text("Copies collected", Fonts.Note).At(0, 112),
                    new Meter(306, 66).Bottom(32, 17).As(out var copies)),
                new Widget("Stats").Sized(Width, 260).Top(590).Holding(new Column(16).Holding(
                    new StatLine(Width).AsAttack(magic: false).As(out var pAttack),
                    new StatLine(Width).AsAttack(magic: true).As(out var mAttack),
                    new StatLine(Width).AsDefense(magic: false).As(out var pDefense),
                    new StatLine(Width).AsDefense(magic: true).As(out var mDefense))),
                Ui.Pressable(Skin.Button(Hue.Green), "Upgrade card").Sized(520, 190).Bottom(10).As(out var upgrade).Holding(
                    Ui.Text("Upgrade", Fonts.On(Hue.Green, 56)).At(0, -42),
                    new Row(8).At(0, 26).Holding(
                        Ui.Icon(Icons.Gold, 60), Ui.Text("", Fonts.On(Hue.Green, 50)).Sized(170, 64).As(out var price))),
            ],
        }.Hidden();
        // Closing only hides the popup, so the same nodes serve the next card.
        popup.CloseButton.Clicked += () => popup.Active = false;
        upgrade.Attach(new UIUpgradeCardButton());
        return popup.With(new UIUpgradePanel
        {
            _card = card,
            _nameText = popup.Title,
            _levelText1 = level,
            _qualityText = card.Foot.Add(Ui.Text("", 46).At(0, -2)),
            _pAttackContainer = pAttack,
            _mAttackContainer = mAttack,
            _pDefenseContainer = pDefense,
            _mDefenseContainer = mDefense,
            _cardsSlider = copies,
            _upgradeButton = upgrade,
            _upgradePrice = price,
            _upgradeAnimator = show,
            _needMoreVillagesPopup = needMoreVillages,
            _needMoreGoldPopup = needMoreGold,
        });
    }
}
