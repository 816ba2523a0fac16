/*
 * Ties the cards to the hero's animation. Cards names an attack trigger and perhaps a defence for
 * each card id, and Rehearse builds the Repertoire that has a clip under each of those names. The
 * three internal lists sort the same names by what the hero holds, and HeroModel reads them to
 * show or hide its props. A new attack therefore needs a card entry, a trigger in Rehearse and a
 * look at the lists.
 */
namespace Tavik.Art;

/// <summary>The trigger of a card's attack, the boolean of its defence (empty when it has none) and the attack's two sounds.</summary>
/// <param name="FinestMoment">The second of the attack that makes the best picture.</param>
public sealed record CardMove(string Attack, string Defense, string ReleaseSound, string ImpactSound, float FinestMoment);

/// <summary>All that the hero's animator answers to.</summary>
public static class HeroMoves
{
    const int VictoryTriggers = 19;

    /// <summary>
    /// Rehearse reads this while the static members are being set, so it must stay above the
    /// Repertoire property, or it would still be null there.
    /// </summary>
    static readonly string[] Celebrations = ["Cheer", "Salute", "Dance", "Backflip", "Twirl"];

    /// <summary>By card id.</summary>
    public static IReadOnlyDictionary<string, CardMove> Cards { get; } = new Dictionary<string, CardMove>
    {
        ["card_001"] = new("SwordSlash", "", Sfx.Swing, Sfx.Hit, 0.47f),
        ["card_002"] = new("SparkBolt", "", Sfx.MagicCast, Sfx.MagicHit, 0.41f),
        ["card_003"] = new("ShieldBash", "Block", Sfx.Whoosh, Sfx.ShieldBlock, 0.46f),
        ["card_004"] = new("RuneWard", "Ward", Sfx.MagicCast, Sfx.MagicHit, 0.57f),
        ["card_005"] = new("MightyChop", "", Sfx.Swing, Sfx.CriticalHit, 0.69f),
        ["card_006"] = new("FrostShard", "Block", Sfx.MagicCast, Sfx.Ice, 0.51f),
        ["card_007"] = new("Whirlwind", "Ward", Sfx.Whoosh, Sfx.Hit, 0.635f),
        ["card_008"] = new("Fireball", "", Sfx.Fire, Sfx.Explosion, 0.68f),
        ["card_009"] = new("IronBastion", "Bastion", Sfx.Whoosh, Sfx.CriticalHit, 0.42f),
        ["card_010"] = new("MirrorVeil", "Ward", Sfx.Sparkle, Sfx.MagicHit, 0.7f),
        ["card_011"] = new("EagleArrow", "", Sfx.Arrow, Sfx.CriticalHit, 0.63f),
        ["card_012"] = new("ThunderCall", "Ward", Sfx.MagicCast, Sfx.Lightning, 0.765f),
        ["card_013"] = new("DragonFist", "Block", Sfx.Fire, Sfx.CriticalHit, 0.58f),
        ["card_014"] = new("Starfall", "Block", Sfx.Sparkle, Sfx.Explosion, 1.03f),
    };

    /// <summary>
    /// The states that show the staff. Ward is a defence, but it is held with the staff too.
    /// </summary>
    internal static string[] Spellcasting { get; } =
        ["SparkBolt", "RuneWard", "FrostShard", "Fireball", "MirrorVeil", "ThunderCall", "Starfall", "Ward"];

    /// <summary>
    /// Spreads Spellcasting, which must therefore be set first. A new spell listed there loses the
    /// sword without a second entry here.
    /// </summary>
    internal static string[] Swordless { get; } = [.. Spellcasting, "MightyChop", "EagleArrow", "DragonFist", "Sit", "Wave"];

    internal static string[] Shielded { get; } =
    [
        Repertoire.Idle, "Run", "Hit", "SwordSlash", "ShieldBash", "Whirlwind", "Block", "Salute",
    ];

    internal static Repertoire Repertoire { get; } = Rehearse();

    /// <summary>
    /// Conditions that last go in with While and single moves with Trigger. Block and Bastion each
    /// call Brace for a motion of their own, since Motion.Compile adds to the motion's clip and may
    /// run only once.
    /// </summary>
    static Repertoire Rehearse()
    {
        var attacks = new Attacks(FigureEvents.DoDamageToEnemy);
        // Fall and Rise share this one pose, so that Revive can start from where Die, which holds
        // its end, has left the body.
        var fallen = Reactions.Sprawled(0.24f);
        var moves = new Repertoire(Everyday.Breathe())
            .While("Sit", Everyday.Sit())
            .While("Wave", Everyday.Wave())
            .While("Run", Everyday.Gait(0.46f, 1))
            .While("Block", Reactions.Brace())
            .While("Bastion", Reactions.Brace())
            .While("Ward", Reactions.Repel())
            .Trigger("Jump", Everyday.Leap(0.8f, 0.75f))
            .Trigger("Hit", Reactions.Flinch())
            .Trigger("Die", Reactions.Fall(fallen), holds: true)
            .Trigger("Revive", Reactions.Rise(fallen))
            .Trigger("Cheer", Everyday.Leap(0.8f, 0.5f, loops: true))
            .Trigger("Salute", Everyday.Salute())
            .Trigger("Dance", Everyday.Dance())
            .Trigger("Backflip", Everyday.Leap(1.2f, 1, new(-360, 0, 0), loops: true))
            .Trigger("Twirl", Everyday.Leap(1.1f, 0.6f, new(0, 360, 0), loops: true))
            .Alias("ReturnFromVictory", Repertoire.Idle)
            .Trigger("SwordSlash", attacks.Slash())
            .Trigger("SparkBolt", attacks.Hurl(0.34f))
            .Trigger("ShieldBash", attacks.Bash())
            .Trigger("RuneWard", attacks.Hurl(0.5f, spin: 300))
            .Trigger("MightyChop", attacks.Smash())
            .Trigger("FrostShard", attacks.Hurl(0.45f, spin: 700))
            .Trigger("Whirlwind", attacks.Whirl())
            .Trigger("Fireball", attacks.Hurl(0.65f, arc: 0.7f))
            .Trigger("IronBastion", attacks.Bash(leap: 0.8f))
            .Trigger("MirrorVeil", attacks.Weave())
            .Trigger("EagleArrow", attacks.Loose())
            .Trigger("ThunderCall", attacks.Invoke(new(0, 2.5f, 0), 0.07f))
            .Trigger("DragonFist", attacks.Uppercut())
            .Trigger("Starfall", attacks.Invoke(new(0, 4, -1.6f), 0.35f));
        // The remainder walks through the five celebrations again and again: Victory1 and Victory6
        // are Cheer, and Victory19, with i at 18, is Backflip.
        for (var i = 0; i < VictoryTriggers; i++)
            moves.Alias($"Victory{i + 1}", Celebrations[i % Celebrations.Length]);
        return moves;
    }
}
