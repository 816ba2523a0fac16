/*
 * Builds the hidden popup that follows a lost battle. It cannot be closed, so the way out is the
 * Continue button, whose handler stops the music and loads the splash scene.
 */
namespace Tavik.Game;

/// <summary>Builds the panel of a lost battle.</summary>
static class GameOverTemplate
{
    public static Widget Create() => new Popup("Defeated!", 880, 980, Hue.Slate, Hue.Red)
    {
        Closable = false,
        Content =
        [
            Ui.Showcase(360, 360, Hue.Slate).Top(10).Holding(
                Ui.Icon(Portraits.Hero(Mood.Out), 330),
                Ui.Icon(Icons.HeartBroken, 150).BottomRight(-50, -30).Pivoted().Pulsing()),
            Ui.Text("", Fonts.Body).Wide(220).Top(400).WhenShown(words => words.Text = Consolation()),
            Ui.Button("Continue", Hue.Green, 460).Named("Game over continue").Bottom().With(new UIEndGameContinueButton()),
        ],
    }.Named("Game over").Hidden();

    /// <summary>
    /// Called when the text is shown, not when the popup is built, so it sees the battle just lost.
    /// Every type but BOSS_FIGHT gets the checkpoint advice.
    /// </summary>
    static string Consolation() => CBattleManager._instance.GetBattleType() == CBattleManager.BattleType.BOSS_FIGHT
        ? "That boss hits hard!<br>Mend the village, <b>upgrade your cards</b> and ask for a rematch."
        : "Even heroes need a lie-down.<br>You will wake at the <b>last checkpoint</b>, good as new.";
}
