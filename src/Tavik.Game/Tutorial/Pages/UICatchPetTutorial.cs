namespace Tavik.Game;

/// <summary>The two pages about pets, each of which advances the main tutorial when it is closed.</summary>
public sealed class UICatchPetTutorial : PagePair
{
    public required Node _petStatsPanel;
    public required Node _morePetsToCatchPanel;

    /// <summary>Keeps a quick second tap from reaching the board before the page is up.</summary>
    public required Node _blockPanel;

    public IEnumerator<Wait> ShowPetStatsCoroutine() => Open(_petStatsPanel);

    public IEnumerator<Wait> ShowMorePetsPanelCoroutine() => Open(_morePetsToCatchPanel);

    public void DisableMorePetsPanel()
    {
        if (TryClose(_petStatsPanel, _morePetsToCatchPanel))
            CFTUEManager._instance.GoToNextStep();
    }

    IEnumerator<Wait> Open(Node page)
    {
        _blockPanel.Active = true;
        yield return Wait.Seconds(0.1f);
        Show(page);
        _blockPanel.Active = false;
    }
}
