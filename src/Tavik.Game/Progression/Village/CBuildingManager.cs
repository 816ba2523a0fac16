/*
 * Keeps the five statuses that prices, attacks, stars and the completion percentage are worked out
 * from. ReloadBuildingStatus refreshes them from the town in PlayerProfile, then updates the
 * inhabitants, the slider, the build button and the chats. _readyToBuild is the lock between an
 * order and the end of that reload. A press on a building opens the build panel only while the
 * lock is open.
 */
namespace Tavik.Game;

/// <summary>The state of the current village's five buildings. It lives and dies with the village.</summary>
public sealed partial class CBuildingManager : SceneSingleton<CBuildingManager>
{
    public const string BuildingTag = "PlayerBuilding";

    /// <summary>
    /// Five buildings with 10 steps each make 50, so one step is 2 percent: 28 stands for a sum of
    /// 14, and 68 for a sum of 34.
    /// </summary>
    const float FirstMilestone = 28;
    const float SecondMilestone = 68;

    public required IReadOnlyList<Animator> _buildingAnimators;
    public bool _readyToBuild;
    public readonly int[] _buildingStatus = new int[5];
    public required IReadOnlyList<string> _buildingNames;
    public required IReadOnlyList<Sprite> _buildingIcons;
    public CNPCManager? _NPCManager;
    public float _completedCityPercentage;
    public float _rayLenght = 100;
    public Predicate<Collider>? _layerMask;

    static bool AllVillagesCompleted => PlayerProfile.completedVillages >= CConstants.NUMBER_OF_BOSSES;

    /// <summary>
    /// The manager found is kept until it is no longer alive, then looked up again in the current
    /// terrain. A terrain must exist and hold one, or First throws.
    /// </summary>
    CNPCManager Inhabitants => _NPCManager.IsAlive()
        ? _NPCManager
        : _NPCManager = CPlayerVillageSpawner._instance._actualTerrain!.GetAll<CNPCManager>().First();

    public int GetBuildingStatus(int aBuildIndex) => _buildingStatus[aBuildIndex];

    /// <summary>
    /// Once all villages are completed this stays false, although the first load then fills every
    /// status with Finished.
    /// </summary>
    public bool GetCityReadyStatus() => _buildingStatus.All(status => status >= BuildingLevel.Finished) && !AllVillagesCompleted;

    public bool GetCityAvailableAttack() => _buildingStatus.Any(status => status > BuildingLevel.Floor);

    /// <summary>The price of a building's next upgrade, or 0 when there is none.</summary>
    public int GetBuildingPrice(int aBuildIndex) => AllVillagesCompleted || _buildingStatus[aBuildIndex] >= BuildingLevel.Finished
        ? 0
        : TitleData.villageUpgradeData.buildingPrices[PlayerProfile.completedVillages][_buildingStatus[aBuildIndex]];

    /// <summary>
    /// A price of 0 means that nothing is left to buy, so it is refused here rather than passing as
    /// affordable with any balance.
    /// </summary>
    public bool CanAfford(int aBuildIndex) => GetBuildingPrice(aBuildIndex) is > 0 and var price && PlayerProfile.sc >= price;

    public bool CanAffordAny()
    {
        for (var i = 0; i < _buildingStatus.Length; i++)
        {
            if (CanAfford(i))
                return true;
        }

        return false;
    }

    public IReadOnlyList<Sprite> GetBuildingIcons() => _buildingIcons;

    public float GetCompletedCityPercentage() => _completedCityPercentage;

    public void DisableBuilding(int aIndex) => _buildingAnimators[aIndex].Node.Active = false;

    public void StartChangeVillageCelebration() => Inhabitants.StartChangeVillageCelebration();

    /// <summary>Takes the statuses from the mirror at once, and lets the player build again a second later.</summary>
    public IEnumerator<Wait> ReloadBuildingStatus()
    {
        // A name that Parse does not know leaves that building's status as it was, and Take keeps
        // a longer list from running past the array.
        foreach (var (i, name) in PlayerProfile.townInfo.buildingStatus.Take(_buildingStatus.Length).Index())
            _buildingStatus[i] = BuildingLevel.Parse(name) ?? _buildingStatus[i];
        _completedCityPercentage = _buildingStatus.Sum() * 100 / (_buildingStatus.Length * BuildingLevel.Finished);
        // The number of inhabitants is set before the celebration below, which only those counted
        // take part in.
        Inhabitants.AdjustNPCQuantity(_completedCityPercentage);

        // The village's controls come into being when the village is first visited.
        if (UIBuildingTab.Existing is { } tab)
        {
            UICompletedVillageSlider.Existing?.SetDesiredNumber(_completedCityPercentage);
            yield return Wait.Seconds(1);
            tab.ChangeButtonState(true);
            // Comparing floats for equality works here because the percentage comes from an
            // integer division and is a whole number.
            if (_completedCityPercentage == FirstMilestone)
                Run(UIChatPopupController._instance.Show30ProgressChat());
            else if (_completedCityPercentage == SecondMilestone)
                Run(UIChatPopupController._instance.Show70ProgressChat());
        }

        if (UIBossFightButtonController.Existing is { } bossButton)
            Run(bossButton.CheckBossBattle());
        // Run lets the cheering go on by itself, so the lock below does not wait the 1.6 seconds
        // for it.
        Run(Inhabitants.CelebrationWithTimer(1.6f));
        _readyToBuild = true;
    }

    protected override void OnStart() => UICompletedVillageSlider.Existing?.ResetSlider();

    protected override void OnEnable() => World.Current.Input.WorldPressed += OpenPanelOnBuilding;

    /// <summary>
    /// This undoes the subscription in OnEnable; without it a disabled manager would still react,
    /// and enabling it again would make it react twice.
    /// </summary>
    protected override void OnDisable() => World.Current.Input.WorldPressed -= OpenPanelOnBuilding;

    void OpenPanelOnBuilding(Vector2 point)
    {
        // The village stays in sight for a moment after its controls have made way for another view.
        if (!_readyToBuild || UIBuildingTab.Existing is not { IsRunning: true } || Camera.Main is not { } camera)
            return;
        // The pattern also fails when the ray hits nothing. VillageTemplates sets both the tag and
        // the mask that a building needs to be found.
        if (Collider.Raycast(camera.RayThrough(point), _rayLenght, _layerMask) is { Node.Tag: BuildingTag })
            UICityPanel._instance.OpenBuildPanel();
    }
}
