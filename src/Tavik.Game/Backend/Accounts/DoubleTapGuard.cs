namespace Tavik.Game;

/// <summary>Holds back a button that cannot be undone as its question appears, so that the tap that asked does not also answer.</summary>
public sealed class DoubleTapGuard : Component
{
    const double PauseSeconds = 0.6;

    double readyAt;

    public void Pause()
    {
        readyAt = Time.Unscaled + PauseSeconds;
        OnUpdate();
    }

    protected override void OnEnable() => Pause();

    protected override void OnUpdate() => ((Button)Node).Interactable = Time.Unscaled >= readyAt;
}
