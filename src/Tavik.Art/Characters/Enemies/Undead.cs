/*
 * Builds the skeletons and wraiths on Biped. The skeletons start from Skeleton, which gives them
 * bone colours, ribs, a jaw, a face and an attack, and then add a weapon and, for some, headgear,
 * a cape or a shield. Wraith makes its own legless body and fills the space below with a ragged
 * hem and a tail.
 */
namespace Tavik.Art;

/// <summary>Skeletons and wraiths.</summary>
static class Undead
{
    static readonly Color Bone = Color.Hex(0xFAF3DE);

    public static Blueprint Rattler() => Skeleton(Palette.Orange, Palette.Leather).Wielding(Weapons.Sword(Palette.Copper, Palette.Iron));

    public static Blueprint Frostbitten() =>
        Skeleton(Palette.Sky, Palette.Blue).Wearing(Hats.Beanie(Palette.Blue)).Wielding(Weapons.Axe(Palette.Ice)).Sized(1, 2.05f);

    public static Blueprint Pirate() => Skeleton(Palette.Venom, Palette.Red).Wearing(Hats.Bicorne(Palette.Navy))
        .Wielding(Weapons.Sword(Palette.Steel, Palette.Gold)).Bearing(Weapons.Lantern(Palette.Venom)).Sized(1, 2);

    public static Blueprint Warlock() => Skeleton(Palette.Pink, Palette.Plum).Wearing(Hats.Hood(Palette.Plum)).Caped(Palette.Plum)
        .Wielding(Weapons.Staff(Palette.Pink, Bone)).Sized(1, 1.95f);

    public static Blueprint Knight() => Skeleton(Palette.Yellow, Palette.Blue).Wearing(Hats.Helmet(Palette.Steel, crest: Palette.Red))
        .Pauldrons(Palette.Steel).Wielding(Weapons.Spear(Palette.Steel))
        .Bearing(Weapons.TowerShield(Palette.Blue, Palette.Steel)).Sized(1.05f, 2.1f);

    public static Blueprint King() =>
        Skeleton(Palette.Red, Palette.Crimson).Wearing(Hats.Crown(Palette.Teal, 0.3f)).Caped(Palette.Crimson, 1.2f)
        .Pauldrons(Palette.Gold).Wielding(Weapons.Axe(Palette.Gold, twin: true)).Sized(1.12f, 1.95f);

    public static Blueprint Wraith(Color shroud, Color soul, bool lord)
    {
        var body = new Biped(Color.Hex(0x171230), shroud, shroud, shroud)
        {
            HasLegs = false,
            Bulk = 1.25f,
            Brawn = 1.15f,
            Gloves = soul.Lighter(0.5f),
            Trunk = m => m.Lathe([(0.32f, 0.52f), (0.33f, 0.76f), (0.18f, 0.95f)], Paint.Shaded(shroud), 10)
                .Band(0.56f, 0.32f, 0.04f, Palette.Steel)
                .Add(hem => Anatomy.Ruff(hem.Up(0.62f), 8, 0.25f, 0.42f, 160, Paint.Fade(shroud, soul)))
                .At(0, 0.74f, 0.33f).Gem(0.07f, soul),
        };
        // The body has no legs, so the tail part is what reaches towards the ground: it runs from
        // a height of 0.55 down to 0.08, curling to one side and backward.
        var wraith = body.Build(EnemyMoves.Spectre, 1.95f).Wearing(Hats.Hood(shroud)).Pauldrons(lord ? Palette.Gold : Palette.Steel, 0.19f)
            .Caped(shroud.Darker(0.25f), 1.3f)
            .Part(Joints.Tail, Joints.Body, new(0, 0.5f, 0), m =>
                m.Horn(0.24f, new(soul.Lighter(0.5f), soul, 0.8f), new(0, 0.55f, 0), new(0, 0.22f, -0.04f), new(0.22f, 0.08f, -0.3f)))
            .Wielding(m => m.Scaled(1.25f).Add(Weapons.Sword(soul, Palette.Iron, lord ? 0.95f : 0.75f, glow: 0.8f)))
            .Looking(new(Biped.Skull)
            {
                Eyes = EyeStyle.Hollow,
                Iris = soul,
                Line = soul,
                Scowl = 0.75f,
                EyeSize = 0.16f,
                EyeGap = 0.17f,
                EyeHeight = 0.02f,
                Mouth = MouthStyle.Carved,
                MouthWidth = 0.13f,
            })
            .Fighting(Sorcery.Blades(soul));
        return !lord ? wraith : wraith.Wearing(Hats.Crown(soul, 0.3f, 0.46f)).Orbited(1.15f, 0.95f, m => Anatomy.Flame(m, soul, 0.3f));
    }

    static Blueprint Skeleton(Color glint, Color rags)
    {
        // One skull shapes the jaw and serves as the face's muzzle, so the bony mouth sits on the
        // jaw that is drawn.
        var jaw = new Skull(0.98f, 0.14f, 0.28f, 0.17f, 0.26f);
        return new Biped(Bone, Bone, Bone, Bone) { Brawn = 0.55f, Trunk = DrawRibs }.Build(EnemyMoves.Armed)
            .On(Joints.Head, m =>
            {
                // Oval draws the jaw and hands back the builder, and the decal then paints on the
                // main skull, not on the jaw. The negative length makes the tooth stand on its
                // base, giving a nose hole from -0.19 up to -0.115. The two strokes share the
                // point (0.19, 0.27) and so join into one bent crack, on one side only.
                new Decal(m.Oval(jaw, Bone), Biped.Skull).Tooth(0, -0.19f, 0.04f, -0.075f, Palette.Ink, 0)
                    .Stroke(new(0.12f, 0.37f), new(0.19f, 0.27f), 0, 0.022f, Palette.Earth, 0)
                    .Stroke(new(0.19f, 0.27f), new(0.13f, 0.2f), 0, 0.018f, Palette.Earth, 0);
            })
            .Looking(new(Biped.Skull)
            {
                Eyes = EyeStyle.Hollow,
                Iris = glint,
                Scowl = 0.6f,
                EyeSize = 0.12f,
                EyeGap = 0.19f,
                Muzzle = jaw,
                Mouth = MouthStyle.Bony,
                MouthWidth = 0.17f,
                MouthHeight = -0.02f,
            })
            .Fighting(Sorcery.Skulls(glint));

        // Ribs shrink downward: heights 0.8, 0.7 and 0.6 with radii 0.21, 0.188 and 0.166. The
        // dark oval is 0.15 in radius, so it stays inside even the smallest and makes the gaps
        // look deep.
        void DrawRibs(MeshBuilder m) =>
            m.Oval(0, 0.68f, 0, 0.15f, 0.22f, 0.12f, Palette.Shade).Rod(new(0, 0.6f, 0.17f), new(0, 0.84f, 0.17f), 0.035f, Bone)
            .Each([0, 1, 2], (rib, i) => rib.Band(0.8f - i * 0.1f, 0.21f - i * 0.022f, 0.033f, Bone, 0.8f))
            .Add(waist => Anatomy.Ruff(waist.Up(0.5f), 7, 0.14f, 0.26f, 155, rags)).Band(0.48f, 0.18f, 0.04f, Palette.DarkWood);
    }
}
