namespace Tavik.Art;

/// <summary>A card's copies against those that its next level needs: blue while short, green with a hopping arrow when ready.</summary>
public sealed class CopiesBar : Widget
{
    const string ReadyToUpgrade = nameof(ReadyToUpgrade);

    static readonly AnimatorGraph Motions = new AnimatorGraph("Idle", new Clip(0.1f))
        .While(ReadyToUpgrade, Clip.Loop(0.7f).Drive("Arrow", t => new Pose { Move = new(0, -16 * Ease.Arc(t), 0), Scale = new(1.15f) }));

    readonly Slider slider;
    readonly Image arrow;
    readonly Animator animator;

    public CopiesBar(float width, float height = 54) : base("Copies")
    {
        Size = new(width, height);
        slider = Add(Ui.Bar(Hue.Blue, width - height * 0.5f, height).Right());
        Count = slider.Add(Ui.Text("", height * 0.66f).At(0, -2));
        arrow = Add(Ui.Icon(Icons.ArrowUp, height * 1.35f).Named("Arrow").Left(-height * 0.15f, -2).Pivoted());
        animator = Attach(new Animator(Motions));
    }

    public Label Count { get; }

    public bool IsReady => animator.GetBool(ReadyToUpgrade);

    public void Show(int owned, int needed)
    {
        var ready = owned >= needed;
        (slider.MaxValue, slider.Value, Count.Text) = (needed, owned, $"{owned}/{needed}");
        slider.FillSprite = Skin.BarFill(ready ? Hue.Green : Hue.Blue);
        arrow.Color = ready ? Hue.Green.Light : Hue.Blue.Light;
        animator.SetBool(ReadyToUpgrade, ready);
    }
}
