/*
 * Places items row by row in cells of one size. Measure and Arrange share SizeFor and CountItems,
 * so the room asked for matches the cells filled.
 */
namespace Kelmora.Engine;

/// <summary>Children in equal cells, row after row. A child's anchor is a point of its cell.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight, float gap = 0) : Layout
{
    /// <summary>Whether an incomplete last row is centred.</summary>
    public bool CentresLastRow { get; set; }

    Vector2 Cell => new(cellWidth, cellHeight);

    Vector2 Pitch => Cell + new Vector2(gap);

    internal override Vector2 Measure(Vector2 parentSize) => Vector2.Max(base.Measure(parentSize), SizeFor(CountItems()));

    internal override void Arrange(Vector2 size)
    {
        var count = CountItems();
        // SizeFor includes the padding, so it is added back after centring.
        var corner = new Vector2((size.X - SizeFor(count).X) / 2 + Padding, Padding);
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (ItemAt(i) is not { } item)
                continue;
            var (row, column) = Math.DivRem(placed++, columns);
            // With 3 columns and 5 items, row 1 lacks 6 - 5 = 1 and moves right by half a pitch;
            // full rows give 0.
            var missing = CentresLastRow ? Math.Max(0, (row + 1) * columns - count) : 0;
            item.Slot = corner + new Vector2(column + missing / 2f, row) * Pitch + item.Anchor * Cell;
        }
    }

    /// <summary>
    /// Rows round up: 5 items in 3 columns take 2. Each pitch carries a gap, so the last one comes
    /// off.
    /// </summary>
    Vector2 SizeFor(int count) => new Vector2(columns, (count + columns - 1) / columns) * Pitch + new Vector2(2 * Padding - gap);

    int CountItems()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += ItemAt(i) is null ? 0 : 1;
        return count;
    }
}
