namespace Tavik.Game;

/// <summary>The look of the pointing hand: a spotlight on the control, a tapping finger and a few words.</summary>
static class HandTemplate
{
    const float Side = 220;
    const float CaptionWidth = 640;
    const float CaptionHeight = 110;

    /// <summary>Words for a tab of the bottom bar stand this high, clear of the big button that sits just above the bar.</summary>
    const float OverBottomBar = 1350;

    public static Widget Create(out UICallToAction callToAction)
    {
        // The hand's origin is where it points, so turning it swings the wrist around the control.
        var reach = new Widget().Holding(Ui.Icon(Icons.Hand, Side).At(Side * 0.075f, Side * 0.45f).WhenShown(Tap));
        var hand = new Widget("Tutorial hand").Holding(reach);
        var spotlight = new Spotlight();
        var caption = Ui.Tile(CaptionWidth, CaptionHeight).Holding(Ui.Text("", Fonts.Body.Sized(46)).Fill(26, 8, 26, 20).As(out var words));
        var guidance = new Widget("Guidance").Fill().Hidden().Holding(spotlight, caption.PoppingIn(0.15f));
        var blocker = Ui.Blocker().Hidden().Holding(guidance).WhenShown(_ => guidance.Active = false);
        var action = callToAction = new() { _blockPanel = blocker, _handIcon = blocker.Add(hand) };
        var captionDrop = 0f;

        action.Pointed += control =>
        {
            var isUpright = Math.Abs(hand.Up.X) < 0.1f;
            var half = control.ActualSize / 2;
            reach.At(0, isUpright ? half.Y - 36 : half.X - 60);
            captionDrop = isUpright ? hand.Up.Y * (half.Y + Side + 70) : -half.Y - 110;
            if (action.CaptionUnder)
                captionDrop = half.Y + CaptionHeight / 2 + 12;
            else if (captionDrop < 0 && control.CanvasCentre.Y > Canvas.Height - Zones.BottomBar)
                captionDrop = Math.Min(captionDrop, OverBottomBar - control.CanvasCentre.Y);
            words.Text = Prose.Rich(action.Caption);
            spotlight.ShineOn(control);

            // A control that needs no words needs no spotlight either, and the prize above it stays bright.
            guidance.Active = action.Caption != "";
        };
        caption.EachFrame((_, _) =>
        {
            const float edge = CaptionWidth / 2 + 24;
            caption.CanvasCentre = new(Math.Clamp(hand.CanvasCentre.X, edge, Canvas.Width - edge), hand.CanvasCentre.Y + captionDrop);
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
