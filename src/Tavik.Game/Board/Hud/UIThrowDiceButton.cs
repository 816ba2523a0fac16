namespace Tavik.Game;

/// <summary>The big button that throws the die.</summary>
public sealed class UIThrowDiceButton : ButtonHandler
{
    public bool _readyToThrow;

    public override void ButtonPressed()
    {
        Log.Debug("quee1");
        if (!_readyToThrow)
            return;
        Log.Debug("quee2");
        CPlayerMovement._instance.Jump();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The mover keeps the time, because it is never hidden and this button may be.
        if (PlayerProfile.TutorialFinished)
            CPlayerMovement._instance.After(1, () => _readyToThrow = true);
        else
            _readyToThrow = true;
    }
}
