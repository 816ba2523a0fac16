namespace Tavik.Game;

/// <summary>The red dot on the village tab: something can be built, or the boss is waiting.</summary>
public sealed class UIBuildingAlertIconCheck : Component
{
    const float CheckSeconds = 0.1f;

    public required Node _alertIcon;

    /// <summary>It keeps looking, because the buildings load after the tab is shown and gold comes and goes while it is.</summary>
    public IEnumerator<Wait> CheckBuildingPrices()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (CBuildingManager.Existing is { _readyToBuild: true } buildings)
                _alertIcon.Active = buildings.GetCityReadyStatus() || buildings.CanAffordAny();
        }
    }

    protected override void OnEnable()
    {
        if (PlayerProfile.TutorialFinished)
            Run(CheckBuildingPrices());
    }
}
