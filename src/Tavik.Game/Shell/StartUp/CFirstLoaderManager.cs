namespace Tavik.Game;

/// <summary>Brings the game scene up, in one order for the tutorial and in another after it.</summary>
public sealed class CFirstLoaderManager : Component
{
    protected override void OnStart() => Run(PlayerProfile.TutorialFinished ? InitAllGameParts() : InitAllFTUEGameParts());

    static IEnumerator<Wait> InitAllGameParts()
    {
        UINetworkWait.Instance.Toggle(true);

        // The board clears this once a turn can start.
        CPlayerMovement._isMoving = true;
        yield return Wait.Seconds(1);
        CPlayerVillageSpawner._instance.SetVillage();
        yield return Wait.Seconds(0.5f);
        CBuildingManager._instance.FirstLoadBuildingStatus();
        UISmartPacksManager._instance.ConsumePacks();
        yield return Wait.Seconds(0.2f);
        UISmartPacksManager._instance.CheckPacks();
        UISmartPacksButtonsManager._instance.CheckPacks();
        UINetworkWait.Instance.Toggle(false);
    }

    static IEnumerator<Wait> InitAllFTUEGameParts()
    {
        UINetworkWait.Instance.Toggle(true);
        CPlayerVillageSpawner._instance.SetVillage();
        yield return Wait.Seconds(0.5f);
        CBuildingManager._instance.FirstLoadBuildingStatus();
        yield return Wait.Seconds(0.5f);
        UINetworkWait.Instance.Toggle(false);
    }
}
