/*
 * Builds two pages for an opened box: one hands out the rewards tap by tap, the other lays up to
 * six out at once. Clips find their widgets by name, so a name changed in a widget tree must
 * change in its clip too. On the first page the ShowNext trigger starts a motion whose Shown event
 * brings back the tap area, and the tap asks for the next reward. The second page is timed from
 * the moment the chest opens. Both pages get their chests from Chests.
 */
namespace Tavik.Game;

/// <summary>The two pages on which a box is opened.</summary>
static class RevealTemplates
{
    const int PanelSlots = 6;
    const float PrizeHeight = -310;
    /// <summary>
    /// The way from the prize's resting height to the chest's mouth. With a mouth at 200 it would
    /// be 510, so a prize shifted by that starts in the mouth and flies up to its place.
    /// </summary>
    const float Rise = ChestStage.Mouth - PrizeHeight;
    const float Dealing = LootChests.OpensAt + 0.1f;
    const float PanelDone = Dealing + 1.4f;

    /// <summary>
    /// Wait keeps the reward hidden while the box's name pops up; ShowNext plays once for each
    /// reward.
    /// </summary>
    static readonly AnimatorGraph StepMotions = new AnimatorGraph("Wait", new Clip(1)
            .Fade("Reward", (0, 0))
            .Scale("Box name", (0, 0), (0.3f, 0), (0.6f, 1, Ease.OutBack)))
        .Trigger("ShowNext", new Clip(1)
            .Move("Flight", (0, 0, Rise, 0), (0.36f, 0, 0, 0, Ease.OutBack))
            .Scale("Flight", (0, 0.15f), (0.36f, 1, Ease.Out))
            .Turn("Flight", (0, 0, 0, -40), (0.36f, 0, 0, 0, Ease.Out))
            .Scale("Halo", (0, 0), (0.45f, 0), (0.75f, 1, Ease.OutBack))
            .Scale("Kind", (0, 0), (0.5f, 0), (0.75f, 1, Ease.OutBack))
            .Scale("Progress", (0, 0), (0.6f, 0), (0.85f, 1, Ease.OutBack))
            .Event(0, "Fly")
            .Event(0.6f, "Shown"), holds: true, blend: 0);

    static readonly Clip PanelMotion = new Clip(PanelDone + 0.4f)
        .Move("Prizes", (Dealing, 0, Rise, 0), (Dealing + 0.4f, 0, 0, 0, Ease.OutBack))
        .Scale("Prizes", (0, 0), (Dealing, 0), (Dealing + 0.4f, 1, Ease.Out))
        .Scale("Heading", (0, 0), (Dealing + 0.2f, 0), (Dealing + 0.5f, 1, Ease.OutBack))
        .Scale("Way out", (0, 0), (PanelDone, 0), (PanelDone + 0.3f, 1, Ease.OutBack));

    public static Widget StepByStep()
    {
        // The prize's delay of 0.36 s equals the length of its flight in ShowNext.
        var root = new Widget("Box reveal").Fill().Holding(
            new ChestStage(Hue.Night).As(out var stage),
            Ui.Ribbon("", Hue.Orange, 900).Named("Box name").At(0, -560).As(out var boxName),
            new Widget("Reward").Fill().Holding(
                new Widget("Halo").At(0, PrizeHeight).Holding(Ui.Rays(1200).As(out var rays)),
                new Widget("Flight").At(0, PrizeHeight).Holding(new PrizeCard(500, delay: 0.36f).As(out var prize)),
                Ui.Text("", Fonts.Heading.Sized(92)).Named("Kind").At(0, -790).As(out var kind),
                new Widget("Progress").At(0, 110).Holding(new Meter(440, 66).As(out var copies)),
                Ui.Tag("", Hue.Red, 110, 110).At(310, ChestStage.Mouth - 40).Pulsing().As(out var remaining)),
            Ui.TapArea("Next reward").Holding(Ui.Text("Tap to continue").Bottom(44)).As(out var next));
        var animator = new Animator(StepMotions).On("Fly", () => Audio.Play(Sfx.Whoosh)).On("Shown", () => next.Active = true);
        var reveal = new UIRewardShowController
        {
            _prize = prize,
            _kindText = kind,
            _boxName = boxName,
            _copies = copies,
            _remaining = remaining,
            _rays = rays,
            _chestPrefabs = Chests().ToDictionary(box => box.UID, box => box.ChestTemplate),
            _chestParent = stage.Pivot,
            _animator = animator,
        };

        // A reward cannot be skipped before it has turned over.
        next.Clicked += () =>
        {
            next.Active = false;
            reveal.ShowNext();
        };
        // The tap area stays off until the first Shown event, so no tap can come before the first
        // reward.
        return root.With(reveal, animator).WhenShown(_ => next.Active = prize.Active = false);
    }

    public static Widget OnePage()
    {
        // Delays run from Dealing + 0.5 s for the first slot to Dealing + 2 s for the sixth, so
        // the slots don't all start together.
        PrizeCard[] slots = [.. Enumerable.Range(0, PanelSlots).Select(i => new PrizeCard(310, Dealing + 0.5f + i * 0.3f).Hidden())];
        var panel = new Widget("Box panel").Fill().Holding(
            new Widget("Prizes").At(0, PrizeHeight - 80).Holding(
                Ui.Rays(1200),
                new Column(40).Holding(
                    Ui.Ribbon("Look what's inside!", Hue.Orange, 900).Named("Heading"),
                    new Grid(3, 310, 310 * CardFace.Aspect, 30) { CentresLastRow = true }.Holding(slots))),
            new Widget("Way out").At(0, 850).Holding(Ui.Button("Collect").Sounding(null).With(new UIBackFromLootboxButton())));
        panel.With(new UIOpenChestPanel { _slots = slots }, new Animator(PanelMotion));
        // The panel has to be a child of this page, because UIOpenChestPanel shows and hides its
        // parent.
        return new Widget("Box page").Fill()
            .Holding(new ChestStage(Hue.Night).As(out var stage), panel)
            .With(new ChestContainer { _lootBoxTemplates = [.. Chests()], _chestSpawnPivot = stage.Pivot });
    }

    /// <summary>
    /// Each entry holds a factory, so every opening gets a new chest.
    /// </summary>
    static IEnumerable<LootBoxData> Chests() => LootChests.Ids.Select(id => new LootBoxData(id, () => LootChests.Create(id)));
}
