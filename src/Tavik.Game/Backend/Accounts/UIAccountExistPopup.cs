/*
 * Asks whether to load the account in newAccountInfo, which ConnectionStatus sets before it shows
 * this screen. Both questions share the same buttons, and selectedOption tells which one is being
 * answered. Yes leads to MyProfile.ForceSocialLogin; No steps back from the second question, or
 * declines the first and signs out.
 */
namespace Tavik.Game;

/// <summary>Offers the switch to another account. An account with no link of its own is only given up after a second question.</summary>
public sealed class UIAccountExistPopup : Component
{
    static readonly PerLaunch<PlayerInfoSmall> otherAccount = new(() => new());

    public required Label message;
    public required DoubleTapGuard yesButton;

    CurrentScreen selectedOption;

    enum CurrentScreen { main, removeCurrent }

    public static ref PlayerInfoSmall newAccountInfo => ref otherAccount.Value;

    public void ResetToMainScreen() => Show(
        CurrentScreen.main,
        $"Do you want to load the following data on this device?\n{Nickname(newAccountInfo.name)}\n"
        + "WARNING: You will delete the data on this device by loading.");

    public void OnClickYesAnotherAccount()
    {
        if (MyProfile.Instance is not { } session)
            return;
        // A linked account can be reached again by signing in, so it skips the second question.
        if (selectedOption == CurrentScreen.main && !session.SocialLinked)
        {
            Show(CurrentScreen.removeCurrent, $"Are you sure to REMOVE the following account?\n{Nickname(PlayerProfile.name)}");
            yesButton.Pause();
            return;
        }

        session.ForceSocialLogin();
        // This screen freezes the overlay, so HideAll would do nothing without force.
        ConnectionStatus.Instance!.HideAll(force: true);
    }

    public void OnClickNoAnotherAccount()
    {
        if (selectedOption == CurrentScreen.removeCurrent)
        {
            ResetToMainScreen();
            return;
        }

        // Lifted here because HideAll leaves it set, which would block every later screen.
        ConnectionStatus.Instance!.freeze = false;
        ConnectionStatus.Instance.HideAll(force: true);
        GameServicesMgr.Instance?.Logout();
    }

    protected override void OnEnable() => ResetToMainScreen();

    /// <summary>
    /// Escaped, so that markup in a name is shown as text.
    /// </summary>
    static string Nickname(string name) => $"Nickname: <color=#FFFF00>{RichText.Escape(name)}</color>";

    void Show(CurrentScreen page, string text)
    {
        (selectedOption, message.Text) = (page, text);
        message.Punch();
    }
}
