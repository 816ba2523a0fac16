/*
 * Collects a name and password, passes them to the signIn delegate and reports through Outcome.
 * OnCreate wires the fields and buttons, and Send runs one attempt at a time. Success completes
 * the outcome with true and destroys the node, while an error goes to Explain and leaves the
 * dialog open. Any other way of closing ends in OnDestroy, which completes it with false.
 */
using Tavik.Art;
using Tavik.Protocol;

namespace Tavik.Platform;

/// <summary>Asks for an account name and a password until the server accepts them or the player gives up.</summary>
sealed class SignInDialog(Func<SignInRequest, Task<BackendError?>> signIn) : Component
{
    public required TextField AccountName;
    public required TextField Password;
    public required Label Hint;
    public required Button Submit;
    public required Button Cancel;

    /// <summary>
    /// Awaiting code does not run inside TrySetResult, so Send goes on to destroy the node without
    /// being interrupted by it.
    /// </summary>
    readonly TaskCompletionSource<bool> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Whether the player signed in. A dialog that goes with its scene counts as given up.</summary>
    public Task<bool> Outcome => outcome.Task;

    protected override void OnCreate()
    {
        AccountName.Submitted += _ => Password.Focus();
        Password.Submitted += _ => Send();
        Submit.Clicked += Send;
        Cancel.Clicked += () => Node.Destroy();
        World.Current.Input.Received += SwitchFieldOnTab;
        AccountName.Focus();
    }

    protected override void OnDestroy()
    {
        // The input source belongs to the world, not to this node, so the handler has to be
        // removed here.
        World.Current.Input.Received -= SwitchFieldOnTab;
        outcome.TrySetResult(false);
    }

    void SwitchFieldOnTab(InputEvent input)
    {
        if (input is KeyPressed { Key: "Tab" })
            (AccountName.HasFocus ? Password : AccountName).Focus();
    }

    void Send() => Spawn(async () =>
    {
        // Enter in the password field also gets here, so the button's state doubles as the guard
        // against a second request.
        if (!Submit.Interactable)
            return;
        Submit.Interactable = Cancel.Interactable = false;
        var error = await signIn(new() { accountName = AccountName.Text, password = Password.Text });
        Submit.Interactable = Cancel.Interactable = true;
        if (error is not null)
        {
            Explain(error);
            return;
        }

        Audio.Play(Sfx.Ding);
        // Set before Destroy, because the first result wins and OnDestroy then tries to set false.
        outcome.TrySetResult(true);
        Node.Destroy();
    });

    void Explain(BackendError error)
    {
        Audio.Play(Sfx.Denied);
        Hint.Color = Hue.Red.Dark;
        Hint.Text = error.code switch
        {
            ErrorCodes.InvalidNameOrPassword => "Wrong password. If you are new here, that name is already taken.",
            ErrorCodes.InvalidParams => "A name needs at least 3 characters, and a password at least 6.",
            _ => "We can't reach the server just now. Please try again.",
        };
        Hint.Punch();
        // Other errors keep the password, so the player can correct the entry or simply try again.
        if (error.code != ErrorCodes.InvalidNameOrPassword)
            return;
        Password.Text = "";
        Password.Focus();
    }
}
