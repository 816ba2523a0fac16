/*
 * Assembles the village's camera, build button, completion slider, panels, popup and banner, and
 * places them in the slots of the GameStage. Panels and popups are created before the UICityPanel
 * that opens them, because it takes them as references. The components added here, such as
 * UICompletedVillageSlider and UIBuildingCompletedFeedback, are what CBuildingManager later
 * drives.
 */
namespace Tavik.Game;

/// <summary>The village view: its camera and its controls.</summary>
public static class VillageScene
{
    /// <summary>The buildings stay alive behind every other view, so the village stands far from them all.</summary>
    public static readonly Vector3 Site = new(1000, 0, 0);

    /// <summary>
    /// The 101 texts are made once, so that the slider's label, set every frame, only looks one up
    /// instead of building a new string.
    /// </summary>
    static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    /// <summary>
    /// The banner stays at scale 0 until 0.8 seconds, grows until 1.1, holds until 2.35 and is gone
    /// at 2.6. The event at 0.85 comes just as it begins to grow, and its name must match the
    /// handler in CompletedBanner.
    /// </summary>
    static readonly AnimatorGraph Feedback = new AnimatorGraph("Hidden", new Clip(0.1f).Scale("Banner", (0, 0))).Trigger(
        UIBuildingCompletedFeedback.Trigger,
        new Clip(2.6f).Scale("Banner", (0, 0), (0.8f, 0), (1.1f, 1, Ease.OutBack), (2.35f, 1), (2.6f, 0, Ease.InBack))
            .Event(0.85f, "Shown"),
        blend: 0);

    public static void Build(GameStage stage)
    {
        stage.VillageView.Add(new Node("Village camera").At(Site).Holding(VillageLayout.CreateCamera()));

        var build = Ui.Button("<icon=hammer> BUILD", Hue.Gold, 470, 160).Named("Build").Sounding(null).Bottom(250);
        stage.VillageUI.Holding(CompletionSlider(), build.With(new UIBuildButton(), new UIBuildingTab { _buildingButton = build }));
        // The button is set anew each time the village UI is shown, so that it is absent while
        // travelling.
        stage.VillageUI.WhenShown(_ => build.Active = !UIStartFlyPanelController._instance.IsTravelling);
        BossEntryScene.Build(stage);

        stage.Screens.Add(BuildPanelTemplates.Panel().As(out var buildPanel));
        stage.Popups.Add(NeedGold().As(out var needGold));
        stage.Effects.Add(CompletedBanner());
        // This sits in the slot that is never hidden, so the panels can be opened whichever view
        // is showing.
        stage.Always.Add(new Node("Village panels").With(new UICityPanel { _buildingPanel = buildPanel, _needGoldPopup = needGold }));

        var dot = Ui.RedDot().Hidden();
        // The check belongs to the tab's icon and not to the dot, because it switches the dot off
        // and must keep running to switch it on again.
        stage.Tabs.Village.Icon.Holding(dot).With(new UIBuildingAlertIconCheck { _alertIcon = dot });
    }

    static Widget CompletionSlider()
    {
        var bar = Ui.Bar(Hue.Gold, 560, 58);
        // The bar counts in percent, and its value is the index into Percentages, so a higher
        // maximum would read past the last text.
        bar.MaxValue = 100;
        return new Widget("Completion").Sized(700, 120).Top(Zones.TopBar - 6)
            .Holding(
                bar.Holding(Ui.Text("", 34).At(0, -2).EachFrame((label, _) => label.Text = Percentages[(int)bar.Value])),
                Ui.Icon(Icons.Village, 96).Left(10),
                Ui.Pressable(Skin.RoundButton(Hue.Red), "Boss portrait").Sounding(null).Sized(124).Right(-14)
                    .Holding(Ui.Icon(null, 128).At(0, -10).As(out var boss)))
            .With(new UICompletedVillageSlider
            {
                _slider = bar,
                _bossIcon = boss,
                _bossSprites = [.. Places.All.Select(place => Portraits.Enemy(place.Boss))],
            });
    }

    static Popup NeedGold()
    {
        var popup = Notice.Create(
            "Need more gold", Hue.Orange, Icons.GoldPile,
            "The builders like to be paid. Roll the die to win more gold, then come back and spend it.",
            Ui.Button("Get gold", Hue.Blue, 370).As(out var store), Ui.Button("Go roll", Hue.Green, 370).As(out var board));
        popup.Closable = true;
        // Both buttons close the popup; the board button gets a second handler below that also
        // changes the view.
        foreach (var button in (Button[])[popup.CloseButton, board])
            button.Clicked += () => popup.Active = false;
        store.Sounding(null).Attach(new UIStoreShortcutButton { _storePosition = CConstants.StoreZone.SC, _popUp = popup });
        board.Clicked += () => CGameTabsManager._instance.GoToAdventure();
        return popup;
    }

    /// <summary>
    /// The five stars shrink from the middle outwards: 102, 126, 150, 126 and 102 in size.
    /// </summary>
    static Widget CompletedBanner() => new Widget("Building completed").Fill()
        .Holding(
            new Widget("Banner").Sized(900, 300).At(0, 390).Holding(
                Ui.Rays(520),
                Ui.Ribbon("Building complete!", Hue.Green, 900, 180).At(0, 60),
                new Row(0).At(0, -70).Holding(Enumerable.Range(-2, 5).Select(i => Ui.Icon(Icons.Star, 150 - Math.Abs(i) * 24)))),
            Burst.Confetti().At(0, 330).Hidden().As(out var confetti))
        .With(
            new Animator(Feedback).On("Shown", () =>
            {
                // The confetti starts hidden and is restarted for each completed building.
                confetti.Reactivate();
                Audio.Play(Sfx.Fanfare);
            }),
            new UIBuildingCompletedFeedback());
}
