/*
 * Gives each shared picture a name for its role, taking the art from Icons and Skin when the
 * object is created. The fields cannot be reassigned afterwards. The two arrays are read by enum
 * number, so their order must follow their enums.
 */
namespace Tavik.Game;

/// <summary>The pictures that the features share.</summary>
public sealed class SpritesData
{
    /// <summary>By <see cref="CConstants.Rarity"/>.</summary>
    public readonly Sprite[] rarityBorders = [.. Enum.GetValues<CConstants.Rarity>().Select(rarity => Skin.RarityFrame((int)rarity))];

    /// <summary>By <see cref="CPetData.MoveType"/>.</summary>
    public readonly Sprite[] petsSkillsIcons =
        [Icons.Heal, Icons.PhysicalAttack, Icons.PhysicalDefense, Icons.MagicAttack, Icons.MagicDefense, Icons.GoldStack];

    public readonly Sprite starIcon = Icons.Star;
    public readonly Sprite hpIcon = Icons.Heart;
    public readonly Sprite stepIcon = Icons.Step;
    public readonly Sprite scIcon = Icons.Gold;
    public readonly Sprite scAmountIcon = Icons.GoldStack;
    public readonly Sprite hcIcon = Icons.Gem;
    /// <summary>
    /// The same picture as hcStoreIcon. The two roles have separate fields, so one can change
    /// without the other.
    /// </summary>
    public readonly Sprite hcLotIcon = Icons.GemPile;
    public readonly Sprite shieldIcon = Icons.Shield;
    public readonly Sprite cardIcon = Icons.Card;
    public readonly Sprite petIcon = Icons.Pet;
    public readonly Sprite diceIcon = Icons.Dice;
    /// <summary>
    /// Built by Skin from a hue, unlike the ready-made icons around it.
    /// </summary>
    public readonly Sprite currencyBackground = Skin.Showcase(Hue.Blue);
    public readonly Sprite questionMark = Icons.Question;
    public readonly Sprite cardBoxIcon = Icons.CardBox;
    public readonly Sprite hcStoreIcon = Icons.GemPile;
    public readonly Sprite scStoreIcon = Icons.GoldPile;
}
