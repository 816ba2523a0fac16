namespace Tavik.Game;

/// <summary>The scene after the last village: a homecoming, and the way back to the game.</summary>
public static class EndingScene
{
    const string SeenKey = "endingSeen";

    public static bool WasSeen => Local.Save.GetBool(SeenKey);

    public static Node Build()
    {
        var again = new UIRestartButton();
        var words = Ui.Panel(1000, 470).Bottom(40).Pivoted().PoppingIn(1.5f).Hidden().Holding(
            Ui.Text(
                "All eight villages stand tall again, and everyone came to cheer. Thank you for playing! The dice are still warm.",
                Fonts.Body).Wide(200, 70).Top(56),
            Ui.Button("Keep playing", Hue.Green, 520).Bottom(56).With(again).OnClick(again.RestartScene));
        var canvas = new Canvas("Ending")
            .Holding(Ui.Text("THE END", Fonts.Banner.Sized(180)).At(0, -740).PoppingIn(0.6f), Burst.Confetti(900).At(0, -600), words)
            .With(new UIBetaEndPopup { _endGamePopup = words });
        return new Node("Ending").Holding(Homecoming.Create(), canvas, WaitingTemplates.InternetProblem()).WhenShown(_ => Begin());
    }

    static void Begin()
    {
        Local.Save.Set(SeenKey, true);

        // A start-up that led here was cut short with its overlay still raised.
        UINetworkWait.Instance.Toggle(false);
        Audio.Play(Sfx.Fanfare);
        Audio.PlayMusic(Music.Chapters[0]);
    }
}
