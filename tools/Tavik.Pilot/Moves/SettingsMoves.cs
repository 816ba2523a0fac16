namespace Tavik.Piloting;

/// <summary>Moves in the settings panel.</summary>
public static class SettingsMoves
{
    public const string Password = "open sesame";

    public static void OpenSettings(this Pilot player)
    {
        if (player.Sees("Settings panel"))
            return;
        player.WaitToThrow();
        player.Tap("Settings");
        player.WaitFor("Close settings");
        player.Wait(0.3f);
    }

    /// <summary>Types a name into the rename panel, opening it first unless the tutorial has.</summary>
    public static void Rename(this Pilot player, string name)
    {
        if (!player.Sees("Name field"))
        {
            player.OpenSettings();
            player.Tap("Rename");
        }

        player.Type("Name field", name);
        player.Tap("Confirm name");
    }

    public static void SignIn(this Pilot player, string account, string password = Password)
    {
        if (!player.Sees("Account name"))
        {
            player.OpenSettings();
            player.Tap("Account");
        }

        player.Type("Account name", account);
        player.Type("Password", password);
        player.Tap("Submit sign-in");
    }

    /// <summary>Says yes to every page of the offer to load another account.</summary>
    public static void AcceptOtherAccount(this Pilot player)
    {
        do
            player.Tap("Yes");
        while (player.Sees("Account found"));
    }

    public static void ResetAccount(this Pilot player)
    {
        player.OpenSettings();
        player.Tap("Reset account");
        player.Tap("Erase all");
    }
}
