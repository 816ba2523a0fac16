namespace Tavik.Game;

// The overlay and its screens.
public sealed partial class ConnectionStatus
{
    public required Node overlayCanvas;

    /// <summary>Indexed by <see cref="CSSreen"/>.</summary>
    public required Node[] screens;

    public required Label debugText;

    /// <summary>Says how to update on a device that has no store page to open.</summary>
    public required Node noStoreNotice;

    /// <summary>Whether the screen that is shown may not be replaced or hidden by ordinary calls.</summary>
    public bool freeze;

    public void ShowScreen(CSSreen screen, bool forceFreeze)
    {
        if (freeze)
            return;
        freeze = forceFreeze || screen is not (CSSreen.NotConnected or CSSreen.DebugPopup);
        for (var i = 0; i < screens.Length; i++)
            screens[i].Active = i == (int)screen;
        overlayCanvas.Active = true;
    }

    public void HideAll(bool force)
    {
        if (!freeze || force)
            overlayCanvas.Active = false;
    }

    /// <summary>Offers the switch to another account, once the current one has been read.</summary>
    public void ShowOtherAccount(PlayerInfoSmall info) => Spawn(async () =>
    {
        if (freeze)
            return;
        UIAccountExistPopup.newAccountInfo = info;
        while (!PlayerProfile.loaded)
            await Time.Delay(100);
        ShowScreen(CSSreen.AccountExist, forceFreeze: false);
    });

    /// <summary>Shows nothing: these texts are for developers, who find them in the log.</summary>
    public void ShowDebugPopup(string text) => Log.Debug(text);

    public void ShowNonProgressionError(int code, bool freeze)
    {
        var user = PlayerProfile.loaded ? PlayerProfile.id : "?";
        debugText.Text = $"FATAL ERROR: {code:000}\n\nUSER ID: {user}\n\nSend this screenshot to {Const.SupportAddress}";
        ShowScreen(CSSreen.DebugPopup, freeze);
    }

    public void OnClickStore() => noStoreNotice.Active = !Local.Device.OpenUrl(Const.RateLinkAndroid);

    public void OnClickNoSpace() => World.Current.QuitRequested = true;

    public void OnClickOtherLogin()
    {
        Restart();
        HideAll(force: true);
    }
}
