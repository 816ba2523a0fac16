/*
 * Plays the button sound, then lets the box panel close itself.
 */
namespace Tavik.Game;

public sealed class UIBackFromLootboxButton : ButtonHandler
{
    public override void ButtonPressed()
    {
        Audio.Play(Sfx.BottomBarButton);
        UIOpenChestPanel._instance.BackToGame();
    }
}
