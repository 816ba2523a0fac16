namespace Kelmora.Engine;

/// <summary>Keeps rasters until they go unused for some frames, or for a single one when over a budget.</summary>
sealed class RasterCache<TKey>(int lifetime, long pixelBudget) : IDisposable where TKey : notnull
{
    const int SweepInterval = 30;

    readonly Dictionary<TKey, Raster> rasters = [];
    long frame;
    long pixels;

    /// <summary>The pixels of the rasters kept, four bytes each.</summary>
    public long Pixels => pixels;

    /// <summary>The pixels of all the rasters let go so far.</summary>
    public long PixelsLetGo { get; private set; }

    public Raster? Find(in TKey key)
    {
        if (rasters.TryGetValue(key, out var raster))
            raster.LastUsed = frame;
        return raster;
    }

    public Raster Add(in TKey key, Raster raster)
    {
        raster.LastUsed = frame;
        pixels += raster.Width * raster.Height;
        return rasters[key] = raster;
    }

    public void EndFrame()
    {
        if (pixels > pixelBudget)
            EvictBefore(frame);
        else if (frame % SweepInterval == 0)
            EvictBefore(frame - lifetime);
        frame++;
    }

    public void Dispose() => EvictBefore(long.MaxValue);

    void EvictBefore(long oldest)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed >= oldest)
                continue;
            rasters.Remove(key);
            pixels -= raster.Width * raster.Height;
            PixelsLetGo += raster.Width * raster.Height;
            raster.Image.Dispose();
        }
    }
}
