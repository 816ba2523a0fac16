namespace Tavik.Piloting;

/// <summary>The eyes of the pilot: what is visible and uncovered on the screen of the current world.</summary>
static class Screen
{
    const float FaintestSeen = 0.05f;

    /// <summary>Where a finger tries a control, in shares of its size: the middle first.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.04f, 0.6f)];

    /// <summary>The shown widgets, from the bottom to the top.</summary>
    public static List<Widget> Widgets()
    {
        List<Widget> widgets = [];
        foreach (var canvas in Canvas.Stack)
            Collect(canvas, widgets);
        return widgets;
    }

    /// <summary>The shown widgets that pass a test and that no painted panel covers.</summary>
    public static IEnumerable<T> Visible<T>(Func<T, bool> test) where T : Widget
    {
        var widgets = Widgets();
        return widgets.Index().Where(entry => entry.Item is T widget && test(widget) && IsUncovered(widgets, entry.Index)).Select(entry => (T)entry.Item);
    }

    /// <summary>Whether a control answers to a name: its own, or the text on it.</summary>
    public static bool IsCalled(Widget widget, string name) => widget.Name == name || widget switch
    {
        StandIn standIn => IsCalled(standIn.Target, name),
        Button => HasCaption(widget, name),
        _ => false,
    };

    /// <summary>A point at which a press would reach the widget, or none when it is covered or disabled.</summary>
    public static Vector2? PressPoint(Widget widget)
    {
        if (widget is Button { Interactable: false })
            return null;
        foreach (var spot in Spots)
        {
            var point = Vector2.Transform(widget.ActualSize * spot, widget.ToCanvas);
            if (IsOnScreen(point) && Input.WidgetAt(point) is { } hit && hit.IsWithin(widget) && (hit == widget || !widget.Blocks))
                return point;
        }

        return null;
    }

    /// <summary>A point at which a press would reach a thing of the 3D world, or none.</summary>
    public static Vector2? PressPoint(Collider collider) =>
        Camera.Main?.ToCanvas(collider.WorldCentre) is { } point && IsOnScreen(point) && Input.WidgetAt(point) is null
        && Collider.Pick(point, collider.Node.Tag) == collider
            ? point
            : null;

    public static IEnumerable<Widget> Above(Widget widget)
    {
        for (var node = widget.Parent; node is not null && widget is not Canvas; node = node.Parent)
        {
            if (node is Widget parent)
                yield return widget = parent;
        }
    }

    public static bool Contains(Widget widget, Vector2 point) =>
        widget.FromCanvas(point) is { X: >= 0, Y: >= 0 } local && local.X <= widget.ActualSize.X && local.Y <= widget.ActualSize.Y;

    static bool HasCaption(Node node, string text) => node.Children.Any(child =>
        child is { Active: true } and not Button && ((child is Label label && label.PlainText == text) || HasCaption(child, text)));

    static bool IsOnScreen(Vector2 point) => point is { X: >= 0 and <= Canvas.Width, Y: >= 0 and <= Canvas.Height };

    static bool IsUncovered(List<Widget> widgets, int index)
    {
        var widget = widgets[index];
        var centre = widget.CanvasCentre;
        return IsOnScreen(centre) && IsPainted(widget)
            && Above(widget).All(parent => !parent.Clips || Contains(parent, centre))
            && !widgets.Skip(index + 1).Any(other =>
                other is Image { Blocks: true, Sprite: not null } or Box { Blocks: true }
                && !other.IsWithin(widget) && IsPainted(other) && Contains(other, centre)
                && Above(other).All(parent => !parent.Clips || Contains(parent, centre)));
    }

    static bool IsPainted(Widget widget) => Widget.OpacityOf(widget) > FaintestSeen && Math.Abs(widget.ToCanvas.GetDeterminant()) > 0.01f;

    static void Collect(Node node, List<Widget> widgets)
    {
        if (node is Widget widget)
            widgets.Add(widget);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not Canvas)
                Collect(child, widgets);
        }
    }
}
