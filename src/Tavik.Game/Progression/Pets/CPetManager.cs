namespace Tavik.Game;

/// <summary>Owns the pet operations and the active pet's two figures. Experience and levels only ever come from the server.</summary>
public sealed partial class CPetManager : SceneSingleton<CPetManager>
{
    const string NoPet = "nothing";

    public required CPetSprites _petSprites;
    public required Node _boardPetParent;
    public required PetTemplate _boardPetPrefabs;
    public required Node _combatPetParent;
    public required PetTemplate _combatPetPrefabs;
    public Node? _activeBoardPet;
    public Node? _activeCombatPet;

    /// <summary>Builds a pet's figure in one of its evolutions.</summary>
    public delegate Node PetTemplate(string petID, int evolution);

    /// <summary>The pet that fights beside the player, also while the battle view is hidden.</summary>
    public CCombatPet? CombatPet => _activeCombatPet?.Get<CCombatPet>();

    static string ActivePetID => PlayerProfile.petsInfo.activePetID;

    public CPetData? GetPetData(string tPetID) => AssetManager.Instance.GetPetData(tPetID);

    public Sprite? GetPetSprite(string tPetID, int tEvolutionStage) =>
        _petSprites.GetPetSprites(tPetID)?.ElementAtOrDefault(tEvolutionStage);

    /// <summary>The pet as the player has it, or in its first evolution.</summary>
    public Sprite? GetPetSprite(string tPetID) => GetPetSprite(tPetID, PlayerProfile.pets.GetValueOrDefault(tPetID)?.evolution ?? 1);

    public Sprite? GetSkillSprite(CPetData.MoveType tSkillType) =>
        AssetManager.Instance.sprites.petsSkillsIcons.ElementAtOrDefault((int)tSkillType);

    /// <summary>Asks for the checkpoint pet. The caller spawns it when it wants it shown.</summary>
    public void GrantPet() => Spawn(async () =>
    {
        Log.Debug("Granting pet!");
        UINetworkWait.Instance.Toggle(true);
        if (await ServerCalls.GrantCheckpointPet().OrRestart(r => r.success, "Error when try to grant the pet") is not { } reply)
            return;

        PlayerProfile.UpdatePetsCatalogInfo(reply.pets);
        PlayerProfile.UpdatePetsPlayerData(reply.petsInfo);
        UINetworkWait.Instance.Toggle(false);
    });

    /// <summary>Makes a pet the active one and shows it on the board and in battle.</summary>
    public void SpawnPet(string tPetID, bool tNeedLoading) => Spawn(async () =>
    {
        if (!IsAvailable(tPetID))
            return;
        DestroyFigures();
        if (tNeedLoading)
            UINetworkWait.Instance.Toggle(true);
        if (tPetID != ActivePetID && !await Select(tPetID, complaint: "Pet not available"))
            return;

        CreateFigures(PlayerProfile.pets[tPetID]);
        if (tNeedLoading)
            UINetworkWait.Instance.Toggle(false);
    });

    public void RemovePet() => Spawn(async () =>
    {
        DestroyFigures();
        UINetworkWait.Instance.Toggle(true);
        if (await Select(NoPet, complaint: "Error when try to remove the pet"))
            UINetworkWait.Instance.Toggle(false);
    });

    protected override void OnStart()
    {
        if (PlayerProfile.pets.ContainsKey(ActivePetID))
            SpawnPet(ActivePetID, tNeedLoading: false);
    }

    static bool IsAvailable(string petID)
    {
        var owned = PlayerProfile.pets.ContainsKey(petID);
        if (!owned)
            Log.Debug("Throw exception");
        Log.Debug(owned ? "Pet available" : "Pet not available");
        return owned;
    }

    static async Task<bool> Select(string petID, string complaint)
    {
        if (await ServerCalls.SelectPet(petID).OrRestart(r => r.success, complaint) is not { } reply)
            return false;
        PlayerProfile.UpdatePetsPlayerData(reply.petsInfo);
        return true;
    }

    void CreateFigures(PlayerPetBackendInfo pet)
    {
        // Another pet may have been shown while the server was being asked.
        DestroyFigures();
        if (!PetRules.IsEvolution(pet.evolution))
            return;
        _activeBoardPet = _boardPetParent.Add(_boardPetPrefabs(pet.id, pet.evolution));
        _activeCombatPet = _combatPetParent.Add(_combatPetPrefabs(pet.id, pet.evolution));
        CombatPet?.SetPetAttackIndex(pet.level);
    }

    // At once, or a successor made in the same frame would take itself for a second copy.
    void DestroyFigures()
    {
        _activeBoardPet?.DestroyNow();
        _activeCombatPet?.DestroyNow();
        _activeBoardPet = _activeCombatPet = null;
    }
}
