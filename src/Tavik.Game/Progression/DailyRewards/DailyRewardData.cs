namespace Tavik.Game;

/// <summary>The daily-reward calendar, one entry a day.</summary>
public sealed class DailyRewardData : DataAsset
{
    public Reward[] rewards = [];

    public sealed record Reward
    {
        public int SC;
        public int HC;
        public int cardBox;
    }
}
