/*
 * Builds the fusion overlay and the one clip that runs it. The clip finds its widgets by name, so
 * the names in Create and in Show must stay the same. UIThreeCardsFusionEffect sets the three
 * pictures and reactivates the panel; the clip's events then start the sounds and sparks, and the
 * last event hides the panel again.
 */
namespace Tavik.Game;

/// <summary>The three-card fusion: the cards fan out, whirl together and burst into one.</summary>
static class FusionTemplate
{
    /// <summary>
    /// The second at which the cards meet. It must stay between 0.8 and 1.4, the fixed key times on
    /// either side of it, or the keys fall out of order.
    /// </summary>
    const float Meeting = 1.15f;
    const float Length = 2.15f;

    /// <summary>
    /// At Meeting the side cards reach the middle one and vanish in a single step while the flash
    /// is at its brightest, so that only the middle card is left to grow from 0.85 to 1.9. "End"
    /// comes at 2.13, when the stage has almost faded out.
    /// </summary>
    static readonly Clip Show = new Clip(Length)
        .Fade("Stage", (0, 0), (0.15f, 1), (Length - 0.2f, 1), (Length, 0))
        .Move("Left", (0, -330, 620, 0), (0.35f, -320, 40, 0, Ease.OutBack), (0.8f, -345, 20, 0), (Meeting, 0, 0, 0, Ease.InBack))
        .Move("Right", (0, 330, 620, 0), (0.45f, 320, 40, 0, Ease.OutBack), (0.8f, 345, 20, 0), (Meeting, 0, 0, 0, Ease.InBack))
        .Move("Middle", (0, 0, 620, 0), (0.4f, 0, -30, 0, Ease.OutBack), (Meeting, 0, 0, 0), (1.9f, 0, 0, 0), (Length, 0, 600, 0, Ease.In))
        .Turn("Left", (0.35f, 0, 0, -12), (0.8f, 0, 0, -18), (Meeting, 0, 0, 0, Ease.In))
        .Turn("Right", (0.45f, 0, 0, 12), (0.8f, 0, 0, 18), (Meeting, 0, 0, 0, Ease.In))
        .Fade("Left", (Meeting, 0, Ease.Step))
        .Fade("Right", (Meeting, 0, Ease.Step))
        .Scale("Middle", (0.8f, 1), (Meeting, 0.85f), (1.45f, 1.9f, Ease.OutBack), (1.9f, 1.95f), (Length, 0.9f, Ease.In))
        .Scale("Halo", (0, 0.3f), (Meeting, 0.55f), (1.4f, 1.15f, Ease.OutBack))
        .Scale("Shock", (0, 0), (Meeting, 0), (1.6f, 2.6f, Ease.OutCubic))
        .Fade("Shock", (Meeting, 1), (1.6f, 0))
        .Fade("Flash", (0, 0), (Meeting - 0.06f, 0), (Meeting, 0.9f), (1.4f, 0))
        .Scale("Words", (0, 0), (Meeting, 0), (1.45f, 1, Ease.OutBack))
        .Event(0, "Rise")
        .Event(Meeting, "Meet")
        .Event(Length - 0.02f, "End");

    public static Widget Create()
    {
        var panel = new Widget("Fusion").Fill().Hidden().Holding(new Widget("Stage").Fill().Holding(
            Ui.Dimmer(0.78f),
            new Widget("Centre").At(0, -120).Holding(
                new Widget("Halo").Holding(Ui.Glow(1100, Hue.Violet.Main), Ui.Rays(1100, Hue.Pink.Light)),
                Ui.Icon(Skin.Ring, 500).Named("Shock"),
                Card("Left", out var left),
                Card("Right", out var right),
                Card("Middle", out var middle),
                Burst.Sparks(620, Hue.Pink.Light).Hidden().As(out var sparks),
                Ui.Text("TRIPLE POWER!", Fonts.Banner.Sized(112)).Named("Words").At(0, -470)),
            new Box(Color.White, "Flash").Fill()));
        // The animator is attached in a statement of its own because the "End" handler uses panel,
        // which has to be assigned first.
        panel.Attach(new Animator(Show)
            .On("Rise", () => Audio.Play(Sfx.Whoosh))
            .On("Meet", () =>
            {
                Audio.Play(Sfx.MagicHit);
                Audio.Play(Sfx.Sparkle);
                sparks.Reactivate();
            })
            .On("End", () => panel.Active = sparks.Active = false));
        // The effect sits on the outer widget, which stays active while the panel inside it is
        // hidden and shown.
        return new Widget("Fusion effect").Fill().Holding(panel).With(new UIThreeCardsFusionEffect
        {
            _effectPanel = panel,
            _card1Artwork = left,
            _card2Artwork = middle,
            _card3Artwork = right,
        });
    }

    static Widget Card(string name, out Image artwork) =>
        new Widget(name).Sized(300, 330).Holding(new Image().Fill(8).As(out artwork), new Image(Skin.Frame(Hue.Gold)).Fill());
}
