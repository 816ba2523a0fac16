namespace Tavik.Game;

/// <summary>Explains the first fusion of two and of three cards. The game stands still meanwhile.</summary>
public sealed class UIFusionTutorial : PagePair
{
    public required Node _fusionTwoPanel;
    public required Node _fusionThreePanel;

    public IEnumerator<Wait> ShowFusionTwoPanelCoroutine() => Open(_fusionTwoPanel);

    public IEnumerator<Wait> ShowFusionThreePanelCoroutine() => Open(_fusionThreePanel);

    public void DisableFusionPanels()
    {
        if (TryClose(_fusionTwoPanel, _fusionThreePanel))
            Time.Scale = CConstants.DEFAULT_TIMESCALE;
    }

    IEnumerator<Wait> Open(Node page)
    {
        // The fusion on the reels is seen first.
        yield return Wait.Seconds(1);
        Time.Scale = 0;
        Show(page);
    }
}
