namespace Tavik.Game;

/// <summary>A card in each of its uses. Every one is <see cref="CardFace.Aspect"/> times as tall as it is wide.</summary>
public static class CardTemplates
{
    public const float BattleWidth = 300;
    public const float BarRoom = 70;

    static readonly AnimatorGraph BattleMotions = new AnimatorGraph("Idle", new Clip(0.1f).Fade("Aura", (0, 0)).Fade("Shade", (0, 0)))
        .While("Disable", new Clip(0.25f).Scale("", (0.25f, 0.86f)).Fade("Aura", (0, 0)).Fade("Shade", (0, 0), (0.25f, 1)))
        .Trigger("StatsUp", new Clip(1.3f)
            .Scale("", (0.14f, 1.08f, Ease.Out), (0.5f, 1, Ease.OutBack))
            .Scale("Foot", (0.2f, 1.1f, Ease.OutBack), (1, 1.1f), (1.3f, 1))
            .Fade("Aura", (0, 0), (0.1f, 1), (1, 1), (1.3f, 0))
            .Fade("Shade", (0, 0)));

    /// <summary>A playable card, disabled until a reel stops on it. Its first child's animator has "Disable" and "StatsUp".</summary>
    public static Button Battle(CCardData card)
    {
        var face = new CardFace(BattleWidth).With(new Animator(BattleMotions));
        face.Insert(0, Ui.Glow(BattleWidth * 2.2f).Named("Aura"));
        face.Add(new Image(Skin.Rounded, "Shade").Fill(-2).Tinted(Palette.Ink.WithAlpha(0.68f)));
        return new Button(null, card._cardID) { Size = face.Size, GreysWhenDisabled = false, Interactable = false }
            .Holding(face)
            .With(new AudioSource(Sfx.CardUse), new CCard(face) { CardInfo = card, _unlockedTab = face });
    }

    /// <summary>A card with the player's level and stats. To show another, set its <see cref="CCard.CardInfo"/> and reload it.</summary>
    public static Widget Display(float width, CCardData? card = null)
    {
        var face = new CardFace(width);
        return new Widget("Card") { Size = face.Size }
            .Holding(face)
            .With(new CCard(face) { CardInfo = card, _upgradePanelCard = true, _unlockedTab = face });
    }

    /// <summary>A display card with its copies bar hanging <see cref="BarRoom"/> below it.</summary>
    public static Widget Slot(float width, CCardData? card = null) => MakeSlot(new Widget("Card"), width, card, null, null);

    /// <summary>A slot that can be locked, and that opens the upgrade popup.</summary>
    public static Button DeckSlot(float width, CCardData card, Node lockedFace, Node upgradePanel) =>
        MakeSlot(new Button(null, card._cardID) { GreysWhenDisabled = false }, width, card, lockedFace, upgradePanel).Holding(lockedFace);

    /// <summary>Puts a card's name, picture and rarity on a face.</summary>
    public static CardFace Show(this CardFace face, CCardData card)
    {
        var entry = Catalog.GetCard(card._cardID);
        return face.Show(entry.name, card._artWork, entry.rarity);
    }

    /// <summary>Shows the player's copies of a card against those that its next level needs.</summary>
    public static void ShowCopies(this Meter meter, string cardId) =>
        meter.ShowCopies(CardRules.CopiesOf(cardId), CardRules.LevelOf(cardId) ?? 1);

    public static void ShowCopies(this Meter meter, int copies, int level)
    {
        if (CardRules.IsTopLevel(level))
            meter.ShowDone("MAX");
        else
            meter.Show(copies, CardRules.CopiesNeeded(level));
    }

    static T MakeSlot<T>(T root, float width, CCardData? card, Node? lockedFace, Node? upgradePanel) where T : Widget
    {
        var face = new CardFace(width);
        var copies = face.Add(new Meter(width - 44, 54).Bottom(-BarRoom, 14));
        root.Size = face.Size;
        return root.Holding(face).With(
            new CCard(face) { CardInfo = card, _upgradePanelCard = true, _unlockedTab = face, _lockedTab = lockedFace },
            new CCardUpgrade { CardInfo = card, _cardsSlider = copies, _upgradePanel = upgradePanel });
    }
}
