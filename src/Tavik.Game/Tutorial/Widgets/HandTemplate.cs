namespace Tavik.Game;

/// <summary>The look of the pointing hand: a spotlight on the control, a tapping finger, and a few words beyond the wrist.</summary>
static class HandTemplate
{
    const float Side = 220;
    const float CaptionWidth = 640;

    public static Widget Create(out UICallToAction callToAction)
    {
        // The hand's origin is where it points, so turning it swings the wrist around the control.
        var reach = new Widget().Holding(Ui.Icon(Icons.Hand, Side).At(Side * 0.075f, Side * 0.45f).WhenShown(Tap));
        var hand = new Widget("Tutorial hand").Holding(reach);
        var spotlight = new Spotlight();
        var caption = Ui.Tile(CaptionWidth, 110).Holding(Ui.Text("", Fonts.Body.Sized(46)).Fill(26, 8, 26, 20).As(out var words));
        var guidance = new Widget("Guidance").Fill().Hidden().Holding(spotlight, caption.PoppingIn(0.15f));
        var blocker = Ui.Blocker().Hidden().Holding(guidance).WhenShown(_ => guidance.Active = false);
        var action = callToAction = new() { _blockPanel = blocker, _handIcon = blocker.Add(hand) };

        action.Pointed += control =>
        {
            spotlight.ShineOn(control);
            words.Text = Prose.Rich(action.Caption);
            reach.At(0, Math.Max(0, control.ActualSize.Y / 2 - 36));
            caption.Active = action.Caption != "";
            guidance.Active = true;
        };
        caption.EachFrame((_, _) =>
        {
            var beyondWrist = Vector2.Transform(new(0, Side + 110), reach.ToCanvas);
            const float edge = CaptionWidth / 2 + 24;
            caption.CanvasCentre = beyondWrist with { X = Math.Clamp(beyondWrist.X, edge, Canvas.Width - edge) };
        });
        return new Widget("Call to action").Fill().With(action).Holding(blocker);
    }

    static void Tap(Image finger)
    {
        var rest = new Vector2(Side * 0.075f, Side * 0.45f);
        finger.Animate(unscaled: true)
            .MoveTo(rest + new Vector2(0, 46), 0.4f, Ease.InOut).ScaleTo(1.06f, 0.4f).Then()
            .MoveTo(rest, 0.22f, Ease.In).ScaleTo(0.94f, 0.22f).Then(0.1f).Loop();
    }
}
