/*
 * Walks through the settings with two players on one shared server. The first takes the name
 * Marigold and signs in, which leaves on the server the name and account that the second then runs
 * into. So the first player's steps must come before the second's. A third player, on no shared
 * server, shows only the developer tools.
 */
namespace Tavik.Piloting;

/// <summary>The settings, renaming, signing in, switching accounts, and the developer tools.</summary>
sealed class SettingsGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Declared before the players, so it is disposed after them.
        using var server = new PilotServer();
        using var first = studio.Launch(Players.InVillage(3) with { Server = server });
        first.OpenSettings();
        first.Tap("Sfx switch");
        Shoot("settings", first);
        first.Tap("Rename");
        Shoot("rename", first);
        // U+F0001 is a private-use character, there to get the name refused.
        first.Rename("Zoë \U000F0001 Drake");
        Shoot("rename-refused", first);
        first.Rename("Marigold");
        first.Tap("Account");
        Shoot("sign-in", first);
        first.SignIn("marigold");
        Shoot("settings-signed-in", first);
        first.Tap("Reset account");
        Shoot("reset-question", first);

        // The developer tools' frame counter would sit on every later picture, so they have a player of their own.
        using (var developer = studio.Launch(Players.InVillage(1) with { DeveloperTools = true }))
        {
            developer.Tap("Force 4");
            Shoot("developer-tools", developer);
        }

        using var second = studio.Launch(Players.InVillage(1) with { Server = server });
        second.Rename("Marigold");
        Shoot("name-taken", second);
        second.Tap("Try another");
        second.Tap("Close rename");
        // The extra argument makes this attempt fail; the next call leaves it out, as the first
        // player did, and reaches the existing account.
        second.SignIn("marigold", "a wrong guess");
        Shoot("sign-in-refused", second);
        second.SignIn("marigold");
        Shoot("account-exists", second);
        second.Tap("Yes");
        Shoot("account-remove", second);
        // Refuses only the login call and delivers the others. It is set just before the last Yes,
        // so the dialogs up to there are reached over an undisturbed network.
        second.Network.Meddle = call => call.Name == "LoginWithGoogleAccount" ? Fate.Refuse : Fate.Deliver;
        second.Tap("Yes");
        second.WaitFor("OK");
        Shoot("switch-failed", second);

        void Shoot(string name, Pilot player)
        {
            player.Wait(1);
            studio.Shoot(name, player);
        }
    }
}
