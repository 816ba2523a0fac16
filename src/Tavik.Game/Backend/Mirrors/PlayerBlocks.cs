namespace Tavik.Game;

/// <summary>What the blocks of the player's state can tell about themselves.</summary>
public static class PlayerBlocks
{
    public const int MaxShields = 3;

    public static bool IsFull(this DicesInfo dice) => dice.actualDices >= dice.maxDices;

    public static bool IsMax(this HealthInfo health) => health.actualHealth == health.maxHealth;

    public static bool IsShieldMax(this TownInfo town) => town.shields == MaxShields;

    public static int GetRemainingCount(this Kelmora.Json.RewardedVideoData videos, string type)
    {
        if (type != "dices")
            return 0;
        return videos.dicesResetTime < MyProfile.serverTimestamp ? TitleData.rewardedVideoData.dicesDailyCap : videos.dicesCount;
    }

    /// <summary>Milliseconds until the next claim; negative once it is due.</summary>
    public static long RemainingTime(this DailyRewardController calendar) => calendar.nextClaim - MyProfile.serverTimestamp;

    public static bool CanClaim(this DailyRewardController calendar) => calendar.RemainingTime() <= 0;
}
