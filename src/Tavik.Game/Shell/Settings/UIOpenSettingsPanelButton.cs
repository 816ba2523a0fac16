/*
 * Opens the settings panel, unless the player is moving on the board; a refused press plays no
 * sound.
 */
namespace Tavik.Game;

public sealed class UIOpenSettingsPanelButton : ButtonHandler
{
    public Node? _settings;

    public override void ButtonPressed()
    {
        if (CPlayerMovement._isMoving)
            return;
        Audio.Play(Sfx.BottomBarButton);
        _settings?.Active = true;
    }
}
