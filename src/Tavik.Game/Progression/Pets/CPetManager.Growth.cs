/*
 * Levels pets up through the server and switches to and from the evolution scene. LevelUpPet
 * passes an accepted reply to Celebrate and a refused one straight to ApplyPets, which Celebrate
 * calls too, so either way the server's pets reach the profile and the views are shown again.
 * EvolvePet hides the views and figures, and ReturnFromPetAnimation brings them back when the
 * animation closes.
 */
namespace Tavik.Game;

// Levelling up and evolving.
public sealed partial class CPetManager
{
    const string Refused = "Cant level up this pet";

    public required Node _upgradeFX;
    public required Node _petEvolutionZone;
    public required PetTemplate _modelPetPrefabs;

    /// <summary>The views that read the pets whenever they are shown.</summary>
    public required Node[] _objectsToReload;

    /// <summary>
    /// Null when PetRules rejects the stage. The evolution scene then leaves that spot empty.
    /// </summary>
    public Node? GetPetModelPrefab(string aPetID, int aPetEvolution) =>
        PetRules.IsEvolution(aPetEvolution) ? _modelPetPrefabs(aPetID, aPetEvolution) : null;

    public void LevelUpPet(string tPetID) => Spawn(async () =>
    {
        if (!IsAvailable(tPetID))
            return;
        UINetworkWait.Instance.Toggle(true);

        // Only the tutorial cannot bear a refusal: it would wait for the level-up for ever.
        if (await ServerCalls.LevelUpPet(tPetID).OrRestart(r => r.success || !PetRules.InTutorial, Refused) is not { } reply)
            return;

        if (reply.success)
        {
            Celebrate(tPetID, reply);
        }
        else
        {
            Log.Warning(Refused);
            // A refusal outside the tutorial still carries the pets, so the views end up showing
            // what the server holds.
            ApplyPets(reply.pets);
        }

        UINetworkWait.Instance.Toggle(false);
    });

    public void EvolvePet(string aPetID)
    {
        // Cast while the zone is still hidden, so that the figures stand ready when it is shown.
        _petEvolutionZone.Get<CPetEvolutionAnimationManager>().SetPets(aPetID);
        _petEvolutionZone.Active = true;
        DestroyFigures();
        _objectsToReload.SetActive(false);
    }

    public void ReturnFromPetAnimation()
    {
        _petEvolutionZone.Active = false;
        // EvolvePet destroyed the figures, so they are built again from the profile. The pet is
        // already the active one, so no selection is sent to the server.
        SpawnPet(ActivePetID, tNeedLoading: true);
        _objectsToReload.SetActive(true);
    }

    /// <summary>
    /// Switching the views off and on makes them read the pets again. Each switch takes one frame
    /// per view, with a second between the two passes.
    /// </summary>
    public IEnumerator<Wait> ReloadPetUI()
    {
        yield return Wait.For(SwitchViews(on: false));
        yield return Wait.Seconds(1);
        yield return Wait.For(SwitchViews(on: true));
    }

    IEnumerator<Wait> SwitchViews(bool on)
    {
        foreach (var view in _objectsToReload)
        {
            view.Active = on;
            yield return Wait.Frame;
        }
    }

    void Celebrate(string petID, LevelUpPetResponse reply)
    {
        // The animation starts from the old level, so it reads the pet first.
        _upgradeFX.Get<UIUpgradePetAnimator>().SetInfo(petID);
        _upgradeFX.Active = true;
        ApplyPets(reply.pets);
        if (PetRules.InTutorial && CPetLevelUpTutorial.Existing is { } tutorial)
        {
            tutorial.GoToNextStep();
            tutorial.SavePetLevelFTUEStep(1);
        }

        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, false);
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
    }

    void ApplyPets(PlayerPetBackendInfo[] pets)
    {
        PlayerProfile.UpdatePetsCatalogInfo(pets);
        // The combat figure is not rebuilt here, so its attack index has to be set to the new
        // level by hand.
        if (PlayerProfile.pets.TryGetValue(ActivePetID, out var active))
            CombatPet?.SetPetAttackIndex(active.level);
        Run(ReloadPetUI());
    }
}
