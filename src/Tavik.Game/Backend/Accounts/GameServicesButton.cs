/*
 * Keeps a sign-in button and its status line in step with GameServicesMgr. While enabled it polls
 * the manager, and a click asks the manager to sign in or out. The click changes nothing on screen
 * itself: the next poll shows the outcome.
 */
namespace Tavik.Game;

/// <summary>Signs in or out, and shows where the player stands.</summary>
public sealed class GameServicesButton : Component
{
    public required Button buttonBackground;
    public required Hue connectedColor;
    public required Hue disconnectedColor;
    public required Label status;

    /// <summary>
    /// The state that the button was last painted for. It is null before the first refresh, which
    /// therefore paints it whether signed in or out.
    /// </summary>
    bool? connected;

    public void UpdateInfo()
    {
        if (GameServicesMgr.Instance is not { IsConnected: var isConnected })
            return;
        status.Text = (MyProfile.Instance?.SocialLinked, isConnected) switch
        {
            (true, true) => "Your progress is saved to your account.",
            // The link outlives a sign-out: this device still plays the linked game, but the account is not at hand.
            (true, false) => "Signed out. Sign in to reach your account.",
            (_, true) => "Signed in, but this game is not linked yet.",
            _ => "Sign in to keep your progress safe.",
        };
        // The status text can change with the link alone, so it is set at each poll; the button is
        // repainted only when the connection changes.
        if (isConnected == connected)
            return;
        connected = isConnected;
        var hue = isConnected ? connectedColor : disconnectedColor;
        buttonBackground.Sprite = Skin.Button(hue);
        buttonBackground.Caption.Style = Fonts.On(hue, buttonBackground.Caption.Style.Size);
        buttonBackground.Caption.Text = isConnected ? "Sign out" : "Sign in";
        // Below the check for a change, so that polling does not save the preferences again and
        // again.
        if (!isConnected)
            GameServicesMgr.StoreSignedIn(false);
    }

    public void OnClickGameServices()
    {
        if (GameServicesMgr.Instance is not { } services)
            return;
        if (services.IsConnected)
            services.Logout();
        else
            services.Login();
    }

    protected override void OnCreate() => buttonBackground.Clicked += OnClickGameServices;

    protected override void OnEnable()
    {
        UpdateInfo();
        Every(0.5f, UpdateInfo);
    }

    protected override void OnDisable() => StopAll();
}
