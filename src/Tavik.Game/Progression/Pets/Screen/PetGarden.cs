namespace Tavik.Game;

/// <summary>Puts the player's pets on their lawn, with the active one in the place of honour.</summary>
public sealed class PetGarden : Component
{
    public required Node _placeOfHonour;
    public required Node[] _places;
    public required Label _caption;

    /// <summary>The mark on each pet's tile that shows it is the active one, by pet id.</summary>
    public required IReadOnlyDictionary<string, Node> _activeMarks;

    string shownActivePet = "";

    protected override void OnEnable() => Fill();

    protected override void OnUpdate()
    {
        if (shownActivePet != PlayerProfile.petsInfo.activePetID)
            Fill();
    }

    void Fill()
    {
        shownActivePet = PlayerProfile.petsInfo.activePetID;
        foreach (var place in _places.Append(_placeOfHonour))
            place.DestroyChildren();
        var free = new Queue<Node>(_places);
        foreach (var pet in PlayerProfile.pets.Values)
        {
            var place = pet.id == shownActivePet ? _placeOfHonour : free.Dequeue();
            place.Add(PetModels.Create(pet.id, pet.evolution));
        }

        foreach (var (id, mark) in _activeMarks)
            mark.Active = id == shownActivePet;
        _caption.Text = CPetManager._instance.GetPetData(shownActivePet) is { } active
            ? $"{active._petName} travels with you"
            : "Pick a pet to travel with you";
    }
}
