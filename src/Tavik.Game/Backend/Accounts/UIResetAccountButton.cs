namespace Tavik.Game;

/// <summary>Erases the account. It is the answer to a question, never a button of the settings panel itself.</summary>
public sealed class UIResetAccountButton : ButtonHandler
{
    public required Node _question;

    public override void ButtonPressed() => Spawn(async () =>
    {
        _question.Active = false;
        if (!await MyProfile.RemoveProfile())
            Notice.Tell("Reset failed", Icons.Offline, "The server didn't confirm the reset, so nothing was erased on this device.");
    });
}
