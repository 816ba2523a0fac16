/*
 * Builds one window of the machine and ties its reel to the effects around it. The constructor
 * lays out the clipped strip, the frame, the lights and the forecast, and puts the suspense frame
 * on Overlay, which is left for the owner to place above the windows. Tease lights that frame and
 * the reel's Stopped event puts it out. AddFusion makes effects for the machine to trigger, and
 * Clear returns them to their first state before the next spin.
 */
namespace Tavik.Game;

/// <summary>One window of the slot machine: the reel behind it, the forecast under it and the effects that play over it.</summary>
sealed class ReelWindow : Widget
{
    const float Width = 326;
    const float Height = 464;
    /// <summary>
    /// Bulbs are numbered on from window to window (0 to 3, 4 to 7, 8 to 11), so the 60 degrees
    /// between neighbours carry across the gaps and the chase runs unbroken.
    /// </summary>
    const int Bulbs = 4;

    /// <summary>Brings the reel's own units down to the canvas.</summary>
    const float StripScale = 0.56f;

    /// <summary>
    /// Parts are found by name, so "Frame", "Tag" and "Flash" must match the widgets made in
    /// AddFusion. The triggered state holds its end, and Clear is what takes the effect away again.
    /// </summary>
    static readonly AnimatorGraph Fusion = new AnimatorGraph("Off", Clip.Loop(1).Fade("", (0, 0)))
        .Trigger(CSlots.FusionTrigger, holds: true, blend: 0, clip: new Clip(1)
            .Fade("", (0, 0), (0.25f, 0), (0.3f, 1))
            .Scale("Frame", (0.25f, 1.4f), (0.5f, 1, Ease.OutBack))
            .Scale("Tag", (0, 0), (0.35f, 0), (0.65f, 1, Ease.OutBack))
            .Scale("Flash", (0.25f, 0.5f), (0.7f, 1.6f, Ease.Out))
            .Fade("Flash", (0.35f, 1), (0.8f, 0))
            .Event(0.28f, "Burst"));

    readonly List<Animator> fusions = [];
    readonly Image suspense;

    public ReelWindow(int index) : base($"Reel {index + 1}")
    {
        Size = new(Width, Height);
        // The reels run at 2000, 2250 and 2500 from left to right, so their strips drift apart.
        Reel = new() { speed = 2000 + 250 * index };
        // At this scale a card 756 units high takes about 423 on the canvas, which fits the
        // window's 464.
        var strip = new Widget("Strip").Scaled(StripScale).With(Reel);
        var forecast = new Widget("Forecast").Fill(18, 8).Hidden().PoppingIn(0.07f * index).Holding(
            Ui.Text("", 44).Wide(58).Top(2).As(out var dealt),
            Ui.Text("", 44).Wide(58).Bottom(4).As(out var taken));
        dealt.Wraps = taken.Wraps = false;
        Forecast = new() { _reel = Reel, _panel = forecast, _dealtText = dealt, _takenText = taken };
        this.With(Forecast).Holding(
            Ui.DarkWell(Width, Height),
            new Widget("Glass") { Clips = true }.Fill(6).Holding(strip),
            new Image(Skin.Frame(Hue.Night)).Fill(-4),
            Ui.DarkWell(Width, 140).Top(Height + 14).Holding(Lights(index), forecast));

        suspense = new Image(Skin.Frame(Hue.Cyan)).Fill(-8).Hidden().Holding(new Twinkles().Fill());
        // Sine takes degrees, so this flickers about six times a second between 0.3 and 1.
        suspense.EachFrame((frame, seconds) => frame.Opacity = 0.65f + 0.35f * Maths.Sin(seconds * 2200));
        Overlay.Add(suspense);
        Reel.Stopped += () =>
        {
            suspense.Active = false;
            strip.Animate(unscaled: true).MoveTo(new Vector2(0, -170), 0).MoveTo(Vector2.Zero, 0.3f, Ease.OutBack);
        };
    }

    public CReel Reel { get; }

    public UICardForecast Forecast { get; }

    /// <summary>The effects, which the machine draws over all three windows.</summary>
    public Widget Overlay { get; } = new Widget().Sized(Width, Height);

    public Animator AddFusion(Hue hue, string caption)
    {
        var sparks = Burst.Sparks(380, hue.Light);
        var effect = new Animator(Fusion) { Unscaled = true }.On("Burst", sparks.Play);
        Overlay.Add(new Widget("Fusion").Fill().With(effect).Holding(
            new Image(Skin.Frame(hue), "Frame").Fill(-10),
            new Twinkles().Fill(),
            Ui.Glow(640, hue.Light).Named("Flash"),
            sparks,
            Ui.Tag(caption, hue, 250, 62).Named("Tag").Top(-30).Pivoted()));
        fusions.Add(effect);
        return effect;
    }

    public void Tease()
    {
        suspense.Active = true;
        Audio.Play(Sfx.Sparkle, 0.7f);
    }

    public CardFace CopyOfCard(float width) => new CardFace(width).Show(Reel.SelectedCard.CardInfo!);

    /// <summary>Makes ready for a spin, and sends the card to the hero if it is the one that was played.</summary>
    public void Clear()
    {
        // Show leaves the panel hidden unless a card is on offer, so a visible forecast with
        // nothing offered now means that the card was played. This must be tested before Hide.
        if (Forecast.IsShown && Reel.Offered is null)
            SendToHero(Overlay.Add(CopyOfCard(CardTemplates.BattleWidth)));
        Forecast.Hide();
        fusions.ForEach(effect => effect.Play(Fusion.Initial));
    }

    static void SendToHero(Widget card)
    {
        // With no main camera the subtraction gives null and the way becomes zero, so the card
        // shrinks where it is.
        var way = Camera.Main?.ToCanvas(Arenas.HeroMark + Vector3.UnitY) - card.CanvasCentre ?? default;
        card.Animate(unscaled: true).MoveTo(way, 0.3f, Ease.InOut).ScaleTo(0.25f, 0.3f, Ease.InBack).ThenDestroy();
    }

    /// <summary>Lights that chase across the machine while the reels turn.</summary>
    Row Lights(int index) => new Row(22).Holding(Enumerable.Range(index * Bulbs, Bulbs).Select(place => Ui.Icon(Icons.Star, 52)
        .EachFrame((star, seconds) => star.Opacity = Reel.spin ? 0.55f + 0.45f * Maths.Sin(place * 60 - seconds * 700) : 0)));
}
