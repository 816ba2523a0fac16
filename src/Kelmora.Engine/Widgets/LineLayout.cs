namespace Kelmora.Engine;

/// <summary>Children side by side, from the left. Each keeps its own vertical anchor.</summary>
public sealed class Row(float gap = 0) : LineLayout(Vector2.UnitX, gap);

/// <summary>Children one under another. Each keeps its own horizontal anchor and stretch.</summary>
public sealed class Column(float gap = 0) : LineLayout(Vector2.UnitY, gap);

/// <summary>Children along one axis. In a line that is longer than they need, they gather at its origin.</summary>
public abstract class LineLayout(Vector2 along, float gap) : Layout
{
    Vector2 Across => Vector2.One - along;

    internal override Vector2 Measure(Vector2 parentSize)
    {
        var own = base.Measure(parentSize);
        var content = MeasureContent(own);
        return Vector2.Max(own, Vector2.Dot(own, Across) > 0 ? content * along : content);
    }

    internal override void Arrange(Vector2 size)
    {
        var cursor = (size - MeasureContent(size)) * Origin + new Vector2(Padding);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ItemAt(i) is not { } item)
                continue;
            var extent = item.Measure(size * Across);
            item.Slot = (cursor + item.Origin * extent) * along + item.Anchor * size * Across;
            cursor += extent + new Vector2(gap);
        }
    }

    Vector2 MeasureContent(Vector2 size)
    {
        var (length, breadth) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ItemAt(i)?.Measure(size * Across) is { } extent)
                (length, breadth) = (length + extent + new Vector2(gap), Vector2.Max(breadth, extent));
        }

        return Vector2.Max(Vector2.Zero, length - new Vector2(gap)) * along + breadth * Across + new Vector2(2 * Padding);
    }
}
