/*
 * Builds the full-screen upgrade show and the single clip that drives it. The clip finds widgets
 * by name and reports its beats as named events, so the names in Choreograph must match those in
 * Create. Events call UIUpgradeCardAnimator to change the numbers while the clip moves the widgets
 * around them. The time constants are seconds from the start, and tracks and events share them,
 * which keeps motion, sound and numbers together. The show ends by itself at End or, from Settled
 * on, by a tap.
 */
namespace Tavik.Game;

/// <summary>The upgrade show: spare copies stream into the card, it bursts into its new level, and its stats count up.</summary>
static class UpgradeShowTemplate
{
    const int Copies = 8;
    /// <summary>
    /// The copies leave 0.09 s apart, from 0.45 to 1.08 s, and the last lands at 1.36 s, just ahead
    /// of the burst at LevelUp.
    /// </summary>
    const float Feeding = 0.45f;
    const float LevelUp = 1.5f;
    const float AttackUp = 2.1f;
    const float DefenseUp = 2.45f;
    const float Settled = 3;
    const float End = 5;

    /// <summary>
    /// One clip serves each show that Create builds; it holds names and times, no widgets.
    /// </summary>
    static readonly Clip Show = Choreograph();

    public static Widget Create()
    {
        var card = new CardFace(500);
        card.LevelBadge.Active = true;
        var root = new Widget("Card upgrade show").Fill().Hidden().Holding(
            Ui.Page(Hue.Violet),
            new Widget("Centre").At(0, -230).Holding(
            [
                new Widget("Halo").Holding(Ui.Rays(1300)),
                Ui.Icon(Skin.Ring, 600).Named("Shock"),
                .. Enumerable.Range(0, Copies).Select(i => new Image(CardSkin.Back, $"Copy {i}").Sized(150, 213)),
                new Widget("Card").Holding(card),
                Burst.Confetti(760).Hidden().As(out var confetti),
            ]),
            Ui.Text("LEVEL UP!", Fonts.Banner.Sized(140)).Named("Cheer").At(0, -740),
            Ui.Text("", Fonts.Title.Sized(92)).Named("Level").At(0, 250).As(out var level),
            new Column(22).Top(1320).Holding(
                Line("Attack", out var attack, out var extraAttack), Line("Defense", out var defense, out var extraDefense)),
            Ui.Text("Tap to continue").Named("Hint").Bottom(150),
            new Box(Color.White, "Flash").Fill(),
            Ui.TapArea("Continue").Hidden().As(out var skip));
        card.Foot.Holding(Ui.Icon(Icons.Card, 96).At(-120, 0), Ui.Text("", 72).At(40, -4).As(out var quantity));

        var numbers = new UIUpgradeCardAnimator
        {
            _card = card,
            _levelText = level,
            _cardQuantityText = quantity,
            _attackContainer = attack,
            _defenseContainer = defense,
            _extraAttackText = extraAttack,
            _extraDefenseText = extraDefense,
        };
        skip.Clicked += numbers.CloseUpgradeAnimation;
        var animator = new Animator(Show)
            .On("Feed", () => Audio.PlayVaried(Sfx.CardFlip))
            .On("Discount", numbers.DiscountCards)
            .On("Level", () =>
            {
                Audio.Play(Sfx.LevelUp);
                confetti.Active = true;
                numbers.UpdateCardLevel();
            })
            .On("Attack", numbers.UpdateAttack)
            .On("Defense", numbers.UpdateDefense)
            .On("Settled", () => skip.Active = true)
            .On("End", numbers.CloseUpgradeAnimation);
        // The clip's events switch both on, so they are reset at each showing.
        return root.With(numbers, animator).WhenShown(_ => skip.Active = confetti.Active = false);
    }

    /// <summary>
    /// The line and its green gain label go out separately, because the gain is written once while
    /// the line's value counts up.
    /// </summary>
    static StatLine Line(string name, out StatLine line, out Label extra) => new StatLine(860, valueInset: 180).Named(name).As(out line)
        .Holding(Ui.Text("", Fonts.Heading.Colored(Hue.Green.Light), TextAlign.Right).Right(30, -6).As(out extra));

    static Clip Choreograph()
    {
        // The clip runs 0.1 s past End, so the End event falls inside it.
        var clip = new Clip(End + 0.1f)
            .Scale("Card", (0, 0.5f), (0.3f, 1, Ease.OutBack), (1.2f, 1.08f), (LevelUp, 0.84f), (LevelUp + 0.3f, 1.1f, Ease.OutBack),
                (Settled, 1.05f))
            .Drive("Card", t => new Pose { Turn = new(0, 0, 4 * Tremble(t * End) * Maths.Sin(t * 16000)) })
            .Scale("Halo", (0, 0), (LevelUp, 0.5f), (LevelUp + 0.3f, 1, Ease.OutBack))
            .Scale("Shock", (0, 0), (LevelUp, 0), (LevelUp + 0.5f, 2.6f, Ease.OutCubic))
            .Fade("Shock", (LevelUp, 1), (LevelUp + 0.5f, 0))
            .Fade("Flash", (0, 0), (LevelUp - 0.06f, 0), (LevelUp, 0.95f), (LevelUp + 0.3f, 0))
            .Scale("Cheer", (0, 0), (LevelUp, 0), (LevelUp + 0.35f, 1, Ease.OutBack))
            .Scale("Level", (LevelUp, 1), (LevelUp + 0.2f, 1.5f), (LevelUp + 0.5f, 1, Ease.OutBack))
            .Scale("Attack", (0, 0), (AttackUp - 0.3f, 0), (AttackUp, 1, Ease.OutBack))
            .Scale("Defense", (0, 0), (DefenseUp - 0.3f, 0), (DefenseUp, 1, Ease.OutBack))
            .Fade("Hint", (0, 0), (Settled, 0), (Settled + 0.2f, 1))
            .Event(Feeding + 0.15f, "Discount").Event(LevelUp, "Level").Event(AttackUp, "Attack").Event(DefenseUp, "Defense")
            .Event(Settled, "Settled").Event(End, "End");
        for (var i = 0; i < Copies; i++)
        {
            // Angles go from -126 to 126 in steps of 36 (252 / 7), which puts four copies on each
            // side and none in the middle.
            var (name, angle, start) = ($"Copy {i}", -126 + i * 252f / (Copies - 1), Feeding + i * 0.09f);
            var perch = new Vector3(420 * Maths.Sin(angle), -540 * Maths.Cos(angle), 0);
            // Each copy reaches its perch by 0.35 s, waits for its start, then drops to the centre
            // in 0.28 s and vanishes there. The flip sound comes 0.06 s before it lands.
            clip.Move(name, (0.35f, perch, Ease.OutBack), (start, perch), (start + 0.28f, Vector3.Zero, Ease.InBack))
                .Turn(name, (0.35f, 0, 0, 24 * Maths.Sin(angle)), (start, 0, 0, 24 * Maths.Sin(angle)), (start + 0.28f, 0, 0, 180))
                .Fade(name, (start + 0.28f, 0, Ease.Step))
                .Event(start + 0.22f, "Feed");
        }

        return clip;
    }

    /// <summary>
    /// Grows from 0 at Feeding towards 1 at LevelUp: 0.975 s gives 0.5, a swing of 2 either way.
    /// From LevelUp on the card no longer shakes.
    /// </summary>
    static float Tremble(float seconds) => seconds < LevelUp ? Maths.InverseLerp(Feeding, LevelUp, seconds) : 0;
}
