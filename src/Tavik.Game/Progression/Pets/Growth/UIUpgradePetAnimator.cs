namespace Tavik.Game;

/// <summary>The level-up animation: it spends the experience, raises the level, and starts an evolution when one is due.</summary>
public sealed class UIUpgradePetAnimator : Component
{
    public required Label _petNameText;
    public required Label _levelText;
    public required Meter _expSlider;
    public required PetStand _artwork;
    public required PetSkillTile _skill;

    /// <summary>How many whole bars of experience drain in a second.</summary>
    public float _quantityAnimationTime = 1.5f;

    string _petID = "";
    int _petLevel;
    int _petEvolution;
    int _neededExp;
    float _currentExp;

    /// <summary>Takes the pet as it is before its level-up.</summary>
    public void SetInfo(string aPetID)
    {
        var (pet, data) = (PlayerProfile.pets[aPetID], CPetManager._instance.GetPetData(aPetID)!);
        (_petID, _petLevel, _petEvolution) = (aPetID, pet.level, pet.evolution);
        _currentExp = _neededExp = PetRules.NeededExp(pet.level);
        _petNameText.Text = data._petName;
        _artwork.Show(aPetID, pet.evolution);
        _skill.Show(data, $"+{data.PowerAt(pet.level + 1)}");
        _levelText.Text = $"Level {_petLevel}";
        _expSlider.Show(_neededExp, _neededExp);
    }

    public void DiscountExp() => Run(DrainExp());

    public void UpdatePetLevel() => _levelText.Text = $"Level {_petLevel + 1}";

    public void CloseUpgradeAnimation()
    {
        if (PetRules.Evolves(_petEvolution, _petLevel + 1))
            CPetManager._instance.EvolvePet(_petID);
        Node.Active = false;
    }

    IEnumerator<Wait> DrainExp()
    {
        while (_currentExp > 0)
        {
            _currentExp = Math.Max(0, _currentExp - _quantityAnimationTime * Time.Delta * _neededExp);
            _expSlider.Show((int)MathF.Round(_currentExp), _neededExp);
            yield return Wait.Frame;
        }

        // The emptied bar gives way to the new level's, with the experience that the server carried over, as the
        // pet's own page shows it. The mirror holds the reply by now.
        _expSlider.ShowExperience(PlayerProfile.pets[_petID]);
    }
}
