/*
 * Writes the nickname from newAccountInfo into a popup's message each time the popup is enabled,
 * so the info must be assigned before the popup is shown.
 */
namespace Tavik.Game;

// PENDING
public sealed class UIAccountExistPopup : Component
{
    static readonly PerLaunch<PlayerInfoSmall> otherAccount = new(() => new());

    public required Label message;

    /// <summary>
    /// Static, so the info can be set before a popup exists.
    /// </summary>
    public static ref PlayerInfoSmall newAccountInfo => ref otherAccount.Value;

    public void ResetToMainScreen() => message.Text =
        $"Do you want to load the following data on this device?\nNickname: <color=#FFFF00>{newAccountInfo.name}</color>\n"
        + "WARNING: You will delete the data on this device by loading.";

    public void OnClickYesAnotherAccount() => OnClickNoAnotherAccount();

    public void OnClickNoAnotherAccount()
    {
        ConnectionStatus.Instance!.freeze = false;
        ConnectionStatus.Instance.HideAll(force: true);
    }

    protected override void OnEnable() => ResetToMainScreen();
}
