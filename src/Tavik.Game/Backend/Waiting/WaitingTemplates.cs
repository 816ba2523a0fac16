namespace Tavik.Game;

/// <summary>The network-wait overlay and the popup that takes over from it.</summary>
public static class WaitingTemplates
{
    /// <summary>Most replies come sooner than this, and a spinner that flashed up for each would only distract.</summary>
    const float NoticeableSeconds = 0.6f;

    /// <summary>A scene's own start-up holds the overlay for nearly this long, and is no wait worth announcing.</summary>
    const float StartUpSeconds = 2;

    /// <summary>Panel 1 goes up over animations that should stay in sight, so it keeps quiet for longer and hardly dims.</summary>
    public static Node Blocker()
    {
        Node[] panels = [WaitPanel(dimming: 0.5f, NoticeableSeconds), WaitPanel(dimming: 0.2f, 4 * NoticeableSeconds)];
        return new Canvas("Canvas_Blocker", CanvasOrder.NetworkWait).Hidden().Holding(panels)
            .With(new UINetworkWait { _blockPanels = panels });
    }

    public static Node InternetProblem()
    {
        var canvas = new Canvas("Internet problem", CanvasOrder.InternetProblem);
        var popup = canvas.Add(Notice.Create(
            "Lost in the fog",
            Hue.Orange,
            Icons.Cloud,
            "The server is taking too long to answer. Check your connection and we will pick up the trail.",
            Ui.Button("Try again").OnClick(() => UIInternetProblemPopup._instance.RestartScene())));
        return canvas.With(new UIInternetProblemPopup { _internetProblemPopup = popup });
    }

    /// <summary>Dots that chase each other around a ring, also while the game stands still.</summary>
    public static Widget Spinner(float side, Color color)
    {
        const int Dots = 10;
        return new Widget("Spinner").Sized(side).Holding(Enumerable.Range(0, Dots).Select(dot => Ui.Icon(Skin.Disc, side * 0.17f)
            .Tinted(color)
            .At(Maths.Sin(360f * dot / Dots) * side * 0.42f, -Maths.Cos(360f * dot / Dots) * side * 0.42f)
            .EachFrame((shown, _) => shown.UniformScale = 1 - 0.7f * (float)((Time.Unscaled + 1 - (double)dot / Dots) % 1))));
    }

    static float QuietTime(float least) => Math.Max(least, StartUpSeconds - (float)World.Current.Scenes.Age);

    static Widget WaitPanel(float dimming, float quietSeconds) => Ui.Blocker().Hidden().Holding(
        new Widget("Waiting").Fill()
            .WhenShown(waiting => waiting.Animate(unscaled: true).FadeTo(0, 0).Then(QuietTime(quietSeconds)).FadeTo(1, 0.3f))
            .Holding(
                Ui.Dimmer(dimming),
                Ui.Glow(620, Palette.Ink.WithAlpha(0.8f)),
                Spinner(290, Hue.Gold.Light),
                Ui.Icon(Icons.Dice, 140).EachFrame((die, _) => die.Euler = new(0, 0, 14 * Maths.Sin((float)(Time.Unscaled % 1.5) * 240))),
                Ui.Text("One moment...").At(0, 215)));
}
