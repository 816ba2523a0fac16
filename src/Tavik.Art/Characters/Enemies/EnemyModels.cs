namespace Tavik.Art;

/// <summary>Every enemy, by the name of its type.</summary>
public static class EnemyModels
{
    static readonly OrderedDictionary<string, Blueprint> blueprints = new()
    {
        ["SpiderVenom_Boss"] = Spiders.Queen().Sized(1.6f),
        ["Treant_Boss"] = Giants.Treant(Palette.Earth, Color.Hex(0x35B04F), Palette.Gold, ancient: true).Sized(1.4f, 2.6f),
        ["OrcSlinger_Boss"] = Goblins.Orc(Color.Hex(0x4FB59A), Palette.Crimson, chieftain: true).Sized(1.6f, 2.15f),
        ["OneEyedWizard_Boss"] = Wizards.Wizard(Color.Hex(0x3F6BE0), Color.Hex(0xB59CF2), Color.Hex(0x45E0FF), archmage: true).Sized(1.55f),
        ["WraithSwordsman_Boss"] = Undead.Wraith(Color.Hex(0xCFDDF0), Color.Hex(0x5CFFC0), lord: true).Sized(1.6f, 2.1f),
        ["TreantGuard_Boss"] = Giants.Guard(Color.Hex(0x85503A), Color.Hex(0xF0562B), captain: true).Sized(1.5f, 2.35f),
        ["ForestGolem_Boss"] = Giants.Golem().Sized(1.6f),
        ["CarnivorousPlant_Boss"] = Giants.Snapvine().Sized(1.55f, 2.3f),
        ["GoblinMaster_BoardBoss"] = Goblins.Master().Sized(1.55f, 2),
        ["MonsterBee_1"] = Flyers.Bee(Palette.Yellow, Color.Hex(0x4A2F2A), soldier: false).Sized(0.9f),
        ["MonsterBee_2"] = Flyers.Bee(Color.Hex(0xFF6A3A), Color.Hex(0x38224F), soldier: true),
        ["EvilMushroom_1"] = Critters.Mushroom(Palette.Red, Palette.White, 0.58f).Sized(0.95f),
        ["EvilMushroom_2"] = Critters.Mushroom(Palette.Violet, Paint.Glowing(Palette.Venom), 0.85f),
        ["ForestBat_1"] = Flyers.Bat().Sized(0.92f),
        ["ForestBunny_1"] = Critters.Bunny(Color.Hex(0xD29A62), Palette.Green, Palette.Crimson, Critters.Carrot).Sized(0.85f),
        ["ForestBunny_2"] = Critters.Bunny(Palette.Snow, Palette.Red, Palette.Blue, Weapons.Hammer(Palette.Ice, 1.4f)).Sized(0.92f),
        ["ForestWolf_1"] = Critters.Wolf(Color.Hex(0x7B86A8), Palette.LightStone, Color.Hex(0x464D70), Palette.Gold).Sized(1.05f),
        ["ForestWolf_2"] = Critters.Wolf(Color.Hex(0x3F6FD0), Palette.White, Color.Hex(0x6FE6FF), Palette.Teal).Sized(1.18f),
        ["Goblin_1"] = Goblins.Scrapper().Sized(0.92f),
        ["Goblin_2"] = Goblins.Bandit().Sized(0.96f),
        ["Goblin_3"] = Goblins.Shaman(),
        ["Goblin_4"] = Goblins.Raider(),
        ["Goblin_5"] = Goblins.Hunter(),
        ["OneEyedBad_Tutorial"] = Flyers.Imp(Color.Hex(0xB06CF5), Palette.Green, Palette.Cream, 0.14f).Sized(0.95f),
        ["OneEyedBad_1"] = Flyers.Imp(Color.Hex(0x2FB8C8), Palette.DarkGold, Palette.Bone, 0.42f),
        ["OneEyedBad_2"] = Flyers.Imp(Color.Hex(0xF0533F), Palette.Blue, Palette.Ice, 0.62f).Sized(1.06f),
        ["OrcSlinger_1"] = Goblins.Orc(Color.Hex(0x6FA84A), Palette.Terracotta, chieftain: false).Sized(1.1f),
        ["Skeleton_1"] = Undead.Rattler(),
        ["Skeleton_2"] = Undead.Frostbitten(),
        ["Skeleton_3"] = Undead.Pirate(),
        ["Skeleton_4"] = Undead.Warlock(),
        ["Skeleton_5"] = Undead.Knight(),
        ["Skeleton_6"] = Undead.King(),
        ["SmallSpider_1"] = Spiders.Small(Color.Hex(0xA8683F), Palette.Orange),
        ["SmallSpider_2"] = Spiders.Small(Color.Hex(0x27AFB0), Palette.Pink).Sized(1.1f),
        ["SpiderVenom_1"] = Spiders.Venomous(Color.Hex(0x3F7F66), Palette.Yellow),
        ["SpiderVenom_2"] = Spiders.Venomous(Color.Hex(0xC22F4B), Palette.Sky).Sized(1.1f),
        ["Treant_1"] = Giants.Treant(Palette.Leather, Color.Hex(0xF2603A), Palette.Yellow, ancient: false).Sized(0.98f),
        ["TreantGuard_1"] = Giants.Guard(Palette.Wood, Palette.Green, captain: false).Sized(1, 2.3f),
        ["OneEyedWizard_1"] = Wizards.Wizard(Color.Hex(0x8E3FC8), Color.Hex(0x8FD6A0), Palette.Orange, archmage: false),
        ["WraithSwordsman_1"] = Undead.Wraith(Palette.Slate, Palette.Sky, lord: false).Sized(1.08f),
    };

    public static IReadOnlyList<string> Names => blueprints.Keys;

    public static Figure Create(string name) => new(name, blueprints[name]);
}
