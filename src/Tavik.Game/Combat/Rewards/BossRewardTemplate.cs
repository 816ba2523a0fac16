/*
 * Assembles the boss reward as one hidden widget holding four full-screen pages, and hands their
 * parts to a UIBossBattleRewardPanel. The Next buttons call that panel, which puts data into a
 * page before switching to it. Becoming visible starts the page's own timer in OnReveal, which
 * after a delay sets off the page's effect, punches its main label and plays a sound. The timers
 * here use unscaled time, so they do not depend on the game's time scale.
 */
namespace Tavik.Game;

/// <summary>Builds the four pages of a boss's reward.</summary>
static class BossRewardTemplate
{
    /// <summary>The first page leaves the screen to the boss's fall for this long.</summary>
    const float Overture = 1.2f;

    const float PrizeY = -130;

    public static Widget Create()
    {
        var gold = Page(1, Hue.Gold, Overture, Ui.Icon(Icons.GoldChest, 440), "The hoard is yours!", out var goldText, out var toHealth)
            .Holding(new Widget().At(0, PrizeY).Holding(Burst.Of(Icons.Gold, 24, 520).Hidden().As(out var coins)));
        // Fires 1.4 seconds after the page is shown, just after the chest starts to pop in at 1.2.
        // The coins stay hidden until then, so the burst does not play behind the overture.
        OnReveal(gold, Overture + 0.2f, goldText, Sfx.CoinShower, coins.Reactivate);

        // The caption is left empty because the page's component writes the increase into it. It
        // is found by the name that Page gives it, so the two strings have to stay the same.
        var health = Page(2, Hue.Red, 0, Ui.Icon(Icons.Heart, 420), "", out var healthText, out var toDice);
        var healthPage = health.Attach(new UIBossBattleRewardPanel_p2
        {
            _actualHealthText = healthText,
            _maxHPIncreaseText = (Label)health.Find("Caption"),
        });
        // The count-up reads the figures stored by SetInitialData, which the panel calls before it
        // shows this page.
        OnReveal(health, 0.6f, healthText, Sfx.LevelUp, healthPage.UpdateMaxHP);

        var dice = Page(3, Hue.Blue, 0, Ui.Icon(Icons.DicePile, 440), "Max dice +1", out var diceText, out var toCard);
        var dicePage = dice.Attach(new UIBossBattleRewardPanel_p3 { _maxDicesIncreaseText = diceText });
        OnReveal(dice, 0.8f, diceText, Sfx.Reward, dicePage.UpdateMaxHP);

        var title = new Widget("Boss defeated").Top(290).PoppingIn().Holding(
            Ui.Text("BOSS", Fonts.Banner.Sized(150)).At(0, -70),
            Ui.Text("DEFEATED!", Fonts.Banner.Sized(140)).At(0, 80));
        var panel = new UIBossBattleRewardPanel
        {
            _bossDefeatedTitle = title,
            _firstRewardPanel = gold,
            _goldText = goldText,
            _secondRewardPanel = health,
            _thirdRewardPanel = dice,
            _fourthRewardPanel = CardPage(),
        };
        // Wired last because Page creates the buttons while the panel object, which needs the
        // finished pages, does not exist yet.
        toHealth.Clicked += panel.ShowSecondPanel;
        toDice.Clicked += panel.ShowThirdPanel;
        toCard.Clicked += panel.ShowFourthPanel;
        // The dimmer starts clear, waits 0.9 seconds and darkens over 0.3, so it is fully dark at
        // 1.2, just as the first page's prize begins to pop in.
        return new Widget("Boss reward").Fill().Hidden().With(panel).Holding(
            Ui.Dimmer(0.82f).WhenShown(dimmer => dimmer.Animate(unscaled: true).FadeTo(0, 0).Then(Overture - 0.3f).FadeTo(1, 0.3f)),
            gold, health, dice, panel._fourthRewardPanel, title, Burst.Confetti().Top(300));
    }

    /// <summary>
    /// The given delay shifts the whole entrance. On the first page, with 1.2, the prize and the
    /// dots come at 1.2 seconds, the texts at 1.35 and the button at 1.7. The dot whose place
    /// equals the page's number is gold and the other three are slate.
    /// </summary>
    static Widget Page(int number, Hue hue, float delay, Widget prize, string caption, out Label amount, out Button next) =>
        new Widget($"Boss reward page {number}").Fill().Hidden().Holding(
            new Widget().At(0, PrizeY).PoppingIn(delay).Holding(Ui.Rays(1000, hue.Light), prize.Bobbing(), new Twinkles().Sized(640)),
            new Widget().At(0, 250).PoppingIn(delay + 0.15f).Holding(
                Ui.Text("", Fonts.Banner).As(out amount),
                Ui.Text(caption, Fonts.Heading).Sized(960, 80).Named("Caption").At(0, 125)),
            Ui.Button("Next", Hue.Green, 480, 150).Named($"Boss reward next {number}")
                .Bottom(260).Pivoted().PoppingIn(delay + 0.5f).As(out next),
            new Row(22).Bottom(180).PoppingIn(delay).Holding(
                Enumerable.Range(1, 4).Select(dot => Ui.Icon(Skin.Disc, 28).Tinted(dot == number ? Hue.Gold.Light : Hue.Slate.Main))));

    static Widget CardPage()
    {
        // The frame and the two stats are children of the artwork, so they move with it when Page
        // makes the prize bob.
        var card = Ui.Icon(null, 520).At(0, -40).As(out var artwork).Holding(
            new Image().Fill(-14).As(out var frame),
            new Row(90).Bottom(-70).Holding(Stat(out var attack, out var attackText), Stat(out var defense, out var defenseText)));
        // Reuses the common page with other roles: the label meant for an amount carries the
        // card's name, and the button meant for the next page leaves the battle.
        var page = Page(4, Hue.Violet, 0, card, "joins your deck!", out var name, out var leave)
            .Holding(Ui.Text("NEW CARD!", Fonts.Banner.Sized(140)).Top(310).PoppingIn())
            .With(new UIBossBattleRewardPanel_p4
            {
                _cardNameText = name.Sized(1000, 150).At(0, 30),
                _cartArtwork = artwork,
                _rarityFrame = frame,
                _attackBackground = attack,
                _attackText = attackText,
                _defenseBackground = defense,
                _defenseText = defenseText,
            });
        page.Find("Caption").At(0, 140);
        // There is no page to turn to, so the button gets a handler component instead of a Clicked
        // subscription. That handler changes the view, closes the panel and restarts the adventure
        // music.
        leave.Named("Boss reward continue").With(new UIContinueButtonBossRewardPanel()).Caption.Text = "Continue";
        OnReveal(page, 0.3f, name, Sfx.Fanfare);
        return page;
    }

    /// <summary>
    /// The number is a child of the icon, so hiding the icon for a stat of zero hides its number
    /// too.
    /// </summary>
    static Image Stat(out Image icon, out Label value) =>
        Ui.Icon(null, 160).As(out icon).Holding(Ui.Text("", Fonts.Title).At(56, 40).As(out value));

    /// <summary>Gives a page its moment, a little after it has appeared.</summary>
    static void OnReveal(Widget page, float delay, Label amount, string sound, Action? reveal = null) => page.WhenShown(_ =>
        page.Animate(unscaled: true).Then(delay).Call(() =>
        {
            // The card page passes no action, since its content is final before it is shown.
            reveal?.Invoke();
            amount.Punch(1.35f);
            Audio.Play(sound);
        }));
}
