/*
 * Builds the goblins and orcs on top of Biped. Goblin makes the body, nose, ears, face and fire
 * attack that the goblins share, and each public goblin method then adds its own weapon and
 * headgear, with a cape or shield for some. Orc sets up a broader Biped for itself and takes only
 * Mohawk from here. The skull that shapes a head is also the one its face is painted on.
 */
namespace Tavik.Art;

/// <summary>The goblin clans, their master, and their big cousins the orcs.</summary>
static class Goblins
{
    /// <summary>
    /// Goblin gives this to both the body and the face, so eyes and mouth follow when the radii
    /// change. The nose and ears are placed by fixed numbers and do not follow.
    /// </summary>
    static readonly Skull Skull = Biped.Skull with { Radii = new(0.48f, 0.37f, 0.41f) };

    public static Blueprint Scrapper() => Goblin(Color.Hex(0x7FCB45), Palette.Leather).Wielding(Weapons.Club).Wearing(Mohawk(Palette.Red));

    public static Blueprint Bandit() => Goblin(Color.Hex(0x6DBE55), Palette.Crimson)
        .Wielding(Weapons.Sword(Palette.Steel, Palette.Copper, 0.5f)).Wearing(Hats.Bandana(Palette.Red));

    public static Blueprint Shaman() => Goblin(Color.Hex(0xA9C23F), Palette.Plum)
        .Wielding(Weapons.Staff(Palette.Orange)).Wearing(Hats.Pointed(Palette.Terracotta, Palette.Plum, 0.56f)).Sized(1, 2.2f);

    public static Blueprint Raider() => Goblin(Color.Hex(0x58B583), Palette.Slate).Pauldrons(Palette.Iron)
        .Wielding(Weapons.Axe(Palette.Steel)).Bearing(Weapons.Buckler(Palette.Wood, Palette.Iron))
        .Wearing(Hats.Helmet(Palette.Steel, Palette.Bone))
        .Sized(1.05f, 2);

    public static Blueprint Hunter() => Goblin(Color.Hex(0x3FB8C4), Palette.Straw)
        .Wielding(Weapons.Spear(Palette.Bone)).Bearing(Weapons.TowerShield(Palette.Red, Palette.Straw))
        .Wearing(Hats.Feathers(Palette.Red, Palette.Yellow))
        .Sized(1.05f, 2.2f);

    public static Blueprint Master() =>
        Goblin(Color.Hex(0x68B83C), Palette.Plum, bulk: 1.6f).Caped(Palette.Crimson, 1.6f).Pauldrons(Palette.Gold, 0.21f)
        .On(Joints.Body, m => m.Band(0.9f, 0.3f, 0.1f, Palette.Snow).At(0, 0.7f, 0.37f).Gem(0.08f, Palette.Gold))
        .Wearing(Hats.Crown(Palette.Red, 0.33f, 0.28f)).Wielding(Weapons.Hammer(Palette.Gold, 1.7f))
        .Bearing(m => m.Oval(0.08f, -0.24f, 0.04f, 0.22f, 0.21f, 0.22f, Palette.Sand).At(0.1f, -0.24f, 0.25f).Turned(90)
            .Cylinder(0.1f, 0.03f, Palette.Gold));

    public static Blueprint Orc(Color skin, Color harness, bool chieftain)
    {
        // The jaw is drawn as a shape on the head and also handed to the face as its muzzle; both
        // need the same skull, or the mouth would leave the surface.
        var (chest, jaw) = (new Skull(0.7f, 0, 0.47f, 0.38f, 0.37f), new Skull(1.06f, 0.15f, 0.42f, 0.22f, 0.35f));
        var head = Biped.Skull with { Radii = new(0.39f, 0.37f, 0.38f) };
        var body = new Biped(skin, skin, harness, Palette.DarkWood)
        {
            Bulk = 1.8f,
            Brawn = 1.8f,
            Head = head,
            Trunk = m => m.Oval(chest, skin).Marking(chest, 0, -0.08f, 0.26f, 0.2f, skin.Lighter(0.3f))
                .Add(waist => Anatomy.Ruff(waist.Up(0.5f), 9, 0.34f, 0.32f, 160, harness))
                .Band(0.48f, 0.38f, 0.06f, Palette.DarkWood, 0.85f)
                .At(0, 0.48f, 0.37f).Turned(90).Cylinder(0.1f, 0.04f, Palette.Gold),
        };
        // The stone at the Missile joint depends on the state name: its test passes for names that
        // begin with a capital P, so renaming a state can change when the stone appears.
        var orc = body.Build(EnemyMoves.Slinger, 1.95f).Pauldrons(chieftain ? Palette.Gold : Palette.Iron, 0.23f)
            .On(Joints.Head, m => m.Oval(jaw, skin).Oval(0, 1.21f, 0.43f, 0.1f, 0.06f, 0.06f, skin.Darker(0.15f)).Mirror(side => side
                .Horn(0.06f, Palette.Cream, new(0.22f, 1.02f, 0.41f), new(0.28f, 1.12f, 0.49f), new(0.28f, 1.28f, 0.48f))
                .At(0.34f, 1.3f).Turned(z: -68).Ear(0.1f, 0.3f, skin, skin.Darker(0.3f))))
            .Wearing(chieftain ? Hats.Helmet(Palette.Iron, Palette.Bone, Palette.Red) : Mohawk(Palette.Ink))
            .Wielding(m => m.Scaled(1.3f).Add(Weapons.Sling))
            .Looking(new(head)
            {
                Iris = Palette.Orange,
                Scowl = 0.7f,
                Brows = Palette.Ink,
                EyeSize = 0.085f,
                EyeGap = 0.155f,
                EyeHeight = 0.06f,
                Muzzle = jaw,
                Mouth = MouthStyle.Tusks,
                MouthWidth = 0.17f,
                MouthHeight = 0,
            })
            .Fighting(Sorcery.Fire())
            .Prop(Joints.Missile, m => m.Blob(0.2f, Paint.Shaded(Palette.Stone), detail: 0), state => state.StartsWith('P'));
        // The stones are centred just above the basket's height of 0.6, and their ring of 0.2 plus
        // a radius of 0.22 matches the 0.42 rim, so they fill the opening.
        return !chieftain ? orc : orc.On(Joints.Body, m => m.At(0, 0.55f, -0.52f).Frustum(0.3f, 0.42f, 0.6f, Paint.Rough(Palette.Wood))
            .Up(0.68f).Ring(3, 0.2f, stone => stone.Blob(0.22f, Palette.Stone, detail: 0)));
    }

    /// <summary>
    /// Brawn follows bulk at 0.85, so a normal goblin gets 0.85 and the master 1.6 * 0.85 = 1.36.
    /// The ears are a pair of joints of their own on the head, which lets them move apart from it.
    /// </summary>
    static Blueprint Goblin(Color skin, Color rags, float bulk = 1) =>
        new Biped(skin, rags, skin, Palette.DarkWood)
        {
            Head = Skull,
            Sleeves = skin,
            Bulk = bulk,
            Brawn = bulk * 0.85f,
        }.Build(EnemyMoves.Armed, 1.85f)
            .On(Joints.Head, m => m.Horn(0.075f, skin.Darker(0.1f), new(0, 1.2f, 0.38f), new(0, 1.19f, 0.52f), new(0, 1.13f, 0.62f)))
            .Pair(Joints.Ear, Joints.Head, new(0.42f, 1.26f, 0), m =>
                m.At(0.38f, 1.24f).Turned(0, 10, -74).Ear(0.17f, 0.6f, skin, Color.Hex(0xF08C8C)).At(0.15f, 0.26f).Turned(90)
                    .Torus(0.05f, 0.016f, Palette.Gold, 8, 3))
            .Looking(new(Skull)
            {
                Iris = Palette.DarkGold,
                Scowl = 0.6f,
                Brows = skin.Darker(0.6f),
                EyeGap = 0.2f,
                EyeHeight = 0.02f,
                Mouth = MouthStyle.Grin,
                MouthWidth = 0.19f,
                MouthHeight = -0.19f,
            })
            .Fighting(Sorcery.Fire());

    /// <summary>
    /// Returns a drawing action, so the result can be passed straight to Wearing. Four tufts fan
    /// out from 28 degrees forward to 56 back, and each starts at 0.3, below the 0.37 height of the
    /// skulls that wear it, so the roots stay hidden.
    /// </summary>
    static Action<MeshBuilder> Mohawk(Color hair) => m =>
        m.Each([28, 0, -28, -56], (tuft, pitch) => tuft.Turned(pitch)
            .Horn(0.11f, hair, new(0, 0.3f, 0), new(0, 0.5f, 0), new(0, 0.68f, -0.1f)));
}
