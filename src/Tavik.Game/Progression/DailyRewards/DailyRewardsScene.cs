/*
 * Builds the daily-reward popup, with a row for each day, and the board button that has it as its
 * panel. Build makes the calendar first because the button's component needs it. Day lays out one
 * row and hands its widgets to a UIDailyRewardsItem. The rows carry no player state yet: that
 * comes when UIPopupDailyRewards is enabled and calls Setup on each.
 */
namespace Tavik.Game;

/// <summary>The calendar of daily rewards and its button.</summary>
public static class DailyRewardsScene
{
    const int Week = 7;
    const float RowWidth = 860;
    const float RowHeight = 180;

    public static void Build(GameStage stage)
    {
        var calendar = stage.Popups.Add(Calendar());
        stage.LeftButtons.Add(BoardPanelButton.Face("Daily", Icons.Calendar, Hue.Orange, out var redDot))
            .With(new UIOpenDailyRewardPanelButton { _dailyRewardPanel = calendar })
            .With(new UIDailyRewardAlertIconCheck { _alertIcon = redDot });
    }

    static Popup Calendar()
    {
        // Makes at least a week of rows, and Setup hides those past the end of the reward table.
        // Three rewards give seven rows with four hidden; ten give ten.
        var days = Enumerable.Range(1, Math.Max(Week, AssetManager.Instance.dailyRewardData.rewards.Length));
        var popup = new Popup("Daily Rewards", 990, 1610, Hue.Orange, Hue.Red)
        {
            Content =
            [
                Ui.Text("A present for every day you drop by!", Fonts.Body.Sized(40)).Wide(56).Top(-4),
                new ScrollView(new Column(12) { Padding = 14 }.Holding(days.Select(Day))).Fill(-14, 56, -14, -16).As(out var scroller),
            ],
        }.Hidden();
        // The rows are already inside the popup at this point, which matters because the
        // component's OnCreate gathers them from its node.
        var rewards = popup.Attach(new UIPopupDailyRewards { popupType = PopupType.DailyRewards, scroller = scroller });
        popup.CloseButton.Clicked += () => rewards.OnClickClose(true);
        return popup;
    }

    static Widget Day(int number)
    {
        // Days count from 1 here, so 7, 14 and 21 get the violet tile.
        var isGrand = number % Week == 0;
        // One slot for each kind that ShowLoot can hand out. A fourth kind would need a fourth
        // slot, as ShowLoot drops entries that find none.
        UILootItem[] loot = [Loot(), Loot(), Loot()];
        var row = Ui.Tile(RowWidth, RowHeight, isGrand ? Hue.Violet : Hue.Cream).Named($"Day {number}").Holding(
            Ui.Tile(RowWidth, RowHeight, Hue.Gold).As(out var today).Holding(new Twinkles().Fill(20)),
            Ui.Text("", 44).Sized(140, 70).Left(18, -4).As(out var day),
            new Row(8).Left(166, -4).Holding(loot.Select(item => item.Node)),
            new Image(Skin.Rounded).Fill(5).Tinted(Hue.Cream.Main.WithAlpha(0.55f)).As(out var claimed)
                .Holding(Ui.Icon(Icons.Check, 120).Right(62, -4)),
            Ui.Text("", 40).Sized(220, 120).Right(16, -4).As(out var timer),
            Ui.Button("Claim", Hue.Green, 214, 112).Sounding(null).Right(20, -4).Pivoted().Pulsing().As(out var claim));
        var item = row.Attach(new UIDailyRewardsItem
        {
            dayText = day,
            claimTimerText = timer,
            claimedTick = claimed,
            btnClaim = claim,
            todayFrame = today,
            items = loot,
        });
        claim.Clicked += item.OnClickCollect;
        return row;
    }

    static UILootItem Loot()
    {
        // The icon has no sprite until UILootItem applies the look of its loot type.
        var tile = Ui.Showcase(144, 140).Holding(
            Ui.Icon(null, 100).At(0, -10).As(out var icon),
            Ui.Text("", Fonts.Small).Wide(42, 2).Bottom(6).As(out var amount));
        return tile.Attach(new UILootItem { hex = tile, icon = icon, amount = amount });
    }
}
