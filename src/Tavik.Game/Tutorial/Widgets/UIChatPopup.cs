namespace Tavik.Game;

/// <summary>The dialog box: a speaker, and a text that is typed out a letter a frame, whatever the game's speed.</summary>
public sealed class UIChatPopup : Component
{
    public bool _isTyping;
    public required Node _popUp;
    public required IReadOnlyList<Node?> _backgroundList;
    public string _dialogContent = "";
    public required Image _characterImage;
    public required Label _chatText;

    Sequence? _typingCoroutine;

    public event Action? PageShown;

    public event Action<Widget>? Marked;

    public event Action<ChatPlacement>? Placed;

    public void ShowPopup(Sprite aCharacterSprite, string aDialog, int tBackgroundIndex)
    {
        foreach (var (index, background) in _backgroundList.Index())
            background?.Active = index > 0 && index == tBackgroundIndex;
        _characterImage.Sprite = aCharacterSprite;
        _dialogContent = aDialog;
        _typingCoroutine?.Stop();
        _typingCoroutine = Run(TypeDialog());
        _popUp.Active = true;
        PageShown?.Invoke();
    }

    /// <summary>Draws the eye to something until the next page.</summary>
    public void Mark(Widget subject) => Marked?.Invoke(subject);

    /// <summary>Moves the box until the next page, which starts low again.</summary>
    public void Place(ChatPlacement placement) => Placed?.Invoke(placement);

    public IEnumerator<Wait> TypeDialog()
    {
        _isTyping = true;
        _chatText.Text = "";
        foreach (var typed in RichText.Spell(_dialogContent))
        {
            _chatText.Text = typed;
            yield return Wait.Frame;
        }

        _isTyping = false;
    }

    public void ForceEndDialog()
    {
        _typingCoroutine?.Stop();
        _isTyping = false;
        _chatText.Text = _dialogContent;
    }

    public void HidePopup() => _popUp.Active = false;

    public void SetTutorialID(string aTutorialID)
    {
        foreach (var button in Node.GetAll<UIFTUEContinueButton>())
            button.SetTutorialID(aTutorialID);
    }
}
