namespace Tavik.Art;

/// <summary>The ways of fighting. They all answer to the same triggers and booleans.</summary>
static class EnemyMoves
{
    static readonly Attacks attacks = new(FigureEvents.DoDamageToPlayer);

    public static Repertoire Armed { get; } = Of([attacks.Slash(), attacks.Smash(), attacks.Whirl()], Reactions.Sprawled(0.24f));

    public static Repertoire Slinger { get; } =
        Of([attacks.Hurl(arc: 0.5f), attacks.Hurl(0.6f, arc: 1.2f), attacks.Slam()], Reactions.Sprawled(0.2f));

    public static Repertoire Brute { get; } = Of([attacks.Slash(), attacks.Slam(), attacks.Whirl()], Reactions.Sprawled(0.2f));

    public static Repertoire Spectre { get; } =
        Of([attacks.Slash(), attacks.Smash(), attacks.Whirl()], Reactions.Sprawled(0.24f), hover: 0.16f);

    public static Repertoire Beast { get; } =
        Of([attacks.Pounce(), attacks.Ram(), attacks.Slam()], Reactions.OnItsSide(0.16f), hasHands: false);

    public static Repertoire Crawler { get; } = Of(
        [attacks.Pounce(), attacks.Ram(), attacks.Slam()], Reactions.OnItsSide(0) with { Tumble = new(0, 0, 172) }, hasHands: false);

    public static Repertoire Flyer { get; } =
        Of([attacks.Ram(), attacks.Pounce(), attacks.Whirl()], Reactions.Sprawled(0.68f), hasHands: false, hover: 0.2f);

    /// <summary>Adds the streaks, missiles and wards that the moves show.</summary>
    public static Blueprint Fighting(this Blueprint enemy, Sorcery magic) => enemy.ReadyForBattle().Knowing(magic)
        .Effect(Joints.Flourish, m => m.Scaled(-1, 1, 1).Add(Spells.Streak(Palette.Orange)), "PAttack_1", "PAttack_2")
        .Effect(Joints.Flourish, Spells.Vortex(Palette.Orange), "PAttack_3")
        .Prop(Joints.Missile, m => m.Scaled(1.2f).Add(magic.Bolt), state => state is "MAttack_1" or "MAttack_2")
        .Effect(Joints.Missile, Spells.Tail(magic.Glow, 0.26f), "MAttack_1", "MAttack_2")
        .Prop(Joints.Missile, m => m.Up(0.9f).Scaled(1.7f).Add(magic.Doom), state => state == "MAttack_3")
        .Effect(Joints.Missile, m => m.At(-0.15f, 1.25f, -0.1f).Turned(75).Add(Spells.Tail(magic.Glow, 0.28f)), "MAttack_3")
        .Effect(Joints.Ward, Spells.PhysicalWard, "PDefense_1")
        .Effect(Joints.Ward, Spells.MagicWard(Palette.Violet), "MDefense_1");

    static Repertoire Of(Motion[] blows, Stance fallen, bool hasHands = true, float hover = 0)
    {
        var moves = new Repertoire(Everyday.Breathe(hover))
            .While("PDefense_1", hasHands ? Reactions.Brace() : Reactions.Cower())
            .While("MDefense_1", hasHands ? Reactions.Repel() : Reactions.Cower())
            .Trigger("MAttack_1", hasHands ? attacks.Hurl() : attacks.Spit())
            .Trigger("MAttack_2", hasHands ? attacks.Weave() : attacks.Spit(arc: 1))
            .Trigger("MAttack_3", attacks.Invoke(new(0, 3.5f, -1.2f), 0.28f))
            .Trigger("Roar", Roar())
            .Trigger("Hit", Reactions.Flinch())
            .Trigger("Die", Reactions.FallAndVanish(fallen), holds: true)
            .Trigger("Revive", Reactions.Rise(fallen));
        for (var i = 0; i < blows.Length; i++)
            moves.Trigger($"PAttack_{i + 1}", blows[i]);
        return moves;
    }

    static Motion Roar()
    {
        var bellowing = new Stance { Stretch = 0.12f, Body = new(10, 0, 0), Head = new(-18, 0, 7), Arms = new(-35, 0, 65), Jaw = 45 };
        var shaken = bellowing with { Head = new(-18, 0, -7), Stretch = 0.08f };
        return new Motion(1.3f, Mood.Fierce)
            .Key(0.25f, Everyday.Crouch).Key(0.42f, bellowing, Ease.Out).Key(0.56f, shaken).Key(0.7f, bellowing).Key(0.84f, shaken)
            .Key(0.98f, bellowing)
            .Settle();
    }
}
