/*
 * Covers the game with a single overlay, built on first use and kept across scenes. Toggle shows
 * it with one of its panels or hides it. While it is up, OnUpdate counts the time and finally
 * hands over to UIInternetProblemPopup.
 */
namespace Tavik.Game;

/// <summary>Keeps the player from acting while the game waits on the backend. It keeps no count: the first lowering hides it.</summary>
public sealed class UINetworkWait : Component
{
    static readonly PerLaunch<UINetworkWait?> _instance = new();

    public required Node[] _blockPanels;

    float _maxWaitTime;
    float _waitTimer;

    public static UINetworkWait Instance
    {
        get
        {
            // An overlay that has been destroyed is replaced by a new one.
            if (_instance.Value.IsAlive())
                return _instance.Value;
            var overlay = WaitingTemplates.Blocker();
            overlay.KeepAcrossScenes();
            return _instance.Value = overlay.Get<UINetworkWait>();
        }
    }

    public void Toggle(bool active, int aBlockPanelIndex = 0)
    {
        // Raising it again while it is up changes neither the panel nor the timer.
        if (Node.Active == active)
            return;
        _blockPanels.SetActive(false);
        _blockPanels[aBlockPanelIndex].Active = active;
        Node.Active = active;
    }

    protected override void OnEnable()
    {
        _waitTimer = 0;
        // In seconds, chosen anew each time the overlay goes up.
        _maxWaitTime = Utils.InSplash() ? 25 : 40;
    }

    protected override void OnUpdate()
    {
        _waitTimer += Time.Delta;
        // Without a popup in the scene the overlay stays up, and each frame looks for one again.
        if (_waitTimer < _maxWaitTime || UIInternetProblemPopup.Existing is not { } popup)
            return;
        popup.ShowPopup();
        Toggle(false);
    }
}
