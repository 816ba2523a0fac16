namespace Kelmora.Engine;

/// <summary>
/// A small canvas pinned to a point of the 3D world, for labels and health bars. Hang it under a model and position it
/// in metres like any object; its children are laid out around that point in canvas units, under all other canvases.
/// </summary>
public sealed class Billboard : Canvas
{
    public Billboard(string name = "Billboard", int order = -100) : base(name, order) => ((Widget)this).Size = default;

    /// <summary>An object to follow in place of the parent. The position is then an offset from it.</summary>
    public Node? Target { get; set; }

    /// <summary>When above 0, this many canvas units span a metre, so the widgets shrink with distance.</summary>
    public float UnitsPerMetre { get; set; }

    internal override Matrix3x2 Place(Vector2 size, Vector2 parentSize)
    {
        var point = Target is null ? WorldPosition : Target.WorldPosition + Position;
        if (Target is { IsLive: false } || Camera.Main is not { } camera || camera.ToCanvas(point) is not { } centre)
            return default;
        var scale = Scale.AsVector2();
        if (UnitsPerMetre > 0 && camera.ToCanvas(point + camera.Up) is { } above)
            scale *= Vector2.Distance(centre, above) / UnitsPerMetre;
        return PlaceAt(centre, size, scale);
    }
}
