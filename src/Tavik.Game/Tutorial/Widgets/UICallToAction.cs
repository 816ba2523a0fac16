namespace Tavik.Game;

/// <summary>The pointing hand: everything is blocked but a stand-in for one control.</summary>
public sealed class UICallToAction : Component
{
    public required Widget _blockPanel;
    public required Widget _handIcon;
    public StandIn? _buttonCopy;

    /// <summary>The hand has appeared over a control.</summary>
    public event Action<Widget>? Pointed;

    /// <summary>What the hand says, beside pointing.</summary>
    public string Caption { get; set; } = "";

    /// <summary>The caption stands just under the control rather than beyond the hand.</summary>
    public bool CaptionUnder { get; set; }

    public IEnumerator<Wait> StartCallToAction(
        Widget aToCopy, float aHandRotation, bool aCleanButtonListeners, string aTutorialID, float aHandYPositionFix, bool aInvisible,
        bool aTurnOffChildren)
    {
        Log.Debug(aToCopy.Name);
        _handIcon.Active = false;
        _blockPanel.Active = true;

        // A tap that the control let pass would leave the tutorial a step ahead of the game.
        yield return Wait.Until(() => aToCopy is { IsLive: true } and not Button { Interactable: false } && !BackendUtils.IsBusy);
        yield return Wait.Frame;

        var copy = _buttonCopy = _blockPanel.Add(new StandIn(aToCopy)
        {
            Forwards = !aCleanButtonListeners,
            ShowsTarget = !aInvisible,
            ShowsChildren = !aTurnOffChildren,
        });
        copy.Clicked += () =>
        {
            _blockPanel.Active = false;
            copy.DestroyNow();
            _buttonCopy = null;
            Tutorials.Advance(aTutorialID);
        };

        _blockPanel.Add(_handIcon).Turned(z: aHandRotation).Active = true;
        Pointed?.Invoke(aToCopy);
        while (copy.IsAlive())
        {
            // The control may still be sliding into place.
            _handIcon.CanvasCentre = aToCopy.CanvasCentre - Vector2.UnitY * aHandYPositionFix;
            yield return Wait.Frame;
        }
    }
}
