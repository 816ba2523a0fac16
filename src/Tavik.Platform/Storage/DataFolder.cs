namespace Tavik.Platform;

/// <summary>The one folder in which the game writes. While it is open, no other copy of the game can open it.</summary>
public sealed class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly FileStream claim;

    DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavik");

    public string Path { get; }

    /// <summary>Where the embedded server keeps its files.</summary>
    public string ServerPath => PathOf("server");

    /// <summary>Whether a write waits for the disk. Only throwaway folders should turn this off.</summary>
    public bool Durable { get; set; } = true;

    /// <exception cref="DataFolderException">The folder cannot be written, or is in use.</exception>
    public static DataFolder Open(string path)
    {
        string lockFile;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(path, "lock");
            File.Create(System.IO.Path.Combine(path, $"probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder '{path}'.", exception);
        }

        try
        {
            return new(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Tavik is already running on the data folder '{path}'.", exception) { InUse = true };
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Replaces a file whole or not at all, readable by its owner alone, and optionally keeps the one it replaces.</summary>
    public void Write(string name, ReadOnlySpan<byte> content, string? backupName = null)
    {
        var (target, temporary) = (PathOf(name), PathOf(name + ".tmp"));
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(Durable);
        }

        if (backupName is not null && File.Exists(target))
            File.Replace(temporary, target, PathOf(backupName));
        else
            File.Move(temporary, target, overwrite: true);
    }

    public void Dispose() => claim.Dispose();
}

public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Another copy of the game holds the folder.</summary>
    public bool InUse { get; init; }
}
