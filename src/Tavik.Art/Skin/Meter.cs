namespace Tavik.Art;

/// <summary>Progress toward something to claim or upgrade: blue on the way, green once it is full.</summary>
public sealed class Meter : Widget
{
    static readonly AnimatorGraph ArrowMotions = new AnimatorGraph("Idle", new Clip(0.1f))
        .While("ReadyToUpgrade", Clip.Loop(0.7f).Drive("", t => new() { Move = new(0, -14 * Ease.Arc(t), 0), Scale = new(1.1f) }));

    readonly Image? arrow;

    /// <param name="withArrow">Whether an upgrade arrow stands on its left end, and hops when it is full.</param>
    public Meter(float width, float height, bool withArrow = true) : base("Meter")
    {
        Size = new(width, height);
        Bar = Add(Ui.Bar(Hue.Cyan, width, height));
        Label = Add(Ui.Text("", Math.Max(Fonts.Small.Size, height * 0.62f)).Fill(height * 0.6f, -6, height * 0.6f, -2));
        if (withArrow)
            arrow = Add(Ui.Icon(Icons.ArrowUp, height * 1.45f).Left(-height * 0.55f, -3).Pivoted().With(new Animator(ArrowMotions)));
    }

    public Slider Bar { get; }

    public Label Label { get; }

    public bool IsFull => Bar.Value >= Bar.MaxValue;

    public void Show(int value, int needed)
    {
        (Bar.MaxValue, Bar.Value, Label.Text) = (needed, value, $"{Figures.Of(value)}/{Figures.Of(needed)}");
        Dress(IsFull ? Hue.Green : Hue.Cyan, IsFull);
    }

    /// <summary>Shows that there is nothing left to work toward.</summary>
    public void ShowDone(string text)
    {
        (Bar.MaxValue, Bar.Value, Label.Text) = (1, 1, text);
        Dress(Hue.Gold, ready: false);
        arrow?.Sprite = Icons.Star;
    }

    void Dress(Hue fill, bool ready)
    {
        Bar.FillSprite = Skin.BarFill(fill);
        arrow?.Sprite = ready ? Icons.Upgrade : Icons.ArrowUp;
        arrow?.Get<Animator>().SetBool("ReadyToUpgrade", ready);
    }
}
