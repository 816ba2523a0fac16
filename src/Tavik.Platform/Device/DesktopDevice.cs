using System.Security.Cryptography;
using System.Text;

namespace Tavik.Platform;

/// <summary>A desktop standing in for a phone. Its identity is a random secret in the data folder.</summary>
public sealed class DesktopDevice(DataFolder folder, Action<string> openUrl) : IDevice
{
    const string IdFile = "device-id";
    const int IdLength = 32;

    public string UniqueId { get; } = ReadOrMakeId(folder);

    public string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string AppIdentifier => "com.kelmora.tavik";

    public string ProductName => "Tavik";

    /// <summary>The window holds the screen saver off for as long as it is open, whatever this says.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>A desktop has a browser, but no app store.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        openUrl(address.AbsoluteUri);
        return true;
    }

    /// <summary>The id of the device that owns a data folder, made at first use.</summary>
    public static string ReadOrMakeId(DataFolder folder)
    {
        // Losing the id loses the account, so it is kept twice and a damaged copy is mended from the other.
        string[] copies = [IdFile, IdFile + ".copy"];
        var id = copies.Select(Read).FirstOrDefault(text => text is not null) ?? RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        foreach (var copy in copies.Where(copy => Read(copy) is null))
            folder.Write(copy, Encoding.ASCII.GetBytes(id));
        return id;

        string? Read(string name) =>
            File.Exists(folder.PathOf(name)) && File.ReadAllText(folder.PathOf(name)).Trim() is { Length: IdLength } text ? text : null;
    }
}
