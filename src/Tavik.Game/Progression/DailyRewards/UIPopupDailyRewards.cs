/*
 * Runs the calendar popup: each enabling sets up the rows and scrolls to the current day. A row's
 * claim button leads to OnClickCollect, which asks the server, lets Apply bring the reply into the
 * profile and counters, and then closes the popup, also when no reply came.
 */
namespace Tavik.Game;

/// <summary>The calendar of daily rewards. It keeps nothing: every opening reads the player's day afresh.</summary>
public sealed class UIPopupDailyRewards : UIPopup
{
    public required ScrollView scroller;

    UIDailyRewardsItem[] items = [];
    bool collecting;

    public void OnClickCollect() => Spawn(async () =>
    {
        // The overlay keeps no count, so another call's reply can lower it while this claim is still on its way.
        if (collecting)
            return;
        collecting = true;
        UINetworkWait.Instance.Toggle(true);
        Audio.Play(Sfx.BottomBarButton);
        if (await ServerCalls.CollectDailyReward().OrNone() is { } reply)
            Apply(reply);
        collecting = false;
        UINetworkWait.Instance.Toggle(false);
        Node.Active = false;
    });

    public IEnumerator<Wait> AutoScroll(int snapTo)
    {
        // The rows have just been switched on or off, so scrolling waits until the frame is over.
        yield return Wait.EndOfFrame;
        scroller.ScrollTo((Widget)items[snapTo].Node, align: 1);
    }

    protected override void OnCreate() => items = [.. Node.GetAll<UIDailyRewardsItem>()];

    protected override void OnEnable()
    {
        // Stays 0 when no row is the current one, as when dayCount is past the last reward, and
        // the list then goes to its first row.
        var today = 0;
        foreach (var (index, item) in items.Index())
            today = item.Setup(index) ? index : today;
        Run(AutoScroll(today));
    }

    static void Apply(CollectDailyRewardResponse reply)
    {
        // Read before the controller is replaced, since the new dayCount may already point to the
        // next day. It is null past the table's end, and the card step is then skipped.
        var day = AssetManager.Instance.dailyRewardData.rewards.ElementAtOrDefault(PlayerProfile.dailyRewardController.dayCount);
        PlayerProfile.dailyRewardController = reply.dailyRewardController;
        if (!reply.success)
            return;

        Audio.Play(Sfx.Reward);
        CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, true);
        CCurrencyManager._instance.UpdateGems(reply.virtualCurrency.HC, true);
        if (day is { cardBox: > 0 })
        {
            PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
            CCardsUpgradeManager._instance.ReloadDeck();
            UITopBar.Existing?.OnRefreshButton(TopBarButtonType.Card, true);
        }

        // Checks the red dot again, 0.1 s later, against the controller set above.
        if (UIDailyRewardAlertIconCheck.Existing is { } alert)
            alert.Run(alert.CheckMissionsState());
    }
}
