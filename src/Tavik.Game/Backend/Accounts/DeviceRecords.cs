namespace Tavik.Game;

/// <summary>Keeps what the device remembers of one account from being applied to another.</summary>
public static class DeviceRecords
{
    const string SaveOwnerKey = "saveOwner";

    /// <summary>The only record of a purchase that was paid for and has not been granted yet.</summary>
    const string PendingPurchasesKey = "pendingPurchases2";

    static readonly string[] SoundSwitches = [CMusicManager.SwitchKey, CSFXManager.SwitchKey];

    /// <summary>Gives the save file to the player who has just logged in, emptied of anybody else's progress.</summary>
    public static void HandSaveFileTo(string playerId)
    {
        if (Local.Preferences.GetString(SaveOwnerKey, playerId) != playerId)
        {
            var switches = SoundSwitches.ToDictionary(key => key, key => Local.Save.GetBool(key, fallback: true));
            Local.Save.DeleteAll();
            CCurrencyManager._collectedGoldToSave = 0;
            foreach (var (key, isOn) in switches)
                Local.Save.Set(key, isOn);
        }

        Local.Preferences.Set(SaveOwnerKey, playerId);
    }

    /// <summary>Empties the preferences after an account was erased.</summary>
    public static void ForgetPreferences(params string[] except)
    {
        var preferences = Local.Preferences;
        string[] keys = [PendingPurchasesKey, GraphicsChoice.Key, .. except];
        var kept = keys.Where(preferences.Has).ToDictionary(key => key, key => preferences.GetString(key));
        preferences.DeleteAll();
        foreach (var (key, value) in kept)
            preferences.Set(key, value);

        // Whatever the closing scene still writes to the save file is nobody's.
        preferences.Set(SaveOwnerKey, "");
        preferences.Save();
        NotificationMgr.Instance?.ApplyFirstRunDefaults();
    }
}
