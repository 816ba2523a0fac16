namespace Tavik.Art;

/// <summary>Repeatable irregularity: the same place always gives the same number.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, unrelated between neighbours.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>From -1 to 1, rolling gently over a distance of about 1.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Ease.InOut(x - column), along = Ease.InOut(y - row);
        return Maths.Lerp(
            Maths.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across),
            Maths.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across),
            along);
    }
}
