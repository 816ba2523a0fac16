using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>cards.json. The cards are in deck order, which is the order they unlock in.</summary>
public sealed record CardContent(
    CardStatsBoost StatsBoost, CardUpgradeData Upgrades, int[] UnlockedCards, int[] GemPricePerRarity, CardDefinition[] Cards);

public sealed record CardDefinition(string Id, string Name, string Role, CardCustomData Stats);
