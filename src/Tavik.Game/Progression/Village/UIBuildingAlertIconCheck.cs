namespace Tavik.Game;

/// <summary>The red dot on the village tab: something can be built, or the boss is waiting.</summary>
public sealed class UIBuildingAlertIconCheck : Component
{
    public required Node _alertIcon;

    public IEnumerator<Wait> CheckBuildingPrices()
    {
        yield return Wait.Seconds(0.1f);
        if (CBuildingManager.Existing is { } buildings)
            _alertIcon.Active = buildings.GetCityReadyStatus()
                || Enumerable.Range(0, buildings._buildingStatus.Length).Any(buildings.CanAfford);
    }

    protected override void OnEnable()
    {
        if (PlayerProfile.TutorialFinished)
            Run(CheckBuildingPrices());
    }
}
