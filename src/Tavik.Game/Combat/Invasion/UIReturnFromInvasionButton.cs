/*
 * Plays the button sound and has the invasion manager lead back to the adventure.
 */
namespace Tavik.Game;

public sealed class UIReturnFromInvasionButton : ButtonHandler
{
    public override void ButtonPressed()
    {
        Audio.Play(Sfx.PopupButton);
        CInvasionManager._instance.ReturnToAdventure();
    }
}
