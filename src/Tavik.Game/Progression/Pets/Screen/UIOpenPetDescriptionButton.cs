/*
 * Shows a pet's tile as owned or locked each time it is enabled, judging by whether the player's
 * profile has an entry for its id. A press hands that id to the shared popup and then activates
 * it.
 */
namespace Tavik.Game;

/// <summary>One pet's tile on the pets screen.</summary>
public sealed class UIOpenPetDescriptionButton : ButtonHandler
{
    public required string _petID;
    public required Node _petDescriptionPanel;
    public required Label _levelText;
    public required Node _levelContainer;
    public required Image _background;
    public required Hue _availableBackgroundColor;
    public required Hue _lockedBackgroundColor;
    public required Image _availablePetIcon;
    public required Node _lockedPetIcon;
    public required Meter _expSlider;

    public override void ButtonPressed() => OpenPetDescription();

    public void OpenPetDescription()
    {
        // The id goes in before the popup is activated, because the popup reads it in OnEnable and
        // would otherwise describe the pet chosen before.
        _petDescriptionPanel.Get<UIPetDescriptionPopUp>()._petID = _petID;
        _petDescriptionPanel.Active = true;
    }

    protected override void OnEnable()
    {
        var pet = PlayerProfile.pets.GetValueOrDefault(_petID);
        _background.Sprite = Skin.Showcase(pet is null ? _lockedBackgroundColor : _availableBackgroundColor);
        // A missing pet gives an empty text here, and the next line hides the badge as well.
        _levelText.Text = $"{pet?.level}";
        _levelContainer.Active = _availablePetIcon.Active = _expSlider.Active = pet is not null;
        _lockedPetIcon.Active = pet is null;
        if (pet is null)
            return;

        _expSlider.ShowExperience(pet);
        // An evolution outside 1 to 3 has no portrait to ask for, so the icon keeps the sprite it
        // had.
        if (PetRules.IsEvolution(pet.evolution))
            _availablePetIcon.Sprite = CPetManager._instance.GetPetSprite(_petID, pet.evolution);
    }
}
