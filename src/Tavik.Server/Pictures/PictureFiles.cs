/*
 * Maps request paths to PNG bytes. The table of painters is built once and only read afterwards;
 * Find runs a painter when its path is first asked for and keeps the result for later calls. A
 * path outside the table gives null.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tavik.Server;

/// <summary>The pictures that the server serves, each drawn at its first request.</summary>
static class PictureFiles
{
    static readonly Dictionary<string, Func<byte[]>> painters = ListPainters();
    /// <summary>
    /// Only paths with a painter get in, so requests for unknown paths cannot make it grow. Callers
    /// share the stored arrays and must not change them.
    /// </summary>
    static readonly ConcurrentDictionary<string, byte[]> drawn = [];

    /// <summary>
    /// Simultaneous first requests may each draw the picture, but one result is kept and returned
    /// to them all.
    /// </summary>
    public static byte[]? Find(string path) => painters.TryGetValue(path, out var paint) ? drawn.GetOrAdd(path, _ => paint()) : null;

    static Dictionary<string, Func<byte[]>> ListPainters()
    {
        var all = new Dictionary<string, Func<byte[]>>();
        // Each pass of foreach has its own variable, so each painter remembers its own number.
        foreach (var number in Enumerable.Range(0, Portraits.Count))
            all[$"{Routes.Portraits}{number}.png"] = () => Png(Portraits.Size, canvas => Portraits.Draw(canvas, number));
        foreach (var name in OfferPictures.Names)
        {
            var path = Routes.OfferPictures + name;
            all[$"{path}.png"] = () => Png(OfferPictures.BannerSize, canvas => OfferPictures.DrawBanner(canvas, name));
            all[$"{path}-icon.png"] = () => Png(OfferPictures.IconSize, canvas => OfferPictures.DrawIcon(canvas, name));
        }
        return all;
    }

    static byte[] Png(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
