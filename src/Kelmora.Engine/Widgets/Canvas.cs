namespace Kelmora.Engine;

/// <summary>
/// A root of widgets, covering the whole portrait screen, with X to the right and Y down. It may hang anywhere in the tree,
/// also inside another canvas; canvases are stacked by order, and equals by their place in the tree.
/// </summary>
public class Canvas : Widget
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    static readonly PerLaunch<List<Canvas>> live = new(() => []);

    public Canvas(string name = "Canvas", int order = 0) : base(name)
    {
        Order = order;
        base.Size = Size;
    }

    public static new Vector2 Size => new(Width, Height);

    /// <summary>The live canvases, from the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> Stack => live.Value;

    public int Order { get; }

    protected internal override Widget? LayoutParent => null;

    protected override void OnLiveChanged()
    {
        var stack = live.Value;
        stack.Remove(this);
        if (IsLive)
            stack.Insert(stack.FindLastIndex(IsAbove) + 1, this);
    }

    bool IsAbove(Canvas other) =>
        Order != other.Order ? Order > other.Order : TreePath(this).AsSpan().SequenceCompareTo(TreePath(other)) > 0;

    static int[] TreePath(Node node) =>
        node.Parent is { } parent ? [.. TreePath(parent), parent.Children.TakeWhile(child => child != node).Count()] : [];
}
