namespace Tavik.Game;

/// <summary>The rename panel, and what it says when a name is turned down.</summary>
public sealed class UIEditNamePanel : SceneSingleton<UIEditNamePanel>
{
    public required Popup _editNamePanel;
    public required Node _nameUsedPopup;
    public required Label _hint;

    public void ChangeEditNamePanelState(bool aState)
    {
        // The tutorial cannot go on without a name.
        _editNamePanel.Closable = PlayerProfile.TutorialFinished;
        _editNamePanel.Active = aState;
        ShowAdvice();
    }

    /// <summary>What a name may be, in place of a refusal that no longer holds.</summary>
    public void ShowAdvice() => (_hint.Text, _hint.Color) = ("4 to 20 characters. Make them count!", _hint.Style.Color);

    public void ChangeNameUsedPopupState(bool aState) => _nameUsedPopup.Active = aState;

    /// <param name="status">The server's reason, or none when it did not answer.</param>
    public void ShowRefusal(string? status)
    {
        Audio.Play(Sfx.Denied);
        if (status == NameStatus.NameTaken)
        {
            ChangeNameUsedPopupState(true);
            return;
        }

        _hint.Color = Hue.Red.Dark;
        _hint.Text = status switch
        {
            NameStatus.NameTooShort => "Too short! A name needs at least 4 characters.",
            NameStatus.NameTooLong => "Too long! A name has at most 20 characters.",
            NameStatus.NameInvalid => "That name has characters that we can't print.",
            _ => "We couldn't save your name. Please try again.",
        };
        _hint.Punch();
    }
}
