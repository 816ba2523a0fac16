/*
 * Adds the developer nodes, the frame time read-out and a row of dice buttons to a stage while it
 * is being built. Build does nothing unless the host has developer tools on. The buttons for 1 to
 * 6 force a value through their handler component, and the "?" button turns forcing off through
 * the player movement singleton.
 */
namespace Tavik.Game;

/// <summary>The developer tools, which the game has only when it was started with them.</summary>
public static class DeveloperScene
{
    const float ReadOutHeight = 38;
    const float ButtonSide = 88;

    public static void Build(GameStage stage)
    {
        if (!Services.Get<GameHost>().DeveloperTools)
            return;
        // The label carries the CFPSDisplay itself, since that component casts its own node to a
        // label.
        var readOut = Ui.Text("", new TextStyle(ReadOutHeight) { Color = new(0, 0, 0.5f, 1) }, TextAlign.Left);
        stage.Always.Holding(
            new Node("Developer tools").With(new FPSTarget()).With(new TimeController()),
            new Node("Debug console").With(new CInGameDebugConsole()),
            new Canvas("Frame time", CanvasOrder.Developer).Holding(
                new Box(Color.White.WithAlpha(0.7f)).Sized(360, ReadOutHeight + 8).TopLeft(0, 0),
                readOut.Wide(ReadOutHeight + 8, 6).Top().With(new CFPSDisplay())));
        stage.BoardUI.Add(ForcedDice().Top(Zones.TopBar + 30));
    }

    static Row ForcedDice()
    {
        var row = new Row(8);
        for (var value = 1; value <= 6; value++)
            row.Add(Choice($"{value}", $"Force {value}").With(new UIForceDiceCheatButton { _forcedDiceValue = value }));
        row.Add(Choice("?", "Fair die").OnClick(() => CPlayerMovement._instance.DisableCheatThrow()));
        return row;

        Button Choice(string caption, string name)
        {
            var button = Ui.Button(caption, Hue.Slate, ButtonSide, ButtonSide).Named(name);
            return button.OnClick(() =>
            {
                // The row is read at the click, not when the button is made, so buttons added
                // later are recoloured too and just the clicked one stays orange.
                foreach (var choice in row.Children.OfType<Button>())
                    choice.Sprite = Skin.Button(choice == button ? Hue.Orange : Hue.Slate);
            });
        }
    }
}
