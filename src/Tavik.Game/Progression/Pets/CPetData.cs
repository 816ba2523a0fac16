/*
 * Holds a pet's fixed data and its one move, whose power is listed per pet level in
 * _movesPerLevelConfig.
 */
namespace Tavik.Game;

/// <summary>The definition of a pet, with its move's power at each level.</summary>
public sealed class CPetData : DataAsset
{
    public string _petID = "";
    public string _petName = "";
    public CConstants.Rarity _petRarity;
    public CConstants.PetType _petType;
    public string _moveName = "";
    public string _moveDescription = "";
    public int _extraMoveEffectPercentage;
    public MoveType _moveType;
    public List<MovesPerLevelConfig> _movesPerLevelConfig = [];

    /// <summary>
    /// The order matters: CPetManager.GetSkillSprite uses the value as an index into the skill
    /// icons, so GoldBoost takes the icon at index 5.
    /// </summary>
    public enum MoveType { Heal, PhysicalAttack, PhysicalDefense, MagicAttack, MagicDefense, GoldBoost }

    public sealed record MovesPerLevelConfig
    {
        public string PetLevel = "";
        public int skillPower;
    }
}
