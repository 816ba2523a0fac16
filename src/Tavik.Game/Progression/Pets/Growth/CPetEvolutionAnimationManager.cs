/*
 * Places the old and the new shape of a pet in the evolution scene, changes the music on the
 * animation's events and ends the scene. SetPets comes before the scene is shown. CloseAnimation
 * returns control to CPetManager, which hides the zone, and OnDisable then destroys the figures.
 */
namespace Tavik.Game;

/// <summary>Casts the evolution scene and answers the events of its animation.</summary>
public sealed class CPetEvolutionAnimationManager : Component
{
    public required Node _previousPetSpawnPos;
    public required Node _futurePetSpawnPos;

    Node? _previousPetModel;
    Node? _futurePetModel;

    /// <summary>The scene has been cast with a pet, which already has its new evolution.</summary>
    public event Action<PlayerPetBackendInfo>? PetsSet;

    public void SetPets(string aPetID)
    {
        DestroyFigures();
        var pet = PlayerProfile.pets[aPetID];
        // The profile already holds the new evolution, so a pet at 2 is shown changing from 1 to
        // 2.
        _previousPetModel = Place(pet.evolution - 1, _previousPetSpawnPos);
        _futurePetModel = Place(pet.evolution, _futurePetSpawnPos);
        // Raised only after both figures are placed, because the listener walks the spots'
        // children to switch off their shadows.
        PetsSet?.Invoke(pet);

        Node? Place(int evolution, Node spot) =>
            CPetManager._instance.GetPetModelPrefab(aPetID, evolution) is { } figure ? spot.Add(figure) : null;
    }

    public void PlayDrumsMusic() => CMusicManager._instance.PlayEvolutionMusic(0);

    public void PlayCongratsMusic() => CMusicManager._instance.PlayEvolutionMusic(1);

    public void CloseAnimation()
    {
        CMusicManager._instance.PlayAdventureMusic();
        CPetManager._instance.ReturnFromPetAnimation();
    }

    protected override void OnDisable() => DestroyFigures();

    void DestroyFigures()
    {
        _previousPetModel?.Destroy();
        _futurePetModel?.Destroy();
        _previousPetModel = _futurePetModel = null;
    }
}
