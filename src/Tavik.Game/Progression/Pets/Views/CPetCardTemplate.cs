using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>A pet on offer, with the player's level and experience and what the offer's copies would give it.</summary>
public sealed class CPetCardTemplate : Component
{
    public required Image _artWork;
    public required Label _levelText;
    public required Label _gives;
    public required Meter _cardsSlider;

    public CPetData? CardInfo { get; set; }

    /// <summary>How many of the pet the offer gives.</summary>
    public int Copies { get; set; } = 1;

    public void ReloadCardUI()
    {
        if (CardInfo is not { } data)
            return;
        var pet = PlayerProfile.pets.GetValueOrDefault(data._petID);
        _artWork.Sprite = CPetManager._instance.GetPetSprite(data._petID, pet?.evolution ?? 1);
        _levelText.Text = $"{pet?.level ?? 1}";
        _gives.Text = Gives(data, pet);
        if (pet is null)
            SetEmptyCardCount();
        else
            UpdateCardCount();
    }

    public void UpdateCardCount() => _cardsSlider.ShowExperience(PlayerProfile.pets[CardInfo!._petID]);

    public void SetEmptyCardCount() => _cardsSlider.Show(0, PetRules.NeededExp(1));

    /// <summary>The first copy of a pet is the pet itself, and every other one is experience, which a pet at its top level has no use for.</summary>
    string Gives(CPetData data, PlayerPetBackendInfo? pet)
    {
        var exp = PetRules.ExpOfCopies(pet is null ? Copies - 1 : Copies);
        var experience = exp > 0 ? $"<icon=Xp> +{GetFormattedNumber(exp)} XP" : "";
        return pet switch
        {
            _ when Copies <= 0 => "",
            null => exp > 0 ? $"New pet!<br>{experience}" : "New pet!",
            _ when data.IsTopLevel(pet.level) => "Already at its top level",
            _ => experience,
        };
    }
}
