/*
 * Adds the ways to the boss to a stage that already has its village UI and popups. The portrait
 * and the big button both lead to the fight, or to the info popup while the village is unfinished.
 * A separate popup shows the boss's rewards. The widgets are only built and wired here, and the
 * attached controllers decide when the fight button and the reward popup are shown.
 */
namespace Tavik.Game;

/// <summary>The way from the village to its boss: the button and its two popups.</summary>
static class BossEntryScene
{
    /// <summary>
    /// The village UI must already hold a widget named "Boss portrait", which is looked up by that
    /// name.
    /// </summary>
    public static void Build(GameStage stage)
    {
        var info = Notice.Create(
            "Not yet!", Hue.Red, Icons.Boss,
            "The boss only shows up to spoil a <b>finished</b> village. Bring all five buildings to five stars.",
            Ui.Button("Got it").As(out var gotIt));
        gotIt.Clicked += () => info.Active = false;
        stage.Popups.Add(info);
        // Portrait and fight button get a handler each but share this one panel, so closing it
        // once is enough whichever was pressed.
        stage.VillageUI.Find("Boss portrait").With(new UIBossFightButton { _bossFightInfoPanel = info });

        // Nothing is left to build when it appears, so it takes the build button's place.
        var fight = Ui.Button("<icon=battle> BOSS FIGHT", Hue.Red, 640, 200).Named("Boss fight").Sounding(null).Bottom(232).Pivoted()
            .Pulsing().Hidden().With(new UIBossFightButton { _bossFightInfoPanel = info });
        // The controller sits on the parent because it switches the button itself on and off.
        // Hiding the button leaves the parent active, so the check can still run and bring the
        // button back.
        stage.VillageUI.Add(new Widget("Boss entry").Fill().Holding(fight)
            .With(new UIBossFightButtonController { _bossBattleButton = fight }));

        stage.Popups.Add(Rewards());
    }

    static Widget Rewards()
    {
        var popup = new Popup("Boss rewards", 940, 1130, ribbon: Hue.Red)
        {
            Content =
            [
                Ui.Text("Out of gold? Keep rolling! Finish the village and beat its boss to win all this:", Fonts.Body).Wide(130).Top(),
                Ui.Well(820, 610).Top(150).Holding(
                    Ui.Showcase(380, 440, Hue.Violet).TopLeft(40, 50).Holding(
                        new Image().Fill(20, 30).As(out var artwork),
                        Ui.Tag("NEW CARD", Hue.Red, 250).Top(-26)),
                    Ui.Text("", 48).Sized(400, 70).BottomLeft(30, 34).As(out var name),
                    Ui.Reward(Icons.GoldPile, "", Hue.Gold, 290).TopRight(54, 50).As(out var gold),
                    new Column(22).TopRight(64, 376).Holding(
                        Stat(Icons.PhysicalAttack).As(out var physicalAttack), Stat(Icons.MagicAttack).As(out var magicAttack),
                        Stat(Icons.PhysicalDefense).As(out var physicalDefense), Stat(Icons.MagicDefense).As(out var magicDefense))),
                Ui.Button("Let's go!").Bottom(10).As(out var go),
            ],
        }.Hidden();
        // Both buttons only hide the popup, which is kept and filled again the next time.
        foreach (var button in (Button[])[popup.CloseButton, go])
            button.Clicked += () => popup.Active = false;
        // The controller hangs on the wrapper and not on the hidden popup, so that its coroutine
        // can run before the popup is active.
        return new Widget("Boss reward popup").Fill().Holding(popup).With(new UIBossRewardPopupController
        {
            _bossRewardPanel = popup,
            _coinsText = gold.Label,
            _unlockedCardArtwork = artwork,
            _cardNameText = name,
            _pAttackTextContainer = physicalAttack,
            _mAttackTextContainer = magicAttack,
            _pDefenseTextContainer = physicalDefense,
            _mDefenseTextContainer = magicDefense,
        });

        // The number is written later by ShowStat, which takes the first Label inside the pill.
        static Widget Stat(Sprite icon) => Ui.Pill(icon, width: 240);
    }
}
