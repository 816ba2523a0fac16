/*
 * Builds the camera, the panel and the manager of a steal. The room itself is passed on as a
 * factory, which CStealManager calls when a steal starts. Panel lays out the widgets and gives
 * their labels and animators to UIStealPanel. The animator graphs reach widgets by name, so
 * "Found", "Nothing" and "Tray" must stay the same in the clips and in the layout.
 */
namespace Tavik.Game;

/// <summary>The steal view: the treasure room and the panel.</summary>
public static class StealScene
{
    /// <summary>
    /// Clip events, not states: the result's animator raises them, and Panel answers by switching
    /// the result on or off.
    /// </summary>
    const string Shown = "Shown", Hidden = "Hidden";

    /// <summary>
    /// The idle clip shows neither answer, which keeps both at zero size until a trigger comes.
    /// </summary>
    static readonly AnimatorGraph ChestAmount = new AnimatorGraph("Idle", Pop(null))
        .Trigger("ShowReward", Pop("Found"), blend: 0)
        .Trigger("Fail", Pop("Nothing"), blend: 0);

    static readonly AnimatorGraph HaulTray = new AnimatorGraph("Idle", new Clip(0.1f))
        .While("Hide", new Clip(0.3f).Move("Tray", (0.3f, 0, 420, 0, Ease.InBack)));

    /// <summary>
    /// The result is switched on 0.2 seconds into the clip, and returning to idle switches it off
    /// at once.
    /// </summary>
    static readonly AnimatorGraph ResultPanel = new AnimatorGraph("Idle", new Clip(0.1f).Event(0, Hidden))
        .While("ShowResult", new Clip(0.3f).Event(0.2f, Shown));

    public static void Build(GameStage stage)
    {
        stage.StealView.Add(TreasureRoom.CreateCamera());
        var card = new OpponentCard(Hue.Violet, RaidIcons.Weeping);
        // The percentages are one for each chest and add up to 100. ShuffleList reorders this very
        // array before each steal.
        stage.Always.Add(new Node("Steal").With(Panel(stage.StealUI, card), new CStealManager
        {
            _chestsRewardsPercentage = [50, 30, 20, 0],
            _roomPrefab = Room,
            _roomParent = stage.StealView,
            _emojis = card.Emojis,
            _emojiContainer = card.EmojiContainer,
        }));
    }

    /// <summary>
    /// Each collider node is a direct child of its chest because OpenChestAt climbs exactly one
    /// parent from what was hit. The index follows the order of places, which keeps chests and
    /// rewards in step.
    /// </summary>
    static Node Room() => TreasureRoom.Create().Holding(TreasureRoom.ChestPlaces.Select((_, i) => VaultChest.Create(i)
        .Holding(new Node($"Chest {i}") { Tag = CEnemyChest.Tag }.With(VaultChest.CreateCollider()))
        .With(new CEnemyChest { _chestIndex = i })));

    static UIStealPanel Panel(Canvas canvas, OpponentCard card)
    {
        // The same nodes go into the tray and to the panel's _keysIcons, so the panel acts on the
        // keys that the player sees. They pop in at 0, 0.15 and 0.3 seconds.
        Node[] keys = [.. Enumerable.Range(0, CStealManager.Keys).Select(i => Ui.Icon(Icons.Key, 116).Named("Key").PoppingIn(0.15f * i))];
        // Starts hidden, so the fanfare, which plays on enabling, waits until the result is
        // switched on.
        var result = new RaidResult("You stole", Hue.Violet, Icons.GoldBag, "").PoppingIn().Hidden()
            .With(new AudioSource(Sfx.Fanfare) { PlayOnEnable = true })
            .Holding(
                Burst.Confetti(),
                Ui.Button("Continue").Named("Leave vault").Bottom(44).With(new UIContinueButtonStealResult()));
        canvas.Holding(
            card.Holding(Ui.Pill(Icons.GoldPile, "0", 380).BottomLeft(550, 44).As(out var total)),
            new Widget("Chest amount").Sized(0).Holding(
                new Widget("Found").Sized(0).Holding(Ui.Rays(460), Ui.Text("", Fonts.Banner.Sized(96)).As(out var found)),
                Ui.Text("Empty!", Fonts.Title).Named("Nothing")).As(out var amount),
            new Widget("Haul").Fill().Holding(Tray(keys, out var haul)).As(out var tray),
            new Widget("Result").Fill().Holding(result).As(out var resultHolder));

        // The result's animator sits on the holder around it, since the result starts switched off
        // and must be woken from a node that stays active.
        var panel = new UIStealPanel
        {
            _keysIcons = keys,
            _enemyNameText = card.Caption,
            _resultEnemyNameText = result.Note,
            _starsNumberText = card.Stars.Label,
            _enemyImage = card.Picture,
            _totalRewardText = total.Label,
            _chestGoldText = found,
            _chestGoldAnimator = amount.Attach(new Animator(ChestAmount)),
            _totalStolenGold = haul.Attach(new CSlidingNumber { _SFX = haul.Attach(new AudioSource(Sfx.CounterTick) { Volume = 0.4f }) }),
            _stolenGoldAnimator = tray.Attach(new Animator(HaulTray)),
            _resultAnimator = resultHolder.Attach(
                new Animator(ResultPanel).On(Shown, () => result.Active = true).On(Hidden, () => result.Active = false)),
            _resultGold = result.Amount,
        };
        canvas.WhenShown(_ => panel.Present());
        return panel;
    }

    static Widget Tray(Node[] keys, out Label haul) => Ui.Tile(1000, 200, Hue.Navy).Named("Tray").Bottom(40).Holding(
        Ui.Text("Three keys, four chests. Choose!", Fonts.Normal).At(0, -140),
        new Row(14).Left(30, -4).Holding(keys.Select(key => Ui.DarkWell(140, 140).Holding(key))),
        Ui.DarkWell(460, 140).Right(30, -4).Holding(
            Ui.Icon(Icons.Steal, 130).Left(8),
            Ui.Text("0", Fonts.Title).Sized(300, 110).Right(16).As(out haul)));

    /// <summary>One of the two answers floats up from the chest, while the other stays out of sight.</summary>
    static Clip Pop(string? shown)
    {
        // The chosen part grows for 0.3 seconds, stays full until 1.25 and is gone at 1.5, rising
        // from -200 to -340 all the while.
        var clip = new Clip(1.5f);
        // Both parts are set in every clip, so an answer left over from the last chest cannot show
        // beside the new one.
        foreach (var part in (string[])["Found", "Nothing"])
        {
            if (part == shown)
                clip.Scale(part, (0, 0), (0.3f, 1, Ease.OutBack), (1.25f, 1), (1.5f, 0, Ease.InBack));
            else
                clip.Scale(part, (0, 0));
            clip.Move(part, (0, 0, -200, 0), (1.5f, 0, -340, 0, Ease.Out));
        }
        return clip;
    }
}
