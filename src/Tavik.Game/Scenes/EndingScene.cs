namespace Tavik.Game;

// PENDING
public static class EndingScene
{
    public static Node Build()
    {
        var again = new UIRestartButton();
        var notice = Notice.Create(
            "The end", Hue.Gold, Icons.Trophy, "All eight villages stand tall again. Thank you for playing!",
            Ui.Button("Keep playing").With(again).OnClick(again.RestartScene));
        return new Node("Ending").Holding(
            new Canvas().Holding(Ui.Page(), notice).With(new UIBetaEndPopup { _endGamePopup = notice }),
            WaitingTemplates.InternetProblem());
    }
}
