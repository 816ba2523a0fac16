/*
 * Measures how long a page has been open and refuses to close it before ReadingTime has passed. A
 * subclass opens a page with Show and passes taps to TryClose, while OnUpdate counts the time and
 * reveals the hints.
 */
namespace Tavik.Game;

/// <summary>Two info pages that one tap closes, once there has been time to look.</summary>
public abstract class PagePair : Component
{
    public required Node _tapToContinueText1;
    public required Node _tapToContinueText2;
    public float _enabledTime;
    public bool _showingTutorial;

    bool HasBeenSeen => _enabledTime > UIFTUEContinueButton.ReadingTime;

    protected void Show(Node page) => (page.Active, _enabledTime, _showingTutorial) = (true, 0, true);

    /// <summary>
    /// False means nothing changed, so callers must act only on true. Both pages are switched off,
    /// whichever was open.
    /// </summary>
    protected bool TryClose(Node first, Node second)
    {
        if (!HasBeenSeen)
            return false;

        Audio.Play(Sfx.ContinueChat);
        first.Active = second.Active = _tapToContinueText1.Active = _tapToContinueText2.Active = _showingTutorial = false;
        return true;
    }

    protected override void OnUpdate()
    {
        if (!_showingTutorial)
            return;

        _enabledTime += Time.Step;
        if (HasBeenSeen)
            _tapToContinueText1.Active = _tapToContinueText2.Active = true;
    }
}
