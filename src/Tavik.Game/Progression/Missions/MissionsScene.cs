/*
 * Builds the daily missions popup and puts the button that opens it on the stage. Panel lays the
 * vacancy tiles, the countdown tile and the mission rows in the same places, so a row that is
 * switched off uncovers what lies behind it. The widgets are caught in out variables while the
 * tree is built and then handed to UIMissionsPanel and UIMissionPanelItem, which fill them
 * whenever missions are loaded. Nothing here reads the player's progress.
 */
namespace Tavik.Game;

/// <summary>The missions panel and its button.</summary>
public static class MissionsScene
{
    /// <summary>
    /// Also becomes the bar's maximum, so changing it changes how many finished missions the final
    /// reward needs as well as how many rows are built.
    /// </summary>
    const int Rows = 4;
    const float Width = 870;
    const float RowHeight = 190;
    const float RowGap = 14;

    public static void Build(GameStage stage)
    {
        var box = new COpenMissionChestManager();
        var panel = stage.Popups.Add(Panel(box));
        // The box button needs the manager while the popup is being built, and the manager needs
        // the finished popup to hide it, so this half of the link can only be made afterwards.
        box._unnecessaryObjects = [panel];
        stage.Always.Add(new Node("Missions box").With(box));
        stage.LeftButtons.Add(BoardPanelButton.Face("Missions", Icons.Missions, Hue.Blue, out var redDot))
            .With(new UIOpenMissionsPanelButton { _missionsPanel = panel }, new UIMissionAlertIconCheck { _alertIcon = redDot });
    }

    static Popup Panel(COpenMissionChestManager box)
    {
        // The list must be made once: it is read again for the content and for _missionsSlots. A
        // lazy query would run Row each time, and the panel would fill rows that are not on the
        // screen.
        var rows = Enumerable.Range(0, Rows).Select(Row).ToList();
        var popup = new Popup("Daily Missions", Width + 120, 1620)
        {
            Content =
            [
                .. Enumerable.Range(0, Rows).Select(i => InRow(i, Vacancy(Icons.Check, "Mission complete!", Fonts.Note))),
                InRow(0, Vacancy(Icons.Clock, "", Fonts.Body)).As(out var timeLeft),
                .. rows.Select(row => row.Node),
                Ui.Tile(Width, 610, Hue.Navy).Bottom(-8).Holding(
                    Ui.Text("Finish them all and pick a prize", 44).Wide(60, 30).Top(22),
                    new Meter(680, 60, withArrow: false).Top(96, -20).As(out var bar).Holding(Ui.Icon(Icons.Trophy, 100).Right(-60, -4)),
                    Prize(Icons.GemPile, Hue.Pink, "Take gems", out var gemsTitle, out var takeGems).Bottom(34, -226).As(out var gemsPrize),
                    Prize(Icons.CardBoxRare, Hue.Violet, "Open box", out var boxTitle, out var openBox).Bottom(34, 226),
                    Ui.Text("or", Fonts.Heading).At(0, 50),
                    new Twinkles().Fill(30, 170, 30, 30).As(out var ready),
                    Claimed().As(out var claimed)),
            ],
        }.Hidden();

        // UIMissionsPanel reads this maximum back as the number of missions needed, so RewardReady
        // depends on it being set before the panel is shown.
        bar.Bar.MaxValue = Rows;
        // The gems prize shows gold too because UIMissionsPanel.Pay updates both balances.
        gemsPrize.Add(Ui.Icon(Icons.GoldStack, 104).TopRight(26, 100));
        boxTitle.Text = "Card box";
        var panel = popup.Attach(new UIMissionsPanel
        {
            _content = popup.Body,
            _claimButton = takeGems,
            _boxButton = openBox,
            _readyParticle = ready,
            _claimedMessage = claimed,
            _gemsRewardTitle = gemsTitle,
            _countSlider = bar,
            _missionsSlots = rows,
            _timeToNewMissionMessage = timeLeft,
        });
        // The two buttons are alternatives for one final reward. Both are enabled and disabled
        // together by LoadMissionsStatus.
        takeGems.Clicked += panel.ClaimFinalReward;
        openBox.Clicked += box.ClaimReward;
        // Closing only hides the popup. Its widgets stay, and the panel's OnEnable checks the
        // set's expiry again at the next opening.
        popup.CloseButton.Clicked += () => popup.Active = false;
        return popup;
    }

    /// <summary>
    /// Rows are 190 + 14 = 204 apart, so index 2 starts at 408. Returning T keeps the concrete
    /// type, which lets the countdown be caught as a Captioned.
    /// </summary>
    static T InRow<T>(int index, T widget) where T : Widget => widget.Top(index * (RowHeight + RowGap)).Pivoted();

    /// <summary>What is seen where a row has gone.</summary>
    static Captioned Vacancy(Sprite icon, string text, TextStyle style) =>
        new Captioned(Skin.Well, Ui.Text(text, style.Sized(42), TextAlign.Left).Fill(186, 10, 150, 10))
            .Sized(Width, RowHeight).Holding(Ui.Icon(icon, 110).Left(38));

    /// <summary>
    /// The index settles only the name, the place and the pop-in delay, 0.15 for row 3. Which
    /// mission the row shows is decided later by SetMissionInfo.
    /// </summary>
    static UIMissionPanelItem Row(int index)
    {
        // Disabled until SetMissionInfo finds the bar full. With greying off, the row of an
        // unfinished mission keeps its normal colours.
        var row = new Button(Skin.Tile(Hue.Cream), $"Mission {index}") { GreysWhenDisabled = false, Interactable = false };
        InRow(index, row.Sized(Width, RowHeight)).PoppingIn(0.05f * index).Holding(
            Ui.Tile(Width, RowHeight, Hue.Gold).As(out var ready).Holding(
                new Twinkles().Fill(20),
                // Over the reward that it pays, clear of the words and the bar.
                Ui.Tag("Claim!", Hue.Green, 190, 70).TopRight(10, -38).Pivoted().Pulsing(0.06f)),
            Ui.Showcase(146, 146).Left(20, -4).Holding(Ui.Icon(null, 110).As(out var icon)),
            Ui.Text("", Fonts.Body.Sized(38), TextAlign.Left).Sized(470, 88).TopLeft(186, 14).As(out var description),
            new Meter(460, 52, withArrow: false).BottomLeft(184, 30).As(out var bar),
            new Widget("Reward").Sized(190, 150).Right(14, -4).Holding(
                Ui.Icon(Icons.GoldStack, 100).Top(0),
                Ui.Text("", 42).Wide(52).Bottom(0).As(out var reward)));
        var item = row.Attach(new UIMissionPanelItem
        {
            _button = row,
            _readyParticle = ready,
            _missionDescription = description,
            _missionIcon = icon,
            _countSlider = bar,
            _rewardText = reward,
        });
        row.Clicked += item.ButtonPressed;
        return item;
    }

    /// <summary>
    /// The title starts empty because its text comes later: the gems title from
    /// UIMissionsPanel.OnRegistered, the box title from Panel.
    /// </summary>
    static Image Prize(Sprite icon, Hue hue, string action, out Label title, out Button button) => Ui.Showcase(360, 396, hue).Holding(
        Ui.Icon(icon, 190).Top(16).Bobbing(5),
        title = Ui.Text("", 48).Wide(60, 20).Top(200),
        button = Ui.Button(action, Hue.Green, 312, 108).Bottom(22));

    /// <summary>
    /// Shown by LoadMissionsStatus once the final reward is collected. It is the last child of the
    /// prize tile, so it lies over both prizes.
    /// </summary>
    static Image Claimed() => new Image(Skin.Tile(Hue.Night)).Fill(22, 172, 22, 26).Blocking().Holding(
        Ui.Icon(Icons.Gift, 200).Top(30).Holding(Ui.Icon(Icons.Check, 110).BottomRight(-40, -10)),
        Ui.Text("Prize claimed.<br>See you tomorrow!", 48).Wide(130, 30).Bottom(30));
}
