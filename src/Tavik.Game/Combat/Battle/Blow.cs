namespace Tavik.Game;

/// <summary>The four values of a card or of an enemy's move.</summary>
public readonly record struct BattleValues(int PAttack = 0, int MAttack = 0, int PDefense = 0, int MDefense = 0)
{
    public bool Attacks => PAttack > 0 || MAttack > 0;

    public bool Defends => PDefense > 0 || MDefense > 0;

    /// <summary>A pet strengthens only an attack that the card has, but its defence holds with any card.</summary>
    public BattleValues Boosted(BattleValues boost) => new(
        PAttack > 0 ? PAttack + boost.PAttack : 0,
        MAttack > 0 ? MAttack + boost.MAttack : 0,
        PDefense + boost.PDefense,
        MDefense + boost.MDefense);

    /// <summary>Physical attack meets only physical defence, and magic only magic.</summary>
    public Blow Against(BattleValues defender) =>
        new(Math.Max(0, PAttack - defender.PDefense), Math.Max(0, MAttack - defender.MDefense), PAttack + MAttack);
}

/// <summary>The damage that gets through a defence, and the force that was behind it.</summary>
public readonly record struct Blow(int Physical, int Magical, int Force)
{
    public int Total => Physical + Magical;

    public CConstants.DamageTypes Kind => Physical <= 0 && Magical > 0 ? CConstants.DamageTypes.MAGICAL : CConstants.DamageTypes.PHYSICAL;
}
