namespace Tavik.Game;

/// <summary>Closes a dialog or an info page, and advances the tutorial that opened it.</summary>
public sealed class UIFTUEContinueButton : ButtonHandler
{
    /// <summary>The real seconds for which a page ignores taps, so that nobody skips it by accident.</summary>
    public const float ReadingTime = 0.8f;

    public required Node _popupPanel;
    public UIChatPopup? _chatPopup;
    public float _enabledTime;
    public bool _needToEnableText = true;
    public Node? _tapToContinueText;
    public string _tutorialID = "";

    public override void ButtonPressed()
    {
        Audio.Play(Sfx.ContinueChat);
        if (_chatPopup is { _isTyping: true })
        {
            _chatPopup.ForceEndDialog();
        }
        else if (_chatPopup is not null || _enabledTime > ReadingTime)
        {
            _popupPanel.Active = false;
            ContinueTutorial();
        }
    }

    public void ContinueTutorial() => Tutorials.Advance(_tutorialID);

    public void SetTutorialID(string aTutorialID) => _tutorialID = aTutorialID;

    protected override void OnEnable() => _enabledTime = 0;

    protected override void OnUpdate()
    {
        _enabledTime += Time.Step;
        if (_enabledTime <= ReadingTime || !_needToEnableText)
            return;

        _tapToContinueText?.Active = true;
        _needToEnableText = false;
    }
}
