namespace Tavik.Game.Tests;

/// <summary>Where things lie on the canvas, to tell what covers what.</summary>
static class Layout
{
    /// <summary>Whether a box is big enough to read; a label that springs in starts at no size at all.</summary>
    public static bool Seen((Vector2 Min, Vector2 Max) box) => box.Max.X - box.Min.X > 8 && box.Max.Y - box.Min.Y > 8;

    public static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    /// <summary>Roughly where a label's letters lie. A label that sizes itself to its text has no box until it is drawn.</summary>
    public static (Vector2 Min, Vector2 Max) Letters(Label label)
    {
        if (label.ActualSize.X > 1)
            return Bounds(label);

        var centre = Vector2.Transform(Vector2.Zero, label.ToCanvas);
        var half = new Vector2(label.Style.Size * 0.28f * label.PlainText.Length, label.Style.Size * 0.5f);
        return (centre - half, centre + half);
    }

    public static bool InButton(Node node) => node is Button || (node.Parent is { } parent && InButton(parent));

    public static (Vector2 Min, Vector2 Max) Bounds(Widget widget)
    {
        Vector2[] corners = [.. new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) }
            .Select(corner => Vector2.Transform(widget.ActualSize * corner, widget.ToCanvas))];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
