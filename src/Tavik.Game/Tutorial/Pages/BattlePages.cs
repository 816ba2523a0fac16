/*
 * Builds the illustrated pages of the battle tutorial, each a new InfoPage made on call. The
 * public methods give the texts and lay out the pictures, while the private ones draw the repeated
 * pieces: cards, legends, amounts and attack-against-defence rows. Both fusion pages share one
 * layout and differ in card count, boost and wording. Numbers on the cards come from the
 * catalogue, but those in the enemy and blocking examples are written here.
 */
namespace Tavik.Game;

/// <summary>The pages that explain cards, the enemy's move, defence and fusion.</summary>
static class BattlePages
{
    const string Sword = "card_001";
    const string Spark = "card_002";
    const string ShieldBash = "card_003";

    /// <summary>
    /// No boost is passed, so the cards show their base values. They pop in from left to right, 0.1
    /// apart.
    /// </summary>
    public static InfoPage Cards() => new(
        "Your cards", Hue.Blue,
        "Each turn the reels deal you *three cards*. Tap one to play it.",
        "The number is how hard it hits. Empty the enemy's health bar to win!",
        Card(Sword, 250).At(-280, -100).Turned(z: -7).PoppingIn(0.15f),
        Card(Spark, 250).At(0, -125).PoppingIn(0.25f),
        Card(ShieldBash, 250).At(280, -100).Turned(z: 7).PoppingIn(0.35f),
        Legend(Icons.PhysicalAttack, "Physical attack", Hue.Physical).At(-280, 195),
        Legend(Icons.MagicAttack, "Magic attack", Hue.Magic).At(0, 195),
        Legend(Icons.PhysicalDefense, "Some also defend", Hue.Physical).At(280, 195));

    /// <summary>
    /// The delays tell the story in order: the bubble at 0.25, the arrow at 0.45 and the lost
    /// health at 0.6. The 6 in the bubble and the 6 in the health text are separate literals and
    /// must agree.
    /// </summary>
    public static InfoPage EnemyMove() => new(
        "The enemy's move", Hue.Red,
        "Monsters can't keep a secret. The *bubble* shows what they will do next.",
        "*You always go first.* Then the enemy moves, if it is still standing.",
        Ui.Icon(Portraits.Enemy("OneEyedBad_Tutorial"), 400).At(215, 130),
        Ui.Icon(Portraits.HeroPlaying(ShieldBash), 500).At(-200, 90),
        new Image(Skin.BubbleWithTail(0.5f, down: true)).Sized(280, 200).At(215, -190).PoppingIn(0.25f)
            .Holding(Amount(Icons.PhysicalAttack, 6, Hue.Physical), Ui.Tag("NEXT MOVE", Hue.Red, 230, 56).Top(-36)),
        Ui.Icon(Icons.ArrowLeft, 110).At(-10, -190).PoppingIn(0.45f),
        Ui.Text("<icon=heart> -6", Fonts.Title.Sized(84)).At(-220, -190).PoppingIn(0.6f));

    /// <summary>
    /// The rows show physical against physical, magic against magic, and magic against physical.
    /// The first two are blocked and the last one hurts.
    /// </summary>
    public static InfoPage Defence() => new(
        "Blocking", Hue.Teal,
        "A defence only stops an attack of its *own colour*, yours or theirs.",
        "No sums needed: under each card you can read what you will *deal* and *take*.",
        Ui.Text("Attack", Fonts.Normal).At(-310, -295),
        Ui.Text("Defence", Fonts.Normal).At(-40, -295),
        Clash(0, magicAttack: false, magicDefence: false),
        Clash(1, magicAttack: true, magicDefence: true),
        Clash(2, magicAttack: true, magicDefence: false));

    /// <summary>
    /// The boost is read from the title data each time the page is made, so both the tag and the
    /// boosted card follow the configuration.
    /// </summary>
    public static InfoPage FusionOfTwo() => Fusion(
        2, TitleData.cardStatsBoost.twoEqualsBoost, "Fusion!", Hue.Gold,
        "When the reels deal *two of a kind*, they melt into one stronger card.",
        "Tap the glowing card to use its power, or pick the other one if it suits you better.");

    public static InfoPage FusionOfThree() => Fusion(
        3, TitleData.cardStatsBoost.threeEqualsBoost, "Mega fusion!", Hue.Violet,
        "*Three of a kind* make the mightiest card of all.",
        "It's far too excited to wait for you, so it *plays itself*. Stand well back.");

    /// <summary>
    /// Place centres the cards on zero: -0.5 and 0.5 for two, or -1, 0 and 1 for three. Dividing by
    /// count - 1 keeps the outer cards at -165 and 165 in both cases, so the stack is equally tall.
    /// For two cards, x is -290 and -240. The count must be at least 2, as 1 would divide zero by
    /// zero. The arrow and the result pop in after the last card, which comes at 0.35 at the
    /// latest.
    /// </summary>
    static InfoPage Fusion(int count, int boost, string title, Hue hue, string lead, string remark) => new(
        title, hue, lead, remark,
        [
            .. Enumerable.Range(0, count).Select(i => (Place: i - (count - 1) / 2f, Delay: 0.15f + i * 0.1f)).Select(card =>
                Card(Sword, 210).At(-265 + card.Place * 50, card.Place * 300 / (count - 1) * 1.1f).Turned(z: card.Place * 9)
                    .PoppingIn(card.Delay)),
            Ui.Icon(Icons.ArrowRight, 110).At(-40, 0).PoppingIn(0.45f),
            new Widget().At(215, -20).PoppingIn(0.6f).Holding(
                Ui.Glow(640, hue.Light), Card(Sword, 340, boost), Ui.Tag($"+{boost}%", hue, 250, 96).At(0, 290)),
        ]);

    /// <summary>
    /// Shows a card with its catalogue base values raised by boost percent. The id must exist among
    /// CCardData.All, because First throws when nothing matches.
    /// </summary>
    static CardFace Card(string id, float width, int boost = 0)
    {
        var stats = Catalog.GetCard(id);
        var face = new CardFace(width).Show(CCardData.All.First(card => card._cardID == id));
        Show(face.PhysicalAttack, stats.p_attack_base);
        Show(face.MagicAttack, stats.m_attack_base);
        Show(face.PhysicalDefense, stats.p_defense_base);
        return face;

        // A chip is hidden when its base value is zero or less. Integer division drops the
        // fraction: 7 with a boost of 50 gives 7 + 350 / 100 = 10.
        void Show(StatChip chip, int value) => (chip.Active, chip.Value.Text) = (value > 0, $"{value + value * boost / 100}");
    }

    static Widget Legend(Sprite icon, string words, Hue hue) =>
        new Widget().Holding(Ui.Icon(icon, 104).At(0, -36), Ui.Text(words, Fonts.Normal.Sized(38).Colored(hue.Light)).Sized(220, 96).At(0, 68));

    static Widget Amount(Sprite icon, int amount, Hue hue) =>
        new Widget().Holding(Ui.Icon(icon, 116).At(-34, 0), Ui.Text($"{amount}", Fonts.On(hue, 76)).At(56, 6));

    /// <summary>
    /// The verdict compares only the two kinds: equal means blocked, different means damage. Rows
    /// sit at -165, 30 and 225 and pop in at 0.15, 0.3 and 0.45. The 9 in the verdict repeats the
    /// amounts on the left, so change them together.
    /// </summary>
    static Widget Clash(int row, bool magicAttack, bool magicDefence) =>
        Ui.DarkWell(820, 170).At(0, -165 + row * 195).PoppingIn(0.15f + row * 0.15f).Holding(
            Amount(magicAttack ? Icons.MagicAttack : Icons.PhysicalAttack, 9, magicAttack ? Hue.Magic : Hue.Physical).At(-295, 0),
            Ui.Icon(Icons.ArrowRight, 64).At(-165, 0),
            Amount(magicDefence ? Icons.MagicDefense : Icons.PhysicalDefense, 9, magicDefence ? Hue.Magic : Hue.Physical).At(-30, 0),
            Ui.Text(magicAttack == magicDefence ? "<icon=check> <color=green>Blocked</color>" : "<icon=heart> <color=red>Take 9</color>", 50)
                .At(240, 0));
}
