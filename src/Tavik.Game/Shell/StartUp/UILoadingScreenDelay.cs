namespace Tavik.Game;

/// <summary>Replaces its parent, a loading screen, by the internet-problem popup once it has been shown too long.</summary>
public sealed class UILoadingScreenDelay : Component
{
    public float _maxWaitTime = 1;

    float _waitTimer;

    protected override void OnEnable() => _waitTimer = 0;

    protected override void OnUpdate()
    {
        _waitTimer += Time.Delta;
        if (_waitTimer < _maxWaitTime || UIInternetProblemPopup.Existing is not { } popup)
            return;
        popup.ShowPopup();
        Node.Parent!.Active = false;
    }
}
