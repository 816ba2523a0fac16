/*
 * Photographs the splash scene while the game loads, then the bottom bar, then the screens that
 * block play. The first two come from the game's own start; the others are called up directly in
 * the same player's world, so each must be cleared before the next.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>The splash scene, the bottom bar, and everything that stops the game.</summary>
sealed class ShellGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        using var player = studio.Launch(Players.InVillage(1));
        // Slow calls keep the splash on screen after the profile has loaded; the latency goes back
        // to 0 once the picture is taken.
        player.Network.Latency = 0.6f;
        player.WaitUntil(() => PlayerProfile.loaded);
        player.Wait(0.1f);
        studio.Shoot("splash", player);

        player.Network.Latency = 0;
        player.WaitUntil(() => player.CanTap("Village") && !CPlayerMovement._isMoving);
        studio.Shoot("bottom-bar", player);

        var gate = ConnectionStatus.Instance!;
        // No sign-in or error has happened in this game, so the account name and the error are
        // supplied before the screens are shown.
        UIAccountExistPopup.newAccountInfo = new() { name = "Marigold" };
        gate.ShowNonProgressionError(42, freeze: false);
        foreach (var screen in Enum.GetValues<CSSreen>())
        {
            Shoot($"system-{screen}".ToLowerInvariant(), () => gate.ShowScreen(screen, forceFreeze: false), seconds: 0.7f);
            gate.freeze = false;
        }

        // Without this the last system screen would still be up in the next pictures.
        gate.HideAll(force: true);
        Shoot("network-wait", () => UINetworkWait.Instance.Toggle(true), seconds: 1.2f);
        UINetworkWait.Instance.Toggle(false);
        Shoot("internet-problem", UIInternetProblemPopup._instance.ShowPopup, seconds: 0.4f);

        void Shoot(string name, Action show, float seconds)
        {
            player.World.Invoke(show);
            player.Wait(seconds);
            studio.Shoot(name, player);
        }
    }
}
