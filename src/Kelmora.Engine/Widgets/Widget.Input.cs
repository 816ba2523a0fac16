namespace Kelmora.Engine;

// How a widget takes the pointer. Points are on the canvas.
public partial class Widget
{
    /// <summary>Whether the widget takes a press, keeping it from whatever lies below and from the 3D world.</summary>
    public bool Blocks { get; set; }

    /// <summary>The pointer went down on this widget or on one inside it.</summary>
    public event Action? Pressed;

    /// <summary>The pointer that went down on this widget or inside it came up, wherever it is now.</summary>
    public event Action? Released;

    /// <summary>Whether a press on this widget or inside it becomes its own once it has moved far enough to be a drag.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press is over: it came up, or a drag took it away.</summary>
    protected internal virtual void OnPressEnd()
    {
    }

    protected internal virtual void OnTap()
    {
    }

    protected internal virtual void OnDrag(Vector2 from, Vector2 to)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Returns whether the wheel was used; otherwise the parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    internal void Announce(bool down)
    {
        (down ? Pressed : Released)?.Invoke();
        LayoutParent?.Announce(down);
    }

    /// <summary>The topmost blocking widget of this branch at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point, Vector2 parentSize)
    {
        if (!Blocks && Children.Count == 0)
            return null;
        var size = Measure(parentSize);
        if (!Matrix3x2.Invert(Place(size, parentSize), out var toLocal))
            return null;
        point = Vector2.Transform(point, toLocal);
        var inside = point is { X: >= 0, Y: >= 0 } && point.X <= size.X && point.Y <= size.Y;
        if (Clips && !inside)
            return null;
        Arrange(size);
        return HitTestChildren(this, point, size) ?? (Blocks && inside ? this : null);
    }

    static Widget? HitTestChildren(Node parent, Vector2 point, Vector2 size)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var hit = parent.Children[i] switch
            {
                { Active: false } or Canvas => null,
                Widget child => child.HitTest(point, size),
                var group => HitTestChildren(group, point, size),
            };
            if (hit is not null)
                return hit;
        }

        return null;
    }
}
