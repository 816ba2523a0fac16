/*
 * Supplies pack pictures by pack id from two caches, one for popup backgrounds and one for button
 * icons. The start and every cache miss call DownloadImages, which goes through the two configured
 * packs for each cache; Load then tries the data folder before the network. A failed load leaves
 * the id out of the cache, so a later request tries again. Callers must accept null while a
 * picture is missing.
 */
using System.Text.RegularExpressions;
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>Downloads the special packs' pictures once, and keeps them in memory and in the data folder.</summary>
public sealed partial class UIOfferImageMgr : SceneSingleton<UIOfferImageMgr>
{
    public const string Folder = "offers2";

    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes, the limit for a reply and for a file read back.
    /// </summary>
    const int MaxBytes = 4 << 20;

    static readonly PerLaunch<Dictionary<string, Sprite>> backgrounds = new(() => []);
    static readonly PerLaunch<Dictionary<string, Sprite>> buttonIcons = new(() => []);

    bool downloading;

    static DataFolder Data => Services.Get<DataFolder>();

    /// <summary>
    /// Accepts 1 to 100 characters and no leading dot, so "pack.png" is kept while "..",
    /// "pack.png?v=2" or an empty segment is hashed.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-][A-Za-z0-9._-]{0,99}\z")]
    private static partial Regex PlainName { get; }

    /// <summary>The last segment of an address. One that is not a plain file name is replaced by its hash.</summary>
    public static string FileNameOf(string uri) =>
        uri[(uri.LastIndexOf('/') + 1)..] is var name && PlainName.IsMatch(name) ? name : SHAString(uri);

    /// <summary>The address to fetch, or none for one that is not plain http or https.</summary>
    public static Uri? AddressOf(string uri) =>
        Uri.TryCreate(uri, UriKind.Absolute, out var address) && address.Scheme is ("http" or "https") ? address : null;

    public Sprite? GetImage(string id) => Get(backgrounds.Value, id);

    public Sprite? GetButtonIcon(string id) => Get(buttonIcons.Value, id);

    public void DownloadImages() => Spawn(async () =>
    {
        if (downloading || MyProfile.Instance is null)
            return;
        // Set before the first await, so a call made meanwhile returns at the check above.
        downloading = true;
        await Download(backgrounds.Value, pack => pack.imgURL);
        await Download(buttonIcons.Value, pack => pack.iconURL);
        downloading = false;
    });

    protected override void OnStart() => DownloadImages();

    Sprite? Get(Dictionary<string, Sprite> cache, string id)
    {
        if (!cache.ContainsKey(id))
            DownloadImages();
        return cache.GetValueOrDefault(id);
    }

    static async Task Download(Dictionary<string, Sprite> cache, Func<SmartPackCustomData, string> addressOf)
    {
        var offers = TitleData.smartPacksConfiguration;
        foreach (var id in (string[])[offers.starterPackID, offers.dicePackID])
        {
            // The conditions run left to right, so a cached or unknown pack costs no file or
            // network access.
            if (!cache.ContainsKey(id) && Catalog.GetSmartPack(id) is { } pack && await Load(addressOf(pack.CustomData)) is { } picture)
                cache[id] = picture;
        }
    }

    static async Task<Sprite?> Load(string uri)
    {
        if (AddressOf(uri) is not { } address)
            return null;
        var path = Path.Combine(Folder, FileNameOf(uri));
        if (ReadFile(path) is { } cached)
            return cached;
        var reply = await Services.Get<IHttp>().Send(new(address) { MaxReplyBytes = MaxBytes });
        if (!reply.IsSuccess || Sprite.Decode(reply.Body) is not { } picture)
            return null;
        // Stored only after decoding worked, so bytes that are not a picture are not kept.
        WriteFile(path, reply.Body);
        return picture;
    }

    /// <summary>
    /// Null means missing, too large, unreadable or undecodable; Load then fetches the picture
    /// again.
    /// </summary>
    static Sprite? ReadFile(string path)
    {
        try
        {
            var file = new FileInfo(Data.PathOf(path));
            return file is { Exists: true, Length: <= MaxBytes } ? Sprite.Decode(File.ReadAllBytes(file.FullName)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A failed write is only logged, since the picture in memory can still be used.
    /// </summary>
    static void WriteFile(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Data.PathOf(Folder));
            Data.Write(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not keep {path}: {failure.Message}");
        }
    }
}
