namespace Kelmora.Engine;

/// <summary>
/// A rectangle on a canvas. Its <see cref="Origin"/> lies on its parent's <see cref="Anchor"/>, moved by its position;
/// it scales and turns about the origin. Later siblings are drawn over earlier ones.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    public Vector2 Size { get; set; }

    /// <summary>A point of the parent, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>A point of this widget, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Origin { get; set; } = new(0.5f);

    /// <summary>
    /// The share of the parent's size that is added to <see cref="Size"/>: (1, 1) fills it, and a negative size is
    /// then a margin.
    /// </summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Whether the children are cut off at the widget's edges, for the eye and for the finger.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the widget and all below it are drawn without colour.</summary>
    public bool Greyed { get; set; }

    public Vector2 ActualSize => Measure(ParentSize);

    /// <summary>From the widget's own space, with (0, 0) at its top left, to its parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var parentSize = ParentSize;
            LayoutParent?.Arrange(parentSize);
            return Place(Measure(parentSize), parentSize);
        }
    }

    public Matrix3x2 ToCanvas => LayoutParent is { } parent ? ToParent * parent.ToCanvas : ToParent;

    /// <summary>Where the widget's centre lies on the canvas. Setting it moves the widget there.</summary>
    public Vector2 CanvasCentre
    {
        get => Vector2.Transform(ActualSize / 2, ToCanvas);
        set
        {
            if (Matrix3x2.Invert(LayoutParent?.ToCanvas ?? Matrix3x2.Identity, out var toParent))
                Position += new Vector3(Vector2.TransformNormal(value - CanvasCentre, toParent), 0);
        }
    }

    /// <summary>Where a layout has put the origin, in place of the anchor.</summary>
    internal Vector2 Slot { get; set; }

    internal virtual bool LooksGreyed => Greyed;

    /// <summary>The nearest widget above; plain objects in between only group.</summary>
    protected internal virtual Widget? LayoutParent
    {
        get
        {
            var node = Parent;
            while (node is not (null or Widget))
                node = node.Parent;
            return (Widget?)node;
        }
    }

    Vector2 ParentSize => LayoutParent?.ActualSize ?? Canvas.Size;

    /// <summary>A point of the canvas in the widget's own space.</summary>
    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>How solid an object is drawn, its parents counted in.</summary>
    public static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);

    /// <summary>Draws the widget itself, from (0, 0) to its size, under its children.</summary>
    protected internal virtual void Draw(Painter painter, Vector2 size)
    {
    }

    /// <summary>A motion for the eye only, which moves neither the layout nor the area that takes taps.</summary>
    protected internal virtual Matrix3x2 Flourish(Vector2 size) => Matrix3x2.Identity;

    internal virtual Vector2 Measure(Vector2 parentSize) => Size + Stretch * parentSize;

    /// <summary>Gives each child its <see cref="Slot"/>.</summary>
    internal virtual void Arrange(Vector2 size)
    {
    }

    internal virtual Matrix3x2 Place(Vector2 size, Vector2 parentSize) =>
        PlaceAt((Parent is Layout ? Slot : Anchor * parentSize) + Position.AsVector2(), size, Scale.AsVector2());

    private protected Matrix3x2 PlaceAt(Vector2 point, Vector2 size, Vector2 scale)
    {
        var matrix = Matrix3x2.CreateTranslation(-Origin * size) * Matrix3x2.CreateScale(scale);
        if (Rotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(Rotation.Z, Rotation.W));
        matrix.Translation += point;
        return matrix;
    }
}
