namespace Tavik.Game;

/// <summary>A pet shown as a card, with the player's level and experience.</summary>
public sealed class CPetCardTemplate : Component
{
    public required CardFace _face;
    public required Meter _cardsSlider;

    public CPetData? CardInfo { get; set; }

    public void ReloadCardUI()
    {
        if (CardInfo is not { } data)
            return;
        var pet = PlayerProfile.pets.GetValueOrDefault(data._petID);
        _face.Show(data._petName, CPetManager._instance.GetPetSprite(data._petID), (int)data._petRarity);
        _face.Level.Text = $"{pet?.level ?? 1}";
        if (pet is null)
            SetEmptyCardCount();
        else
            UpdateCardCount();
    }

    public void UpdateCardCount() => _cardsSlider.ShowExperience(PlayerProfile.pets[CardInfo!._petID]);

    public void SetEmptyCardCount() => _cardsSlider.Show(0, PetRules.NeededExp(1));
}
