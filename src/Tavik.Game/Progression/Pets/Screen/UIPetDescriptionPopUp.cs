/*
 * Fills the popup from two sources: the pet's fixed data, which must exist, and the player's own
 * record of it, which is null for a pet not yet owned. Enabling the popup runs SetData and then
 * chooses between Equip and Remove. The button handlers pass the request to CPetManager, and
 * equipping and removing also switch the buttons here.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>All about one pet, with the buttons that level it up, equip it and remove it.</summary>
public sealed class UIPetDescriptionPopUp : Component
{
    /// <summary>
    /// Set this before the popup is enabled. A change while it is open shows nothing until SetData
    /// runs again.
    /// </summary>
    public string _petID = "";
    public required Label _petNameText;
    public required PetStand _petImage;
    public required Image _rarityBackground;
    public required Captioned _rarityTag;
    public required Label _levelText;
    public required Meter _expSlider;
    public required PetSkillTile _skill;
    public required Node _evolutionContainer;
    public required Node _fullyEvolved;
    public required Image _petEvolutionImage;
    public required Label _evolutionText;
    public required Node _buttonsPanel;
    public required Node _noAvailablePabel;
    public required Button _levelUpButton;
    public required Label _upgradePrice;
    public required Node _equipButton;
    public required Node _removeButton;

    /// <summary>
    /// It can be called again on an open popup to refresh it, but it leaves the Equip and Remove
    /// buttons as they are.
    /// </summary>
    public void SetData()
    {
        var data = CPetManager._instance.GetPetData(_petID)!;
        var pet = PlayerProfile.pets.GetValueOrDefault(_petID);
        // A pet not yet owned is described as a new one, at level 1 and evolution 1, so its look,
        // power and next evolution can still be shown.
        var (level, evolution) = (pet?.level ?? 1, pet?.evolution ?? 1);
        _petNameText.Text = data._petName;
        _petImage.Show(_petID, evolution);
        _skill.Show(data, $"+{data.PowerAt(level)}{(data._moveType == CPetData.MoveType.GoldBoost ? "%" : "")}");
        ShowRarity((int)data._petRarity);
        ShowNextEvolution(evolution);
        // The label's parent is the badge around it, so the whole badge disappears and not just
        // the number.
        _levelText.Parent!.Active = _expSlider.Active = _buttonsPanel.Active = pet is not null;
        _noAvailablePabel.Active = pet is null;
        if (pet is not null)
            ShowLevel(pet, data.IsTopLevel(level));
    }

    public void LevelUpButtonPressed() => CPetManager._instance.LevelUpPet(_petID);

    public void EquipPetButtonPressed()
    {
        CPetManager._instance.SpawnPet(_petID, tNeedLoading: true);
        ShowEquipped(true);
        _petImage.Cheer();
    }

    public void RemovePetButtonPressed()
    {
        CPetManager._instance.RemovePet();
        ShowEquipped(false);
    }

    protected override void OnEnable()
    {
        SetData();
        ShowEquipped(_petID == PlayerProfile.petsInfo.activePetID);
    }

    /// <summary>
    /// The two buttons are always set as a pair, so exactly one of them is active.
    /// </summary>
    void ShowEquipped(bool equipped) => (_equipButton.Active, _removeButton.Active) = (!equipped, equipped);

    void ShowRarity(int rarity)
    {
        _rarityBackground.Sprite = Skin.Showcase(Hue.OfRarity(rarity));
        (_rarityTag.Label.Text, _rarityTag.Label.Color) = (RarityString(rarity), Hue.OfRarity(rarity).Light);
    }

    void ShowLevel(PlayerPetBackendInfo pet, bool atTopLevel)
    {
        // The price is looked up even at the top level, where the button is then hidden, so the
        // gold table needs an entry for that level too.
        var price = PetRules.NeededGold(pet.level);
        // The tutorial waives the gold but not the experience: a pet short of experience sees the
        // normal price even then.
        var free = pet.IsReady() && PetRules.InTutorial;
        _levelText.Text = $"{pet.level}";
        _expSlider.ShowExperience(pet);
        _upgradePrice.Text = free ? "FREE" : Ui.Price("gold", GetFormattedNumber(price));
        // With the experience complete and a price of 500, a player with 499 gold cannot press the
        // button and one with 500 can. During the tutorial the same pet can be levelled with no
        // gold at all.
        _levelUpButton.Interactable = free || (pet.IsReady() && PlayerProfile.sc >= price);
        _levelUpButton.Active = !atTopLevel;
    }

    /// <summary>
    /// At evolution 1 this shows the portrait of evolution 2 and the level at which 1 turns into 2.
    /// At evolution 3 it returns early, as there is no fourth portrait or level to look up.
    /// </summary>
    void ShowNextEvolution(int evolution)
    {
        _evolutionContainer.Active = evolution < PetRules.LastEvolution;
        _fullyEvolved.Active = !_evolutionContainer.Active;
        if (_fullyEvolved.Active)
            return;
        _petEvolutionImage.Sprite = CPetManager._instance.GetPetSprite(_petID, evolution + 1);
        _evolutionText.Text = $"Evolves at level {PetRules.EvolutionLevel(evolution)}!";
    }
}
