/*
 * Holds the current step of the main tutorial and moves it on. Each change goes through SetStep,
 * which enters the configured state of a running step or does the closing work for FINISHED. The
 * remaining methods spawn server calls and copy successful replies into the profile and the
 * managers.
 */
namespace Tavik.Game;

/// <summary>Runs the main tutorial. It never decides that a step is over: its widgets and the game call <see cref="GoToNextStep"/>.</summary>
public sealed partial class CFTUEManager : SceneSingleton<CFTUEManager>
{
    public readonly string _tutorialID = Tutorials.Main;
    public FTUEStep _actualStep;

    /// <summary>By step number.</summary>
    public required IReadOnlyDictionary<int, UITutorialState> _stepsConfig;

    /// <summary>
    /// Does nothing from FINISHING on, so a late call can't run past the end.
    /// </summary>
    public void GoToNextStep()
    {
        if (_actualStep < FTUEStep.FINISHING)
            SetStep(_actualStep + 1);
    }

    public IEnumerator<Wait> GoToNextAfterBuild(float tDelay)
    {
        yield return Wait.Seconds(tDelay);
        GoToNextStep();
    }

    /// <summary>
    /// Records the step before entering it, so code run by Enter already sees the new value.
    /// STARTING and FINISHING match neither branch and are only recorded.
    /// </summary>
    public void SetStep(FTUEStep aStep)
    {
        _actualStep = aStep;
        if (aStep is > FTUEStep.STARTING and < FTUEStep.FINISHING)
        {
            // A step strictly between STARTING and FINISHING needs an entry here, or the lookup
            // throws.
            _stepsConfig[(int)aStep].Enter(_tutorialID, MyAnalytics.TrackFtue);
        }
        else if (aStep == FTUEStep.FINISHED)
        {
            CPlayerMovement._instance.MovePlayerToLastSavedNode();
            CheckPetFix();
        }
    }

    /// <summary>
    /// A missing or unsuccessful reply leaves the shown dice and coins as they were.
    /// </summary>
    public void FixFTUEDicesCurrency(int aDices, int aCurrency) => Spawn(async () =>
    {
        if (await ServerCalls.FixFTUEDicesCurrency(aDices, aCurrency).OrNone() is not { success: true } reply)
            return;

        CDicesManager._instance.UpdateDicesCount(reply.remainingDices, reply.lastRegenerationTimestamp);
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, false);
    });

    public void CardsQuantityBugFix() => Spawn(async () =>
    {
        UINetworkWait.Instance.Toggle(true, 0);
        if (await ServerCalls.FTUEFixCardQuantity().OrRestart(r => r.success, "Error when try to fix card quantity") is not { } reply)
            return;

        PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
        UINetworkWait.Instance.Toggle(false, 0);
    });

    /// <summary>
    /// Unlike the dice correction, a failure here is logged and restarts the game.
    /// </summary>
    public void GenerateFTUEDailyMissions() => Spawn(async () =>
    {
        if (await ServerCalls.GenerateFTUEDailyMissions().OrNone() is { success: true } reply)
        {
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
            return;
        }

        Log.Error("Error when try to generate missions");
        MyProfile.RestartGame();
    });

    /// <summary>
    /// Grants the first pet only when the profile lacks it, so repeated calls add no second one.
    /// </summary>
    public void CheckPetFix()
    {
        if (!PlayerProfile.pets.ContainsKey(PetPages.FirstPet))
            CPetManager._instance.GrantPet();
    }

    public void SaveFusionFTUEUsed(int aFusionType) =>
        Spawn(() => Tutorials.SaveFlags(ServerCalls.FTUESaveFusionTutorialUsed(aFusionType), "Error when try to save fusion ftue used"));
}
