namespace Kelmora.Engine.Desktop;

/// <summary>The rows of a picture that the interface hides from side to side, and those that show between them.</summary>
sealed class Covers
{
    readonly List<(int Top, int Bottom)> hidden = [];
    readonly List<(int Top, int Bottom)> shown = [];

    /// <summary>Whole rows inside the picture, counted from its top, joined where they touch or overlap.</summary>
    public IReadOnlyList<(int Top, int Bottom)> Hidden => hidden;

    /// <summary>The rows between them: the whole picture when nothing hides it.</summary>
    public IReadOnlyList<(int Top, int Bottom)> Shown => shown;

    public void Set(IReadOnlyList<(float Top, float Bottom)> rows, int height)
    {
        hidden.Clear();
        shown.Clear();
        for (var i = 0; i < rows.Count; i++)
        {
            var (top, bottom) = (Math.Clamp((int)MathF.Ceiling(rows[i].Top), 0, height), Math.Clamp((int)MathF.Floor(rows[i].Bottom), 0, height));
            if (bottom > top)
                hidden.Add((top, bottom));
        }

        hidden.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        var joined = 0;
        for (var i = 0; i < hidden.Count; i++)
        {
            if (joined > 0 && hidden[i].Top <= hidden[joined - 1].Bottom)
                hidden[joined - 1] = (hidden[joined - 1].Top, Math.Max(hidden[joined - 1].Bottom, hidden[i].Bottom));
            else
                hidden[joined++] = hidden[i];
        }

        hidden.RemoveRange(joined, hidden.Count - joined);
        var from = 0;
        foreach (var (top, bottom) in hidden)
        {
            if (top > from)
                shown.Add((from, top));
            from = bottom;
        }

        if (from < height)
            shown.Add((from, height));
    }
}
