/*
 * Builds the throw button with its dice gauge, stock label and countdown, and exposes the parts
 * that BoardScene hands to the stock display, the top bar and the mover. The two animators loop by
 * themselves and react to a Press trigger. A per-frame callback on the root dims the button while
 * CPlayerMovement._isMoving is set.
 */
namespace Tavik.Game;

/// <summary>The throw button, with the dice gauge set into it and the countdown under it.</summary>
sealed class ThrowButtonTemplate
{
    const float GaugeSide = 184;

    /// <summary>
    /// The surface repeats every 80 units, and LiquidMotion slides it from -40 to 40, exactly one
    /// wave, so its loop has no visible jump. Change the two together.
    /// </summary>
    static readonly Sprite Liquid = Sprite.Drawn(320, 230, canvas => new Sketch(canvas)
        .Solid("M0 16Q20 2 40 16T80 16T120 16T160 16T200 16T240 16T280 16T320 16V260H0Z", Hue.Cyan, bevel: 6));

    static readonly AnimatorGraph ButtonMotion = new AnimatorGraph("Invite", Clip.Loop(2.4f)
            .Scale("", (1.5f, 1), (1.7f, 1.05f), (1.9f, 1), (2.1f, 1.03f), (2.4f, 1)))
        .Trigger("Press", new Clip(0.45f).Scale("", (0.08f, 1.08f, 0.86f, 1), (0.45f, 1, 1, 1, Ease.OutBack)), blend: 0);

    static readonly AnimatorGraph LiquidMotion = new AnimatorGraph("Lap", Clip.Loop(1.6f)
            .Move("", (0, -40, 0, 0), (1.6f, 40, 0, 0, Ease.Linear)))
        .Trigger("Press", new Clip(0.8f).Turn("", (0.12f, 0, 0, 14), (0.35f, 0, 0, -10), (0.58f, 0, 0, 5), (0.8f, 0, 0, 0)));

    /// <summary>
    /// The icon, the animators and the countdown have property initializers, which run before this
    /// body, so they can be used here at once. Slider, Stock and Root are set along the way.
    /// </summary>
    public ThrowButtonTemplate()
    {
        // Clipping is needed because the liquid is 320 wide and the gauge only 170. The spare
        // width also keeps the gauge covered while the liquid slides.
        var gauge = new Box(Hue.Night.Main, "Dice gauge") { Clips = true }.Sized(GaugeSide - 14).Holding(
            new Widget("Level").Holding(new Image(Liquid).Sized(320, 230).At(0, 6).With(LiquidAnimator)).As(out var level));
        Slider = gauge.Attach(new UIDicesSlider { _liquidTransform = level, _emptyLiquidPosition = new(0, -GaugeSide - 6, 0) });

        var button = Ui.Pressable(Skin.Button(Hue.Gold), "Throw").Sounding(null).Sized(680, 200).Holding(
            new Widget().Sized(GaugeSide).Left(30, -36).Holding(
                gauge,
                new Image(Skin.Frame(Hue.Cream)).Fill(-6),
                DiceIcon,
                Ui.Pill(null, "", 204, 76).Named("Dice stock").Bottom(-50).As(out var stock)),
            Ui.Text("THROW", Fonts.On(Hue.Orange, 96)).Sized(410, 140).Right(26, -12).As(out var caption));
        Stock = stock.Label;

        Root = new Widget("Throw panel").Sized(680, 256).Holding(
            button.Top().Pivoted().With(ButtonAnimator, new UIThrowDiceButton()),
            Countdown.Wide(52).Bottom());

        // It dims while a turn is played out, when a tap would do nothing.
        Root.EachFrame((_, _) =>
        {
            // The opacity changes by 3 a second, so dimming from 1 to 0.5 takes about a sixth of a
            // second. The button's colour is taken from it, so both fade in step and the button
            // stops halfway to slate.
            caption.Opacity = Maths.MoveTowards(caption.Opacity, CPlayerMovement._isMoving ? 0.5f : 1, 3 * Time.Step);
            button.Color = Color.Lerp(Hue.Slate.Main, Color.White, caption.Opacity);
        });
    }

    public Widget Root { get; }

    public Animator ButtonAnimator { get; } = new(ButtonMotion);

    public Animator LiquidAnimator { get; } = new(LiquidMotion);

    public Image DiceIcon { get; } = Ui.Icon(Icons.Dice, 100).At(0, -12);

    public Label Stock { get; }

    public Label Countdown { get; } = Ui.Text("", Fonts.Small.Sized(38));

    public UIDicesSlider Slider { get; }
}
