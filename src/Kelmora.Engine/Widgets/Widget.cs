namespace Kelmora.Engine;

/// <summary>
/// A rectangle on a canvas. Its <see cref="Origin"/> lies on its parent's <see cref="Anchor"/>, moved by its position;
/// it scales and turns about the origin. Later siblings are drawn over earlier ones.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    public Vector2 Size { get; set; }

    /// <summary>A point of the parent, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>A point of this widget, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Origin { get; set; } = new(0.5f);

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>: (1, 1) fills it, and a negative size is then a margin.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Whether the widget takes a press, keeping it from whatever lies below and from the 3D world.</summary>
    public bool Blocks { get; set; }

    public Vector2 ActualSize => Size + Stretch * ParentSize;

    /// <summary>From the widget's own space, with (0, 0) at its top left, to its parent's.</summary>
    public Matrix3x2 ToParent =>
        Matrix3x2.CreateTranslation(-Origin * ActualSize)
        * Matrix3x2.CreateScale(Scale.X, Scale.Y)
        * Matrix3x2.CreateRotation(2 * MathF.Atan2(Rotation.Z, Rotation.W))
        * Matrix3x2.CreateTranslation(Anchor * ParentSize + Position.AsVector2());

    public Matrix3x2 ToCanvas => LayoutParent is { } parent ? ToParent * parent.ToCanvas : ToParent;

    public Vector2 CanvasCentre => Vector2.Transform(ActualSize / 2, ToCanvas);

    protected virtual Widget? LayoutParent => Parent as Widget;

    Vector2 ParentSize => LayoutParent?.ActualSize ?? Canvas.Size;
}
