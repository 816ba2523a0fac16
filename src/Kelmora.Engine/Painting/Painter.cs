using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>Draws the current world's canvases. Sprites and texts are rasterised once, so a frame is only textured rectangles.</summary>
public sealed partial class Painter : IDisposable
{
    readonly SKPaint paint = new();
    readonly ConditionalWeakTable<Widget, Exception> faulty = [];
    readonly List<(float Top, float Bottom)> covered = [];
    SKCanvas canvas = null!;
    SKRect screen;
    float pixelScale;
    Brush brush;

    /// <summary>
    /// The rows of pixels that the last <see cref="Draw"/> hid from side to side under opaque pictures, each from its first row
    /// to its last plus one: whatever lies beneath them need not be drawn. Given in whole rows, with a pixel to spare for filtering.
    /// </summary>
    public IReadOnlyList<(float Top, float Bottom)> Covered => covered;

    /// <summary>
    /// The pixels that a picture needs for each unit of the widget being drawn. It moves in octaves, so scaling
    /// rarely changes it.
    /// </summary>
    public float Density
    {
        get
        {
            var m = brush.ToPixels;
            var scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / pixelScale;
            return pixelScale * (scale > 2.5f ? 4 : scale > 1.25f ? 2 : scale > 0.6f ? 1 : 0.5f);
        }
    }

    /// <summary>Draws every live canvas from the target's origin, at a number of pixels for each canvas unit.</summary>
    public void Draw(SKCanvas target, float pixelScale)
    {
        (canvas, this.pixelScale) = (target, pixelScale);
        covered.Clear();
        screen = SKRect.Create(MathF.Round(Canvas.Width * pixelScale), MathF.Round(Canvas.Height * pixelScale));
        var saved = canvas.Save();
        canvas.ClipRect(screen);
        for (var i = Backdrop.LowestCanvasInSight; i < Canvas.Stack.Count; i++)
        {
            var root = Canvas.Stack[i];
            brush = new(Matrix3x2.CreateScale(pixelScale), Widget.OpacityOf(root.Parent), false, screen);
            Visit(root, Canvas.Size);
        }

        canvas.RestoreToCount(saved);
        sprites.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
        ForgetFilters();
        foreach (var wedge in wedges)
            wedge?.Dispose();
        paint.Dispose();
    }

    /// <summary>Draws a widget in the space of the one being drawn.</summary>
    internal void DrawInPlace(Widget widget, Vector2 size, bool withChildren = true)
    {
        brush.Greyed |= widget.LooksGreyed;
        DrawOwnPicture(widget, size);
        if (!withChildren || widget.Children.Count == 0)
            return;
        if (widget.Clips)
        {
            var clip = ToPixels(SKRect.Create(size.X, size.Y));
            brush.Clip = SKRect.Intersect(brush.Clip, clip);
            canvas.Save();
            canvas.ClipRect(clip);
        }

        widget.Arrange(size);
        VisitChildren(widget, size);
        if (widget.Clips)
            canvas.Restore();
    }

    /// <summary>A widget whose drawing throws is reported once and left out, or it would freeze the whole picture.</summary>
    void DrawOwnPicture(Widget widget, Vector2 size)
    {
        var (saved, own) = (canvas.SaveCount, brush);
        try
        {
            widget.Draw(this, size);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(saved);
            brush = own;
            if (faulty.TryAdd(widget, exception))
                World.Current.Report(exception, widget);
        }
    }

    void VisitChildren(Node parent, Vector2 size)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { Active: true } child and not Canvas)
                Visit(child, size);
        }
    }

    void Visit(Node node, Vector2 parentSize)
    {
        var outer = brush;
        brush.Opacity *= node.Opacity;
        if (brush.Opacity > 0.004f)
        {
            if (node is Widget widget)
            {
                var size = widget.Measure(parentSize);
                brush.ToPixels = widget.Flourish(size) * widget.Place(size, parentSize) * brush.ToPixels;
                if (Math.Abs(brush.ToPixels.GetDeterminant()) > 1e-6f)
                    DrawInPlace(widget, size);
            }
            else
                VisitChildren(node, parentSize);
        }

        brush = outer;
    }

    SKRect ToPixels(SKRect rect)
    {
        var m = brush.ToPixels;
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), m);
        var half = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
        return new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>What a widget inherits from those above it in the tree.</summary>
    record struct Brush(Matrix3x2 ToPixels, float Opacity, bool Greyed, SKRect Clip);
}
