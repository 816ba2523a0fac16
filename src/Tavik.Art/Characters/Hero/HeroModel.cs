/*
 * Builds the hero's blueprint once, when the class is first used, and makes figures from it. Dress
 * takes a body with the clips of HeroMoves.Repertoire and adds hair, goggles, scarf and pack,
 * partly through DrawHead and DrawPack. Arm then hangs weapons and spell effects on the joints,
 * tied to the states that show them. Those states are matched as text, so their names here must
 * agree with the ones in HeroMoves.
 */
namespace Tavik.Art;

/// <summary>The hero: a young sky-sailor with wild hair, flying goggles, a long red scarf and a lucky die on the pack.</summary>
public static class HeroModel
{
    static readonly Color Hair = Color.Hex(0xD9662B);
    static readonly Color Tunic = Color.Hex(0x2F8CF0);
    static readonly Color Scarf = Color.Hex(0xF5403C);

    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay below the three
    /// colours. Above them, Dress would paint with colours that are not yet set.
    /// </summary>
    static readonly Blueprint blueprint = Arm(Dress());

    public static Figure Create() => new("Hero", blueprint);

    /// <summary>
    /// Plume and Cape are joints of their own so that FollowThrough can swing them apart from the
    /// body. The scarf's tails hang on Cape, and the one with more roll is shorter: 1.05 - 20 *
    /// 0.008 gives 0.89, and 1.05 - 42 * 0.008 gives 0.714.
    /// </summary>
    static Blueprint Dress() => new Biped(Palette.Skin, Tunic, Palette.Cream, Palette.Leather) { Sleeves = Palette.Cream }
        .Build(HeroMoves.Repertoire, 1.8f)
        .Looking(new(Biped.Skull)
        {
            Iris = Color.Hex(0x1F9E8E),
            EyeSize = 0.098f,
            EyeHeight = -0.05f,
            Brows = Hair.Darker(0.45f),
            Scowl = 0.12f,
            Blush = Color.Hex(0xFF9C8A),
            MouthHeight = -0.235f,
        })
        .Wearing(DrawHead)
        .Part(Joints.Plume, Joints.Head, new(0, 1.68f, -0.05f), m => m.At(0, 1.66f, -0.05f)
            .Horn(0.11f, Hair, new(0, 0, 0), new(0.03f, 0.17f, 0.02f), new(0.16f, 0.27f, 0.1f))
            .Horn(0.1f, Hair, new(-0.08f, 0, -0.06f), new(-0.14f, 0.13f, -0.12f), new(-0.27f, 0.18f, -0.16f)))
        .On(Joints.Body, DrawPack)
        .On(Joints.Body, m => m.Band(0.89f, 0.2f, 0.085f, Paint.Shaded(Scarf, 0.15f)).Band(0.37f, 0.3f, 0.028f, Palette.Gold, 0.86f)
            .At(0.1f, 0.88f, 0.24f).Turned(170, 0, -12).Petal(0.075f, 0.24f, Scarf))
        .Part(Joints.Cape, Joints.Body, new(0.16f, 0.92f, -0.16f), m => m.At(0.18f, 0.9f, -0.17f)
            .Each([20, 42], (tail, roll) => tail.Turned(-142, 0, -roll).Petal(0.115f, 1.05f - roll * 0.008f, Scarf, 0.35f)))
        .OnPair(Joints.Leg, m => m.At(0.14f, 0.15f).Frustum(0.1f, 0.125f, 0.1f, Palette.Wood, 8))
        .OnPair(Joints.Arm, m => m.Ball(0.26f, 0.79f, 0, 0.115f, Tunic));

    static void DrawHead(MeshBuilder m)
    {
        m.Oval(0, 0.08f, -0.075f, 0.495f, 0.42f, 0.455f, Hair).Oval(0, -0.14f, 0.395f, 0.04f, 0.03f, 0.035f, Sculpting.Unlined(0xFFB088));
        m.Mirror(side => side.Oval(0.45f, -0.08f, 0.04f, 0.06f, 0.09f, 0.06f, Palette.Skin)
            .Horn(0.09f, Hair, new(0.37f, 0.2f, 0.16f), new(0.43f, 0.04f, 0.17f), new(0.4f, -0.12f, 0.2f))
            .Horn(0.12f, Hair, new(0.36f, 0.08f, -0.15f), new(0.5f, 0.02f, -0.2f), new(0.62f, 0.08f, -0.22f)));
        // The square of x sets the outer locks further back, to follow the curve of the brow:
        // -0.24 moves back by 0.063, -0.06 by only 0.004.
        m.Each([-0.24f, -0.06f, 0.14f], (fringe, x) => fringe.At(x, 0, -x * x * 1.1f)
            .Horn(0.11f, Hair, new(-0.02f, 0.3f, 0.26f), new(0.03f, 0.22f, 0.38f), new(0.12f, 0.11f, 0.41f)));
        // The face looks along +z, so a yaw of 180 points a lock straight back. The four yaws lie
        // evenly about it.
        m.Each([130, 163, 197, 230], (nape, yaw) => nape.Turned(y: yaw)
            .Horn(0.14f, Hair.Darker(0.08f), new(0, 0, 0.38f), new(0, -0.16f, 0.47f), new(0, -0.25f, 0.58f)));

        m.Each([140, 180, 220], (crown, yaw) => crown.Turned(y: yaw)
            .Horn(0.14f, Hair.Lighter(0.06f), new(0, 0.36f, 0.25f), new(0, 0.33f, 0.47f), new(0.03f, 0.38f, 0.64f)));

        // Strap and lenses are both drawn from this tilted builder, so moving or tilting the
        // goggles here keeps them together.
        var goggles = m.At(0, 0.21f, -0.06f).Turned(-22);
        goggles.At(0, 0, -0.03f).Band(0, 0.475f, 0.05f, Palette.DarkWood);
        goggles.Mirror(side =>
        {
            var lens = side.At(0.15f, 0.04f, 0.38f).Turned(72, 16);
            lens.Cylinder(0.135f, 0.09f, Palette.Gold, 10, 0.02f)
                .Oval(0, 0.085f, 0, 0.095f, 0.035f, 0.095f, new(Palette.Blue, Palette.Ice, 0.5f));
        });
    }

    static void DrawPack(MeshBuilder m)
    {
        // The flap, the roll and the die are placed relative to this builder, so they follow when
        // the pack is moved.
        var pack = m.At(0, 0.62f, -0.31f).Box(0.42f, 0.38f, 0.22f, Paint.Shaded(Palette.Wood), 0.06f);
        pack.At(0, 0.1f, -0.02f).Box(0.44f, 0.18f, 0.23f, Palette.Leather, 0.05f);
        pack.Limb(new(-0.2f, -0.24f, -0.02f), new(0.2f, -0.24f, -0.02f), 0.085f, Palette.Teal);
        var die = pack.At(0, -0.02f, -0.15f).Turned(z: 18).Box(0.15f, 0.15f, 0.1f, Palette.White, 0.025f);
        // Using one number for x and y puts the three pips on a diagonal. The die is 0.1 deep, so
        // its face lies at -0.05, and -0.052 holds the pips just clear of it.
        die.Each([-0.038f, 0, 0.038f], (pip, at) => pip.At(at, at, -0.052f).Turned(-90).Disc(0.018f, Sculpting.Unlined(Palette.Red), 6));
    }

    /// <summary>
    /// Each hand shows at most one prop in a state, because the conditions exclude each other.
    /// MightyChop, DragonFist and the spells are in HeroMoves.Swordless, so the sword makes way for
    /// axe, gauntlet or staff; Shielded likewise leaves out the states of the tower shield and the
    /// bow. A new weapon needs the same care.
    /// </summary>
    static Blueprint Arm(Blueprint hero) => hero.ReadyForBattle()
        .Prop(Joints.Hand, Weapons.Sword(Palette.Steel, Palette.Gold), state => !HeroMoves.Swordless.Contains(state))
        .Prop(Joints.Hand, m => m.Scaled(1.3f).Add(Weapons.Axe(Palette.Steel, twin: true)), state => state == "MightyChop")
        .Prop(Joints.Hand, Weapons.Staff(Palette.Violet), HeroMoves.Spellcasting.Contains)
        .Prop(Joints.Hand, DrawGauntlet, state => state == "DragonFist")
        .Prop(Joints.OffHand, Weapons.Buckler(Scarf, Palette.Gold), HeroMoves.Shielded.Contains)
        .Prop(Joints.OffHand, m => m.Scaled(1.25f)
            .Add(Weapons.TowerShield(Palette.Slate, Palette.Steel)), state => state is "IronBastion" or "Bastion")
        .Prop(Joints.OffHand, Weapons.Bow, state => state == "EagleArrow")
        .Prop(Joints.Missile, Weapons.Arrow, state => state == "EagleArrow")
        .Effect(Joints.Missile, Spells.Spark, "SparkBolt")
        .Effect(Joints.Missile, Spells.Rune, "RuneWard")
        .Effect(Joints.Missile, Spells.Shards, "FrostShard")
        .Effect(Joints.Missile, Spells.Comet(Palette.Flame, 0.32f), "Fireball")
        .Effect(Joints.Missile, Spells.Crescents, "MirrorVeil")
        .Effect(Joints.Missile, Spells.Lightning, "ThunderCall")
        .Effect(Joints.Missile, Spells.Stars, "Starfall")
        .Effect(Joints.Flourish, m => m.At(-0.15f, 0.05f, 0.4f).Add(Spells.Streak(Palette.Orange)), "SwordSlash", "MightyChop")
        .Effect(Joints.Flourish, Spells.Vortex(Palette.Sky), "Whirlwind")
        .Effect(Joints.Flourish, Spells.Vortex(Palette.Flame), "DragonFist")
        .Effect(Joints.Ward, Spells.PhysicalWard, "Block", "Bastion")
        .Effect(Joints.Ward, Spells.MagicWard(Palette.Violet), "Ward");

    /// <summary>
    /// The tips sit at 1.3 times the x of the roots, so the outer claws spread from 0.1 to 0.13.
    /// </summary>
    static void DrawGauntlet(MeshBuilder m) => m.Oval(0, -0.05f, 0, 0.19f, 0.21f, 0.19f, Palette.Red).Band(0.1f, 0.14f, 0.05f, Palette.Gold)
        .Each([-0.1f, 0, 0.1f], (claw, x) => claw.Horn(0.05f, Palette.Gold, new(x, -0.18f, 0.04f), new(x * 1.3f, -0.38f, 0.08f)));
}
