namespace Tavik.Game;

/// <summary>A button beside the board that opens a panel between turns. It is hidden until the main tutorial is over.</summary>
public abstract class BoardPanelButton : ButtonHandler
{
    protected abstract Node Panel { get; }

    /// <summary>The button's look, with its red dot out. The handler plays the sound, and only for a tap that it heeds.</summary>
    public static Button Face(string name, Sprite icon, Hue hue, out Captioned redDot) =>
        Ui.IconButton(name, icon, hue, caption: name).Sounding(null).Holding(redDot = Ui.RedDot().Hidden());

    public override void ButtonPressed()
    {
        if (CPlayerMovement._isMoving)
            return;
        Audio.Play(Sfx.BottomBarButton);
        Panel.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = PlayerProfile.TutorialFinished;
    }
}
