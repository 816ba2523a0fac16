namespace Kelmora.Engine;

/// <summary>
/// Lies exactly over another control, draws it there and passes taps on: a way to lift one control above a
/// blocking panel.
/// </summary>
public sealed class StandIn(Widget target) : Button(null, target.Name)
{
    public Widget Target { get; } = target;

    /// <summary>Whether a tap reaches the target's own listeners, before the stand-in's.</summary>
    public bool Forwards { get; set; } = true;

    public bool ShowsTarget { get; set; } = true;

    public bool ShowsChildren { get; set; } = true;

    public override void Click()
    {
        if (Forwards)
            Target.OnTap();
        base.Click();
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (ShowsTarget)
            painter.DrawInPlace(Target, size, ShowsChildren);
    }

    internal override Vector2 Measure(Vector2 parentSize) => Target.ActualSize;

    internal override Matrix3x2 Place(Vector2 size, Vector2 parentSize) =>
        Matrix3x2.Invert(LayoutParent?.ToCanvas ?? Matrix3x2.Identity, out var toParent) ? Target.ToCanvas * toParent : default;
}
