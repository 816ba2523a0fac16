/*
 * Defines the enums and constants that the features share. Some enums matter by name and others by
 * number: mission and building states arrive from the server as names, while rarity numbers index
 * arrays and AssetJson writes enums as numbers. Renaming, reordering or inserting a member can
 * therefore change what existing data means.
 */
namespace Tavik.Game;

/// <summary>The game's vocabulary and its few tuning constants.</summary>
public static class CConstants
{
    public const float DEFAULT_TIMESCALE = 1.1f;
    public const int DICES_PER_HOUR = 3;
    public const string PLAYER_TAG = "Player";
    public const string INVENTORY_STRING = "inventory";
    public const int NUMBER_OF_BOSSES = 8;
    public const int NUMBER_OF_BOARD_BOSSES = 1;
    public const int NUMBER_OF_ENEMY_PACKS = 1;
    public const string CHEST_STORE_1 = "store_crate_01";
    public const string CHEST_STORE_2 = "store_crate_02";
    public const string CHEST_STORE_3 = "store_crate_03";
    public const string CHEST_STORE_4 = "store_crate_04";
    public const string CHEST_EMPTY = "empty";
    /// <summary>
    /// A constant can only be set from another constant, so Sfx.PopupButton must stay one.
    /// </summary>
    public const string SFX_POPUP_BUTTON = Sfx.PopupButton;

    public enum NodeType
    {
        /// <summary>
        /// These run from 0 to 9. EMPTY stands apart at 100, so a field that is never set reads as
        /// NORMAL, not EMPTY.
        /// </summary>
        NORMAL, BATTLE, ATTACK_PLAYER, STEAL_PLAYER, HEAL, HAZARD, GOLD_BOX, SHIELD, DICES, BOARD_FINAL_BOSS,
        EMPTY = 100,
    }

    /// <summary>
    /// The values must run from 0 without gaps, because the colour and border arrays hold one entry
    /// per value and are indexed by it.
    /// </summary>
    public enum Rarity { Common, Uncommon, Rare, Epic, Legendary }

    public enum PetType { None, SoulHawk, Mushy, Magdow, Batbit, Spooky, Crownseed }

    public enum StoreZone { Default, DailyDeals, HC, Dices, Crates, SC }

    public enum LootBoxType { StoreCrate, MissionBox, DeckOffer }

    public enum RewardType { Card, Pet }

    /// <summary>The server sends these by name.</summary>
    public enum MissionState { WAITING, ACTIVE, READY, COLLECTED }

    /// <summary>The server sends these by name. The values are not the village's own status numbers.</summary>
    public enum BuildingStatus
    {
        EMPTY,
        /// <summary>
        /// For n stars the intact state is 2n - 1 and the damaged one 2n, so THREESTARS is 5 and
        /// THREESTARSDAMAGED is 6.
        /// </summary>
        ONESTAR, ONESTARDAMAGED,
        TWOSTARS, TWOSTARSDAMAGED,
        THREESTARS, THREESTARSDAMAGED,
        FOURSTARS, FOURSTARSDAMAGED,
        FIVESTARS, FIVESTARSDAMAGED,
    }

    public enum DamageTypes { PHYSICAL, MAGICAL }

    /// <summary>The village bosses in their order, the board boss, then a block of 20 numbers for each species.</summary>
    public enum EnemyType
    {
        None,
        /// <summary>
        /// These count on from None, so the village bosses are 1 to 8, in line with
        /// NUMBER_OF_BOSSES.
        /// </summary>
        SpiderVenom_Boss, Treant_Boss, OrcSlinger_Boss, OneEyedWizard_Boss,
        WraithSwordsman_Boss, TreantGuard_Boss, ForestGolem_Boss, CarnivorousPlant_Boss,
        GoblinMaster_BoardBoss = 66,
        /// <summary>
        /// Only the first of a species has a set number, so MonsterBee_2 is 101. Add new members at
        /// the end of a block: one in the middle would renumber those after it, and enemy data
        /// refers to these numbers.
        /// </summary>
        MonsterBee_1 = 100, MonsterBee_2,
        EvilMushroom_1 = 120, EvilMushroom_2,
        ForestBat_1 = 140,
        ForestBunny_1 = 160, ForestBunny_2,
        ForestWolf_1 = 180, ForestWolf_2,
        Goblin_1 = 200, Goblin_2, Goblin_3, Goblin_4, Goblin_5,
        /// <summary>
        /// The tutorial enemy takes the block's first number, so OneEyedBad_1 is 221, not 220.
        /// </summary>
        OneEyedBad_Tutorial = 220, OneEyedBad_1, OneEyedBad_2,
        OrcSlinger_1 = 240,
        Skeleton_1 = 260, Skeleton_2, Skeleton_3, Skeleton_4, Skeleton_5, Skeleton_6,
        SmallSpider_1 = 280, SmallSpider_2,
        SpiderVenom_1 = 300, SpiderVenom_2,
        Treant_1 = 320,
        TreantGuard_1 = 340,
        OneEyedWizard_1 = 360,
        WraithSwordsman_1 = 380,
    }
}
