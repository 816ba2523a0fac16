/*
 * Turns one crate's data into card, pet and gold lines, hiding a line whose quantity is below one.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>What a crate's row says is inside.</summary>
public sealed class CrateContents
{
    /// <summary>
    /// These rarities serve as indexes into the per-rarity lists.
    /// </summary>
    const int Fewest = (int)CConstants.Rarity.Epic;
    const int Most = (int)CConstants.Rarity.Common;

    public required Captioned _cardsContainer;
    public required Captioned _petsContainer;
    public required Captioned _goldContainer;

    public void Show(BuyCratesData crate)
    {
        Show(_cardsContainer, crate.cardsTypesQuantities, $"{Cards(Fewest)} - {Cards(Most)}");
        Show(_petsContainer, crate.petsTypesQuantities, $"{Pets(Fewest)}");
        Show(_goldContainer, crate.minGoldQuantity, $"{GetFormattedNumber(crate.minGoldQuantity)} - {GetFormattedNumber(crate.maxGoldQuantity)}");

        // Copies are counted as types times quantity per rarity: 3 types at 10 each give 30. A
        // list too short for the rarity counts as 0.
        int Cards(int rarity) => crate.cardsTypesQuantities * crate.cardsQuantityPerRarity.ElementAtOrDefault(rarity);
        int Pets(int rarity) => crate.petsTypesQuantities * crate.petsQuantityPerRarity.ElementAtOrDefault(rarity);
    }

    static void Show(Captioned line, int quantity, string text) => (line.Active, line.Label.Text) = (quantity >= 1, text);
}
