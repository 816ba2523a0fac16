/*
 * Assembles the widgets of the slot machine, hands their parts to a CSlots and links the windows
 * to it by events. The windows stand in reel order, and that index is shared by the reels, the
 * gold effects and the numbers that Fused carries. The overlays are taken out of their windows
 * into one layer, where Fling also throws its ghosts, so that effects can cross from reel to reel.
 */
namespace Tavik.Game;

/// <summary>Builds the slot machine: its cabinet, its caption, its three windows and the two hints.</summary>
static class SlotMachineTemplate
{
    const float Height = 740;
    const float ReelsTop = 100;
    const float ReelPitch = 338;

    static readonly Sprite Cabinet = Sketch.Elastic((s, size) => s
        .Ink(Shape.Inset(size, 0, 70))
        .Bevel(Shape.Inset(size, 7, 70), Hue.Gold, 9)
        .Ink(Shape.Inset(size, 26, 70))
        .Fade(Shape.Inset(size, 31, 70), Hue.Red.Main, Hue.Red.Deep, to: 0.9f));

    /// <summary>
    /// At rest the caption swells between 1 and 1.08 once a second. While the spinning flag is up
    /// it shakes by 2 units, four times a second.
    /// </summary>
    static readonly AnimatorGraph Caption =
        new AnimatorGraph("Choosing", Clip.Loop(1).Drive("", t => new() { Scale = new(1.04f + 0.04f * Maths.Sin(360 * t)) }))
            .While(CSlots.SpinningFlag, Clip.Loop(0.25f).Drive("", t => new() { Move = new(0, 2 * Maths.Sin(360 * t), 0) }));

    public static Widget Create()
    {
        // Windows are 326 wide and stand 338 apart, at -338, 0 and 338, which leaves gaps of 12.
        ReelWindow[] windows = [.. Enumerable.Range(0, 3).Select(i => new ReelWindow(i).Top(ReelsTop, (i - 1) * ReelPitch))];
        var machine = new Widget("Slot machine").Wide(Height).Bottom().Holding(
            new Image(Cabinet).Fill(-12, 0, -12, -90),
            new Widget("Windows").Fill().Holding(windows),
            Ui.Blocker().Fill(0, ReelsTop, 0, 0).As(out var blocker),
            Ui.Ribbon("", Hue.Blue, 700, 140).Top(-60).Pivoted().With(new Animator(Caption)).As(out var caption),
            new Widget("Fusions").Fill().As(out var fusions)
                .Holding(windows.Select(window => window.Overlay.Top(ReelsTop, window.Position.X))),
            Hint(-1, "Physical", Icons.PhysicalAttack, Hue.Physical, panel => new UIEnableForcePAttackButton { _panel = panel }),
            Hint(1, "Magic", Icons.MagicAttack, Hue.Magic, panel => new UIEnableForceMAttackButton { _panel = panel }));

        var sound = new AudioSource(Sfx.ReelSpinLoop) { Volume = 0.45f };
        // CSlots picks a gold effect by the keeper's index, so that array must follow reel order.
        // The violet one belongs to the middle window because MegaFusion always keeps the card on
        // reel 1.
        var slots = new CSlots
        {
            reel = [.. windows.Select(window => window.Reel)],
            _spinningSound = sound,
            _goldFusionAnimators = [.. windows.Select(window => window.AddFusion(Hue.Gold, "FUSION x2"))],
            _purpleFusionAnimator = windows[1].AddFusion(Hue.Violet, "MEGA x3"),
            _blockPanel = blocker,
            _chooseCardText = caption.Label,
        };
        foreach (var window in windows)
        {
            slots.SpinStarted += window.Clear;
            slots.Dealt += window.Forecast.Show;
        }

        slots.Teased += windows[2].Tease;
        slots.Fused += (giver, keeper) => Fling(windows[giver], windows[keeper], fusions);
        // Attached after the events are wired, because OnEnable of CSlots starts a spin and the
        // windows must already be listening.
        return machine.With(sound, slots);
    }

    /// <summary>Throws the picture of a card that was given up over to the card that it strengthens.</summary>
    static void Fling(ReelWindow giver, ReelWindow keeper, Widget layer)
    {
        // Windows and layer share the same horizontal origin, so window positions serve directly:
        // from reel 0 to reel 1 the ghost goes from -338 to 0.
        var (from, to) = (giver.Position.X, keeper.Position.X);
        var ghost = layer.Add(Ui.Glow(420).Holding(giver.CopyOfCard(200)).At(from, -60));
        ghost.Animate(unscaled: true)
            .Over(0.3f, t => ghost.At(Maths.Lerp(from, to, t), -60 - 170 * Ease.Arc(t)).Turned(z: 25 * Ease.Arc(t)))
            .Then().ScaleTo(1.5f, 0.12f).FadeTo(0, 0.12f).ThenDestroy();
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The bubble's centre is at 268 and its tail 0.36 of
    /// its 520 width further out, about 455, which meets the button at 456.
    /// </summary>
    static Widget Hint(int side, string kind, Sprite icon, Hue hue, Func<Node, Component> toggle)
    {
        // The kind is both the word shown and the start of the icon names, so it must match names
        // such as PhysicalAttack.
        var words = $"<icon={kind}Attack> <b>{kind} attacks</b> are stopped only by "
            + $"<icon={kind}Defense> <b>{kind.ToLowerInvariant()} defence</b>.";
        var panel = Ui.Pressable(Skin.BubbleWithTail(0.5f + side * 0.36f, down: true), $"{kind} hint").Sized(520, 190).Top(-270, side * 268)
            .Hidden().PoppingIn().Holding(Ui.Text(words, Fonts.Body.Sized(38)).Fill(26, 16));
        panel.Clicked += () => panel.Active = false;
        return new Widget().Fill().Holding(Ui.RoundButton(kind, icon, hue, 104).Top(-36, side * 456).With(toggle(panel)), panel);
    }
}
