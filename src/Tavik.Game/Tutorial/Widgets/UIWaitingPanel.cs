namespace Tavik.Game;

/// <summary>Swallows every tap while the tutorial waits for the game.</summary>
public sealed class UIWaitingPanel : Component
{
    /// <summary>One reply may set off another call a frame or two later.</summary>
    const int QuietFrames = 3;

    public bool _waiting;
    public required Node _blockPanel;
    public string _tutorialID = "";

    Sequence? current;

    /// <param name="aWaitingTime">Game seconds; a negative time waits for <see cref="StopWaitingWithAction"/> and advances nothing.</param>
    /// <param name="from">What has to happen before the time starts to run.</param>
    public void StartWaitingStep(float aWaitingTime, string aTutorialID, Func<bool>? from = null)
    {
        _tutorialID = aTutorialID;
        _blockPanel.Active = true;
        current?.Stop();
        current = Run(StartWaitingCoroutine(aWaitingTime, from));
    }

    public void StopWaitingWithAction() => _waiting = false;

    public IEnumerator<Wait> StartWaitingCoroutine(float aWaitingTime, Func<bool>? from = null)
    {
        _waiting = aWaitingTime < 0;
        if (_waiting)
        {
            yield return Wait.Until(() => !_waiting);
            _blockPanel.Active = false;
            yield break;
        }

        if (from is not null)
            yield return Wait.Until(from);
        yield return Wait.Seconds(aWaitingTime);

        // The next step builds on what this one earned, so a slow server makes the wait longer.
        while (BackendUtils.IsBusy)
        {
            for (var frame = 0; frame < QuietFrames; frame++)
                yield return Wait.Frame;
        }

        _blockPanel.Active = false;
        Tutorials.Advance(_tutorialID);
    }
}
