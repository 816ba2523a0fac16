namespace Tavik.Game;

// What the player and the store ask of the account: a new name, fresh balances, a new beginning.
public sealed partial class MyProfile
{
    const int CountryCodeLength = 2;

    bool renaming;

    public void SetPlayerName(string s, string country) => Spawn(async () =>
    {
        // A second acceptance would move the tutorial on twice.
        if (renaming)
            return;
        renaming = true;
        var reply = await ServerCalls.ChangePlayerName(s + country).BehindOverlay();
        renaming = false;
        if (reply is { success: true, status.Length: >= CountryCodeLength })
        {
            OnRenamed(reply.status[..^CountryCodeLength], country);
            return;
        }

        if (reply is not null)
            Log.Warning("Error when try to edit the player name");
        UIEditNamePanel.Existing?.ShowRefusal(reply?.status);
    });

    /// <summary>Reads the gems and the gold again, after a purchase of gems.</summary>
    public void UpdateCurrencys(string product_id) => Spawn(async () =>
    {
        try
        {
            var info = await BackendUtils.GetPlayerCombinedInfo(new() { infoRequest = new() { getUserVirtualCurrency = true } });
            PlayerProfile.hc = info.virtualCurrency["HC"];
            PlayerProfile.sc = info.virtualCurrency["SC"];
            UITopBar.Existing?.OnRefreshButton(TopBarButtonType.HC, animate: true);
            UITopBar.Existing?.OnRefreshButton(TopBarButtonType.SC, animate: true);
            if (Catalog.hcPacks.FirstOrDefault(pack => pack.id == product_id) is { } bought)
                MyAnalytics.TrackStoreHCGranted(bought.amount);
        }
        catch (Exception failure) when (failure is BackendUtils.BackendException or KeyNotFoundException)
        {
            ConnectionStatus.Instance?.ShowDebugPopup(failure.Message);
        }
    });

    /// <summary>Erases the account on the server, then on the device, and restarts. False, with nothing erased here, if that fails.</summary>
    /// <param name="forSwitch">The account makes way for the signed-in one; otherwise this device starts again in it.</param>
    public static async Task<bool> RemoveProfile(bool forSwitch = false)
    {
        if (await ServerCalls.ResetProfile().BehindOverlay() is not { success: true })
            return false;
        if (forSwitch)
        {
            loginType = LoginType.social;
            DeviceRecords.ForgetPreferences();
        }
        else
        {
            Local.Save.DeleteAll();
            DeviceRecords.ForgetPreferences(DeviceIdKey);
        }

        RestartGame();
        return true;
    }

    static void OnRenamed(string name, string country)
    {
        (PlayerProfile.name, PlayerProfile.country) = (name, country);
        Audio.Play(Sfx.Sparkle);
        if (!PlayerProfile.TutorialFinished)
            CFTUEManager.Existing?.GoToNextStep();
        UIEditNamePanel.Existing?.ChangeEditNamePanelState(false);
    }
}
