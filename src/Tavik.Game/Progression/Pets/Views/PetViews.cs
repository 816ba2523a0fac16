/*
 * Sizes a level badge's text in proportion to its side, and gives the experience meter one rule
 * for owned pets wherever it appears.
 */
namespace Tavik.Game;

/// <summary>Small pieces that the views of a pet share.</summary>
public static class PetViews
{
    public static Captioned LevelBadge(float side) =>
        new Captioned(CardSkin.LevelBadge, Ui.Text("", side * 0.48f).At(0, -side * 0.04f)).Sized(side);

    public static void ShowExperience(this Meter meter, PlayerPetBackendInfo pet)
    {
        // Missing data does not equal true, so such a pet falls through to the plain count.
        if (AssetManager.Instance.GetPetData(pet.id)?.IsTopLevel(pet.level) == true)
            meter.ShowDone("MAX");
        else
            meter.Show(pet.exp, PetRules.NeededExp(pet.level));
    }
}
