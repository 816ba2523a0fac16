/*
 * Builds two widgets for the same spot on the screen: the flash of a thrown value and the set of
 * event banners. Events makes its banners through Banner and passes their animators to
 * UINodeEventsAnimator, while DiceValue passes its label and flash node to UIDiceValueAnimation.
 * Everything starts hidden, and the sounds play when a part is enabled, so showing a node is what
 * starts its sound.
 */
namespace Tavik.Game;

/// <summary>The banners that announce a thrown value and the events of the nodes.</summary>
static class BannerTemplates
{
    const float Height = -420;

    /// <summary>The room between the two columns of side buttons, less what the ribbon grows as it springs open.</summary>
    const float Room = Canvas.Width - 2 * Zones.SideColumn - 40;

    /// <summary>
    /// The waiting clip holds the opacity at 0, so a banner that has been shown stays invisible
    /// until DoAnimation is triggered. The clip then fades it out by 1.6 seconds, and holding the
    /// last pose keeps it from reappearing. Ribbon, Emblem, Light and Note are looked up by name
    /// and have to match the names given in Banner.
    /// </summary>
    static readonly AnimatorGraph Announcement = new AnimatorGraph("Waiting", new Clip(0).Fade("", (0, 0))).Trigger(
        "DoAnimation",
        new Clip(1.7f)
            .Fade("", (0, 1), (1.35f, 1), (1.6f, 0))
            .Scale("Ribbon", (0, 0, 0.6f, 1), (0.28f, 1, 1, 1, Ease.OutBack), (1.35f, 1.04f), (1.6f, 1.1f, 0.6f, 1, Ease.In))
            .Scale("Emblem", (0, 0), (0.08f, 0), (0.4f, 1, Ease.OutBack), (1.35f, 1.08f), (1.6f, 0.3f, Ease.InBack))
            .Turn("Emblem", (0, 0, 0, -40), (0.35f, 0, 0, 9), (0.55f, 0, 0, -5), (0.8f, 0, 0, 0))
            .Scale("Light", (0, 0), (0.35f, 1, Ease.Out))
            .Scale("Note", (0, 0), (0.25f, 0), (0.5f, 1, Ease.OutBack)),
        holds: true,
        blend: 0);

    /// <summary>
    /// It needs no trigger and plays when the flash is shown. The scale is back to 0 at 1.3
    /// seconds, well before UIDiceValueAnimation hides the node after 2, so a longer clip would
    /// need a longer delay there.
    /// </summary>
    static readonly Clip ValueFlash = new Clip(1.5f)
        .Scale("", (0, 0), (0.25f, 1, Ease.OutBack), (1.05f, 1.08f), (1.3f, 0, Ease.InBack))
        .Turn("Value", (0, 0, 0, -25), (0.25f, 0, 0, 8), (0.45f, 0, 0, 0));

    /// <summary>
    /// The animators are filled in while Children is built, which happens before With reads them. A
    /// new event needs a banner here and a matching field in UINodeEventsAnimator.
    /// </summary>
    public static Widget Events() => new Widget("Banners")
    {
        Children =
        [
            Banner("BATTLE!", "A monster blocks the way", Icons.Battle, Hue.Red, Sfx.Alarm, out var battle),
            Banner("BOSS FIGHT!", "Something big is waiting", Icons.Boss, Hue.Violet, Sfx.BossRoar, out var boss),
            Banner("CHECKPOINT!", "Rested and fully healed", Icons.Bonfire, Hue.Orange, Sfx.Fanfare, out var checkpoint),
            Banner("STEAL!", "Tiptoe to a rival's treasure", Icons.Steal, Hue.Violet, Sfx.Portal, out var steal),
            Banner("INVASION!", "Roll out the catapult", Icons.Catapult, Hue.Orange, Sfx.Alarm, out var invasion),
            Banner("HEAL!", "That feels better", Icons.Heal, Hue.Green, Sfx.Heal, out var heal),
            Banner("MORE DICE!", "Keep on rolling", Icons.DicePair, Hue.Teal, Sfx.Reward, out var dice),
            Banner("TREASURE!", "Finders keepers", Icons.GoldChest, Hue.Gold, Sfx.ChestOpen, out var chest),
            Banner("SHIELD!", "Your village is safer now", Icons.Shield, Hue.Blue, Sfx.ShieldGain, out var shield),
            Banner("SHIELDS FULL!", "Have some gold instead", Icons.GoldBag, Hue.Blue, Sfx.Reward, out var fullShield),
        ],
    }.At(0, Height).With(new UINodeEventsAnimator
    {
        _battleAnimator = battle,
        _bossBattleAnimator = boss,
        _checkpointAnimator = checkpoint,
        _stealAnimator = steal,
        _invasionAnimator = invasion,
        _healAnimator = heal,
        _dicesAnimator = dice,
        _chestAnimator = chest,
        _shieldAnimator = shield,
        _fullShieldAnimator = fullShield,
    });

    public static Widget DiceValue() => new Widget("Dice value")
    {
        Children =
        [
            new Widget("Flash")
            {
                // The label's name is the one that ValueFlash turns, so renaming it would leave
                // the number without its swing.
                Children =
                [
                    Ui.Rays(Room),
                    Burst.Sparks(340),
                    Ui.Text("", Fonts.Banner.Sized(330)).Named("Value").As(out var value),
                ],
            }.With(new Animator(ValueFlash), new AudioSource(Sfx.DieResult) { PlayOnEnable = true }).Hidden().As(out var flash),
        ],
    }.At(0, Height).With(new UIDiceValueAnimation { _valueText = value, _diceValueAnimatorGO = flash });

    /// <summary>
    /// The graph is shared by the banners, but each call makes its own animator, so one banner can
    /// play without moving the others. The caller gets that animator back to trigger it.
    /// </summary>
    static Widget Banner(string title, string note, Sprite emblem, Hue hue, string sound, out Animator animator)
    {
        // A long title shrinks on one line rather than break in two on a ribbon this narrow.
        var ribbon = Ui.Ribbon(title, hue, Room, 170).Named("Ribbon").At(0, 110);
        ribbon.Label.Wraps = false;
        return new Widget(title)
        {
            Children =
            [
                new Widget("Light").At(0, -90).Holding(Ui.Rays(Room, hue.Light), Burst.Sparks(Room / 2, hue.Light)),
                Ui.Icon(emblem, 320).Named("Emblem").At(0, -120),
                ribbon,
                Ui.Text(note, Fonts.Normal.Sized(48)).Sized(Room - 40, 70).Named("Note").At(0, 226),
            ],
        }.With(animator = new(Announcement), new AudioSource(sound) { PlayOnEnable = true }).Hidden();
    }
}
