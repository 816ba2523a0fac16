/*
 * Checks the battle arithmetic and the slot draw without launching a game. The first three tests
 * build values by hand and compare damage, scaled moves and enemy tiers with numbers worked out in
 * advance. The others go through Spin, which rolls many draws from one seeded generator, so a
 * failure repeats on the next run. They then look at which reels were fused and which cards came
 * up.
 */
using Kelmora.Json;
using Move = Tavik.Game.CEnemyData.EnemyMove;

namespace Tavik.Game.Tests;

public class BattleRulesTests
{
    const CConstants.DamageTypes Physical = CConstants.DamageTypes.PHYSICAL;
    const CConstants.DamageTypes Magical = CConstants.DamageTypes.MAGICAL;

    /// <summary>
    /// With these three lessons marked as taught, no fusion is forced and the draw goes by its
    /// odds.
    /// </summary>
    static readonly FTUECheckpoints AllTaught = new() { checkpoint_003 = 1, fusion_2 = 1, fusion_3 = 1 };

    /// <summary>
    /// A boost adds to an attack that the card already has: 10 + 3 against a defence of 12 deals 1,
    /// but a magical 4 with a physical boost of 3 stays 4. Each attack is cut by its own defence
    /// and stops at 0, so 5 and 4 against a physical defence of 30 deal 4, and the blow counts as
    /// magical.
    /// </summary>
    [Fact]
    public void EachKindOfAttackMeetsOnlyItsOwnDefence()
    {
        (BattleValues Card, BattleValues Boost, BattleValues Enemy, int Damage, CConstants.DamageTypes Kind)[] cases =
        [
            (new(PAttack: 10), new(PAttack: 3), new(PDefense: 13), 0, Physical),
            (new(PAttack: 10), new(PAttack: 3), new(PDefense: 12), 1, Physical),
            (new(PAttack: 10), default, new(MDefense: 50), 10, Physical),
            (new(PAttack: 5, MAttack: 4), default, default, 9, Physical),
            (new(PAttack: 5, MAttack: 4), default, new(PDefense: 30), 4, Magical),
            (new(MAttack: 4), new(PAttack: 3), default, 4, Magical),
        ];
        Assert.All(cases, entry =>
        {
            var blow = entry.Card.Boosted(entry.Boost).Against(entry.Enemy);
            Assert.Equal((entry.Damage, entry.Kind), (blow.Total, blow.Kind));
        });

        // Unlike an attack, a defence of zero does take a boost: the magical 10 meets 0 + 6 and
        // leaves 4.
        var defenceless = new BattleValues(PAttack: 20).Boosted(new(MDefense: 6));
        Assert.Equal(8 + 4, new BattleValues(PAttack: 8, MAttack: 10).Against(defenceless).Total);
    }

    /// <summary>
    /// The first percentage raises attacks, the second defences: 7 with 25% is 8.75 and becomes 8,
    /// 10 with 10% becomes 11.
    /// </summary>
    [Fact]
    public void ExtraPercentagesRoundDownAndLeaveZerosAlone() =>
        Assert.Equal(new(15, 8, 0, 11), new Move { pAttack = 12, mAttack = 7, mDefense = 10 }.Scaled(25, 10));

    /// <summary>
    /// With four weights of 100 the rolls run from 0 to 399. Roll 100 still belongs to C, so C gets
    /// 101 and S only 99. An empty tier's rolls go to the next filled tier below: without B and A,
    /// C gets 301.
    /// </summary>
    [Theory]
    [InlineData("CBAS", 100, 100, "C101 B100 A100 S99")]
    [InlineData("CBA", 100, 100, "C101 B100 A199")]
    [InlineData("CS", 100, 100, "C301 S99")]
    [InlineData("CS", 0, 10, "C1 S9")]
    public void TierBoundsAreInclusiveAndEmptyTiersFallDown(string filled, int lowerWeights, int topWeight, string expected)
    {
        var enemy = new CEnemyData
        {
            _cTierWeight = lowerWeights,
            _bTierWeight = lowerWeights,
            _aTierWeight = lowerWeights,
            _sTierWeight = topWeight,
            _tierCEnemyMoves = Tier('C'),
            _tierBEnemyMoves = Tier('B'),
            _tierAEnemyMoves = Tier('A'),
            _tierSEnemyMoves = Tier('S'),
        };
        // Each tier's only move carries the tier's letter as its attack, so casting pAttack back
        // to char tells which tier a roll chose.
        var shares = Enumerable.Range(0, enemy.TotalWeight()).CountBy(roll => (char)enemy.MovesAt(roll)[0].pAttack);
        Assert.Equal(expected, string.Join(' ', shares.Select(share => $"{share.Key}{share.Value}")));

        List<Move> Tier(char name) => filled.Contains(name) ? [new() { pAttack = name }] : [];
    }

    [Fact]
    public void FusionsComeAtTheirOddsAndExactlyOnEqualCards()
    {
        const int Spins = 200_000;
        var draws = Spin(6, AllTaught, Spins);
        var shares = draws.CountBy(draw => string.Concat(draw.Fused)).ToDictionary();

        // The shares are products of 0.38 and 0.62: 0.38 × 0.38 is 0.1444 for three, 0.62 × 0.62
        // is 0.3844 for none, and the two 0.1178 are halves of 0.38 × 0.62. Together they make 1.
        foreach (var (fused, odds) in new[] { ("", 0.3844), ("01", 0.2356), ("02", 0.1178), ("12", 0.1178), ("012", 0.1444) })
            Assert.Equal(odds, (double)shares[fused] / Spins, tolerance: 0.004);
        // A reel is fused exactly when its card appears more than once, so unfused reels may not
        // match by chance.
        Assert.All(draws.Take(2000), draw =>
            Assert.Equal(draw.Fused, Enumerable.Range(0, 3).Where(reel => draw.Cards.Count(card => card == draw.Cards[reel]) > 1)));
    }

    /// <summary>
    /// Before the battle lesson nothing fuses. After it the pair is forced first, even if the
    /// triple is already taught, and then the triple.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "")]
    [InlineData(1, 0, 0, "01")]
    [InlineData(1, 0, 1, "01")]
    [InlineData(1, 1, 0, "012")]
    public void TheLessonsForceTheirFusions(int battleTaught, int pairTaught, int tripleTaught, string fused) => Assert.All(
        Spin(6, new() { checkpoint_003 = battleTaught, fusion_2 = pairTaught, fusion_3 = tripleTaught }, 200),
        draw => Assert.Equal(fused, string.Concat(draw.Fused)));

    /// <summary>
    /// Three reels cannot show different cards from a deck of one or two, so the roll must finish
    /// with repeats and keep its indexes inside the deck.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ATinyDeckRepeatsACard(int deckSize) =>
        Assert.All(Spin(deckSize, AllTaught, 200).SelectMany(draw => draw.Cards), card => Assert.InRange(card, 0, deckSize - 1));

    static List<SlotDraw> Spin(int deckSize, FTUECheckpoints lessons, int times)
    {
        // One generator serves all the rolls; a new one per roll would give the same draw each
        // time.
        var rng = new Rng(7);
        return [.. Enumerable.Range(0, times).Select(_ => SlotDraw.Roll(deckSize, lessons, rng))];
    }
}
