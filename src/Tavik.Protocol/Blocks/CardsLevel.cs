/*
 * Carries the levels as fourteen separate integer fields, one per card, and a field that is never
 * set stays 0.
 */
namespace Kelmora.Json;

/// <summary>The level of each card.</summary>
public sealed record CardsLevel
{
    public int card_001;
    public int card_002;
    public int card_003;
    public int card_004;
    public int card_005;
    public int card_006;
    public int card_007;
    public int card_008;
    public int card_009;
    public int card_010;
    public int card_011;
    public int card_012;
    public int card_013;
    public int card_014;
}
