/*
 * Makes the figures of the guide, the village speakers and the ordinary villagers. The guide and
 * speakers are described by hand and their blueprints built once, when the type is initialized. A
 * villager's look is instead worked out from a kind and a village by Describe, built on first
 * request and kept in a cache. Each call wraps a blueprint in a new Figure, so figures of the same
 * look share one blueprint.
 */
using System.Collections.Concurrent;

namespace Tavik.Art;

/// <summary>The guide, the speaker of each village and the folk who live there.</summary>
public static class PeopleModels
{
    public const string GuideName = "Maple";
    /// <summary>
    /// Must equal the number of speakers, since village numbers are wrapped by it and then used as
    /// an index there. LocalHat also chooses by the wrapped number.
    /// </summary>
    public const int Villages = 8;
    public const int VillagerKinds = 12;

    /// <summary>
    /// The palettes stay above the guide and the speakers, because static initializers run from top
    /// to bottom and those two read Skins and Hairs.
    /// </summary>
    static readonly Color[] Skins = [Palette.Skin, Color.Hex(0xE8A872), Color.Hex(0xA86B45), Color.Hex(0xFFDDC2), Color.Hex(0xC98A58)];
    static readonly Color[] Hairs = [Palette.DarkWood, Palette.Straw, Color.Hex(0x352C4A), Palette.Copper, Palette.LightStone];
    static readonly Color[] Cloths = [Palette.Red, Palette.Teal, Palette.Gold, Palette.Violet, Palette.Green, Palette.Pink, Palette.Blue];

    static readonly Blueprint guide = new Person(Skins[3], Color.Hex(0xFF8A45), Hairdo.Pigtails, Color.Hex(0x8A4FE8))
    {
        Hat = Hats.Pointed(Color.Hex(0x7440D8), Palette.Teal),
        Iris = Palette.Green,
        Scarf = Palette.Gold,
        Tool = Weapons.Staff(Palette.Teal, Palette.Wood),
    }.Build().Caped(Palette.Teal).Sized(0.95f, 2.25f);

    static readonly (string Name, Blueprint Look)[] speakers =
    [
        Cast("Captain Barnaby", new(Skins[0], Palette.Snow, Hairdo.Short, Palette.Navy)
        {
            Hat = Hats.Bicorne(Palette.Navy),
            Beard = 0.15f,
            Bulk = 1.35f,
            Iris = Palette.Blue,
        }),
        Cast("Warden Fern", new(Skins[4], Hairs[0], Hairdo.Bob, Palette.Pine)
        {
            Hat = Hats.Cap(Palette.Green, Palette.Red),
            Scarf = Palette.Lime,
            Iris = Palette.Pine,
            Tool = Weapons.Spear(Palette.Steel),
        }),
        Cast("Digger Dot", new(Skins[2], Hairs[2], Hairdo.Pigtails, Palette.Orange)
        {
            Hat = Hats.MinersLamp,
            Apron = Palette.Blue,
            Tool = Weapons.Hammer(Palette.Steel, 0.8f),
        }),
        Cast("Yuki the Skater", new(Skins[3], Palette.Navy, Hairdo.Bob, Palette.Sky)
        {
            Hat = Hats.Beanie(Palette.Pink),
            Scarf = Palette.Snow,
            Iris = Palette.Violet,
        }),
        Cast("Granny Wick", new(Skins[0], Hairs[4], Hairdo.Bun, Palette.Plum)
        {
            Spectacles = true,
            Scarf = Palette.Teal,
            Bulk = 1.15f,
            Tool = Weapons.Lantern(Palette.Ember),
        }),
        Cast("Baker Bramble", new(Skins[1], Hairs[0], Hairdo.Short, Palette.Terracotta)
        {
            Hat = Hats.Toque,
            Apron = Palette.Cream,
            Scarf = Palette.Red,
            Bulk = 1.45f,
            Beard = 0,
        }),
        Cast("Mason Angus", new(Skins[0], Color.Hex(0xE2612B), Hairdo.Bald, Palette.Pine)
        {
            Beard = 0.35f,
            Bulk = 1.45f,
            Apron = Palette.Leather,
            Tool = Weapons.Hammer(Palette.Stone, 0.8f),
        }),
        Cast("Chief Kiko", new(Skins[2], Hairs[2], Hairdo.Bob, Palette.Yellow)
        {
            Hat = Hats.Garland(Palette.Pink, Palette.White),
            Scarf = Palette.Pink,
            Tool = Weapons.Staff(Palette.Orange),
        }),
    ];

    /// <summary>
    /// Holds at most 12 × 8 = 96 looks, as both parts of the key are wrapped before the lookup.
    /// Threads that race for the same key may each build a blueprint, but only one is stored and
    /// returned.
    /// </summary>
    static readonly ConcurrentDictionary<(int Kind, int Village), Blueprint> villagers = [];

    public static Figure Guide() => new(GuideName, guide, 0.6f);

    /// <summary>
    /// Wraps round, so village 8 has the speaker of village 0. Village must not be negative, as the
    /// remainder keeps its sign and would index before the array.
    /// </summary>
    public static string SpeakerName(int village) => speakers[village % Villages].Name;

    public static Figure Speaker(int village) => new(SpeakerName(village), speakers[village % Villages].Look, 0.4f);

    /// <summary>
    /// Index 14 in village 9 shares the look of kind 2 in village 1. The last argument uses the
    /// unwrapped index, 14 × 0.37 = 5.18, hence 0.18, so villagers who look alike still get
    /// different values there.
    /// </summary>
    public static Figure Villager(int index, int village = 0) => new(
        "Villager", villagers.GetOrAdd((index % VillagerKinds, village % Villages), key => Describe(key.Kind, key.Village).Build()
            .Plain()), index * 0.37f % 1);

    static (string, Blueprint) Cast(string name, Person person) => (name, person.Build());

    /// <summary>
    /// Spreads the choices with different remainders so that neighbours differ. Kind 7 in village 3
    /// gets a bun, blue clothes (13 % 7 = 6), skin 15 % 5 = 0, hair 22 % 5 = 2, an apron, no hat
    /// and a bulk of 1.3.
    /// </summary>
    static Person Describe(int kind, int village)
    {
        // The cast relies on the order and number of the Hairdo members.
        var hairdo = (Hairdo)(kind % 5);
        var cloth = Cloths[(kind + village * 2) % Cloths.Length];
        // Adding kind / 5 shifts skin and hair each time the five hairdos start over; without it
        // kinds 0 and 5 would have the same head.
        return new(Skins[(kind * 2 + kind / 5) % Skins.Length], Hairs[(kind * 3 + kind / 5) % Hairs.Length], hairdo, cloth)
        {
            Hat = kind % 2 == 0 && hairdo != Hairdo.Bun ? LocalHat(village, cloth) : null,
            Apron = kind % 3 == 1 ? Palette.Cream : null,
            Scarf = kind % 3 == 0 ? Palette.Cream : null,
            Beard = hairdo == Hairdo.Bald ? 0.15f : null,
            Bulk = 1 + kind % 4 * 0.1f,
        };
    }

    /// <summary>
    /// Expects a village already wrapped to 0 to 7, so the last arm serves village 7.
    /// </summary>
    static Action<MeshBuilder> LocalHat(int village, Color cloth) => village switch
    {
        0 => Hats.Bandana(cloth),
        1 or 6 => Hats.Cap(cloth, Palette.Cream),
        2 => Hats.Brimmed(Palette.Leather, cloth),
        3 => Hats.Beanie(cloth),
        4 => Hats.Pointed(Palette.Plum, cloth, 0.56f),
        5 => Hats.Brimmed(Palette.Straw, cloth),
        _ => Hats.Cap(Palette.Lime, cloth),
    };
}
