using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>board.json: what the nodes of the route give.</summary>
public sealed record BoardContent(
    int BoardLayouts,
    int DicePerHour,
    int DicePerNode,
    int HealNodePercent,
    int SpareShieldGold,
    int OpponentShieldPercent,
    GoldRewardsData Gold,
    Protocol.Title.RewardedVideoData Videos);
