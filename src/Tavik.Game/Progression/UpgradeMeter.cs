/*
 * Shows a count against a target, with the animator's flag as the one record of whether the target
 * is met. Show writes that flag, and the arrow's motion, the bar's colour and IsReady all follow
 * from it.
 */
namespace Tavik.Game;

/// <summary>How far a card or a pet is from its next level. It turns green, and its arrow hops, once there is enough.</summary>
public sealed class UpgradeMeter : Widget
{
    const string ReadyFlag = "ReadyToUpgrade";

    /// <summary>
    /// The clip finds its target by name, so "Arrow" must match the name given to the icon in the
    /// constructor.
    /// </summary>
    static readonly AnimatorGraph Motions = new AnimatorGraph("Idle", Clip.Loop(1))
        .While(ReadyFlag, Clip.Loop(0.6f).Drive("Arrow", t => new() { Move = new(0, -14 * Ease.Arc(t), 0) }));

    readonly Slider bar;
    readonly Label count;
    readonly Image arrow;
    readonly Animator animator;

    public UpgradeMeter(float width, float height) : base("Upgrade meter")
    {
        Size = new(width, height);
        bar = Add(Ui.Bar(Hue.Blue, width, height));
        // The text never goes below 32: a height of 50 would give 31, while 60 gives 37.2.
        count = Add(Ui.Text("", Math.Max(32, height * 0.62f)).At(height * 0.2f, -2));
        arrow = Add(Ui.Icon(Icons.Upgrade, height * 1.35f).Named("Arrow").Left(-height * 0.4f, -3));
        animator = Attach(new Animator(Motions));
    }

    public bool IsReady => animator.GetBool(ReadyFlag);

    public void Show(int owned, int needed)
    {
        (bar.MaxValue, bar.Value) = (needed, owned);
        count.Text = $"{owned}/{needed}";
        // The flag is set before the colour and the arrow, which read it back through IsReady.
        // Reaching the target is enough: 5/5 and 7/5 are ready, 4/5 is not.
        animator.SetBool(ReadyFlag, owned >= needed);
        bar.FillSprite = Skin.BarFill(IsReady ? Hue.Green : Hue.Blue);
        arrow.Greyed = !IsReady;
    }
}
