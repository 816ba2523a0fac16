/*
 * Lays out the victory panel for battles on the board and hands its parts to the
 * UIBattlePanelsManager that it creates. The constructor builds the tree, and CreateManager passes
 * on the widgets that the manager later fills or switches off. Timing is handled here: when the
 * panel is shown, the prizes pop in one by one, the stock figures are read after a short wait, and
 * the green health bar then grows to the new health.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>The panel of a battle won on the board. It rises where the slot machine stood, and leaves the hero's dance in view.</summary>
sealed class LootPanel
{
    const float Side = 240;

    /// <summary>
    /// The widgets are kept as fields because two places need them: the constructor puts them in
    /// the tree, and CreateManager gives the same instances to the manager.
    /// </summary>
    readonly Captioned gold = Ui.Reward(Icons.GoldPile, "", Hue.Gold, Side);
    readonly Captioned dice = Ui.Reward(Icons.DicePair, "", Hue.Blue, Side);
    readonly Captioned heal = Ui.Reward(Icons.Heal, "", Hue.Teal, Side);
    readonly Image artwork = Ui.Icon(null, Side - 16);
    readonly Image rarity = new Image().Fill(-8);
    readonly Meter cardMeter = new(Side - 20, 52);
    readonly Label copies = Ui.Text("", Side * 0.2f).Wide(Side * 0.24f).Bottom(12);
    readonly Image petTile = Ui.Tile(820, 120);
    readonly Image petPicture = Ui.Icon(null, 150);
    readonly Image petIcon = Ui.Icon(null, 76);
    readonly Label petAmount = Ui.Text("", 48, TextAlign.Left);
    readonly Meter petMeter = new(320, 54);

    public LootPanel()
    {
        // Two bars lie on top of each other. The cream one follows the current health every frame,
        // while the green one inside it stays at its earlier value until FillHealth moves it, so
        // the healed part shows as a cream stretch. Copying the maximum keeps both on one scale.
        var healthAfter = Ui.Bar(Hue.Cream, Side, 52).Holding(HealthBefore, HealthBeforeText.At(0, -2))
            .EachFrame((bar, _) => (bar.MaxValue, bar.Value) = (HealthBefore.MaxValue, CPlayerHealth._instance._actualHealth));
        HealthBefore.Sprite = null;
        // At 1.3 seconds the heal prize, which starts to pop in at 0.82 and takes 0.3, is already
        // in place, so the player sees the bar move.
        HealthBefore.WhenShown(bar => bar.Animate(unscaled: true).Then(1.3f).Call(FillHealth));

        // The first argument sets both time and pitch in Prize. Places 0, 1, 1.5 and 2.5 start at
        // 0.55, 0.73, 0.82 and 1 second, and the last one's sound plays at a pitch of 1.3. Prizes
        // that are switched off leave their moment silent.
        var prizes = new Row(44).Holding(
            Prize(0, gold, Stock(Icons.Gold, () => PlayerProfile.sc)),
            Prize(1, dice, Stock(Icons.Dice, () => PlayerProfile.dicesInfo.actualDices)),
            Prize(1.5f, heal, healthAfter),
            Prize(2.5f, new Widget("Card drop").Sized(Side).Holding(artwork.Holding(rarity, copies)), cardMeter));
        petTile.PoppingIn(1)
            .Holding(petPicture.Left(10, -14), petIcon.Left(170), petAmount.Sized(200, 70).Left(252, -3), petMeter.Right(36));

        var panel = Ui.Panel(1000, 790, Hue.Gold).Bottom(36).SlidingIn(900, delay: 0.25f).Holding(
            Ui.Ribbon("Spoils of battle", Hue.Orange, 760, 150).Top(-60),
            new Column(24).At(0, -50).Holding(prizes, petTile),
            Ui.Button("Continue", Hue.Green, 480, 140).Named("Reward continue").Bottom(56).With(new UIContinueButtonRewardPanel()));
        Root = new Widget("Battle reward").Fill().Hidden().Holding(
            Ui.Blocker(),
            new Widget().Top(290).PoppingIn().Holding(Ui.Rays(760), Ui.Text("VICTORY!", Fonts.Banner.Sized(170)).Pulsing(0.025f)),
            panel,
            Burst.Confetti().Top(300));
    }

    public Widget Root { get; }

    public Slider HealthBefore { get; } = Ui.Bar(Hue.Green, Side, 52);

    public Label HealthBeforeText { get; } = Ui.Text("", Fonts.Small);

    /// <summary>
    /// Must be called on a finished panel, because Parent is the column that the constructor
    /// wrapped around the tile. The manager gets that column and not the tile, so switching a prize
    /// off also hides the stock or meter below it. Gold has no such entry, as the manager never
    /// hides it.
    /// </summary>
    public UIBattlePanelsManager CreateManager(Node hud, Node bossPanel, Node gameOver) => new()
    {
        _mainBattlePanel = hud,
        _endBattlePanel = Root,
        _bossBattlePanel = bossPanel,
        _gameOverPanel = gameOver,
        _rewardText = gold.Label,
        _healReward = heal.Parent!,
        _healRewardText = heal.Label,
        _diceReward = dice.Parent!,
        _diceRewardText = dice.Label,
        _cardReward = cardMeter.Parent!,
        _cardRewardArtwork = artwork,
        _cardRarityBackground = rarity,
        _cardRewardQuantityText = copies,
        _cardsSlider = cardMeter,
        _petExpContainer = petTile,
        _petImage = petPicture,
        _petRewardIcon = petIcon,
        _petExtraGoldText = petAmount,
        _petSlider = petMeter,
    };

    void FillHealth()
    {
        // The starting value is fixed once, while the goal is read again at each step, so a change
        // of health during the half second is still reached. From 40 to 100, a t of 0.5 gives 70.
        // The label is written from the rounded bar value, so the two stay together.
        var before = HealthBefore.Value;
        HealthBeforeText.Animate(unscaled: true).Over(0.5f, t =>
        {
            HealthBefore.Value = Maths.Lerp(before, CPlayerHealth._instance._actualHealth, t);
            HealthBeforeText.Text = GetFormattedNumber((int)MathF.Round(HealthBefore.Value));
        });
    }

    // The reward is applied after the panel has opened, and before the prizes have popped in.
    static Captioned Stock(Sprite icon, Func<int> amount) => Ui.Pill(icon, "", Side - 16, 52).At(8, 0)
        .WhenShown(pill => pill.Animate(unscaled: true).Then(0.1f).Call(() => pill.Label.Text = GetFormattedNumber(amount())));

    /// <summary>A prize over the stock that it goes to. The prizes pop in one after another, each a note higher.</summary>
    static Column Prize(float place, Widget tile, Widget stock) => new Column(16).Holding(tile, stock).WhenShown(prize =>
        prize.Animate(unscaled: true).ScaleTo(0, 0).Then(0.55f + 0.18f * place)
            .Call(() => Audio.Play(Sfx.StarPop, 0.7f, 1 + 0.12f * place)).ScaleTo(1, 0.3f, Ease.OutBack));
}
