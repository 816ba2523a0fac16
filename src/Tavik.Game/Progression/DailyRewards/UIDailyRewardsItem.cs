/*
 * Shows one day as claimed, current or still to come, by comparing its index with the controller's
 * dayCount. The popup calls Setup at each opening, and a current day that can't be claimed yet
 * starts a countdown. UpdateTimer rewrites it until CanClaim turns true, then shows the button and
 * stops the timer.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>One day of the calendar.</summary>
public sealed class UIDailyRewardsItem : Component
{
    public required Label dayText;
    public required Label claimTimerText;
    public required Node claimedTick;
    public required Node btnClaim;
    public required Node todayFrame;
    public required UILootItem[] items;

    static DailyRewardController Calendar => PlayerProfile.dailyRewardController;

    /// <summary>Fills in a day, counted from 0, and tells whether it is the current one.</summary>
    public bool Setup(int index)
    {
        // Ends a countdown left from an earlier opening, which would otherwise run beside the new
        // one.
        StopAll();
        var rewards = AssetManager.Instance.dailyRewardData.rewards;
        Node.Active = index < rewards.Length;
        if (!Node.Active)
            return false;

        dayText.Text = $"Day {index + 1}";
        ShowLoot(rewards[index]);
        var isToday = index == Calendar.dayCount;
        todayFrame.Active = isToday;
        // With dayCount 2, indexes 0 and 1 are ticked, 2 is today, and 3 onward are neither.
        claimedTick.Active = index < Calendar.dayCount;
        claimTimerText.Text = "";
        btnClaim.Active = isToday && Calendar.CanClaim();
        if (isToday && !Calendar.CanClaim())
        {
            UpdateTimer();
            Every(1, UpdateTimer, delay: 1);
        }

        return isToday;
    }

    public void UpdateTimer()
    {
        if (!Calendar.CanClaim())
        {
            claimTimerText.Text = $"Claim in:\n{FormatTime(Calendar.RemainingTime(), useSeconds: true)}";
            return;
        }

        claimTimerText.Text = "";
        btnClaim.Active = true;
        StopAll();
    }

    public void OnClickCollect() => Node.TryGetInParents<UIPopupDailyRewards>()?.OnClickCollect();

    void ShowLoot(DailyRewardData.Reward reward)
    {
        (int Amount, LootType Type)[] loot = [(reward.SC, LootType.SC), (reward.HC, LootType.HC), (reward.cardBox, LootType.cardBox)];
        items.Select(item => item.Node).SetActive(false);
        // Fills the slots in order with the amounts above zero. SC 100, HC 0 and cardBox 1 put
        // gold in the first slot and the box in the second, and the third stays hidden.
        foreach (var (item, (amount, type)) in items.Zip(loot.Where(entry => entry.Amount > 0)))
            item.UpdateLoot(amount, type);
    }
}
