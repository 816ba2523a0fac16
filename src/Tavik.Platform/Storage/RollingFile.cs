namespace Tavik.Platform;

/// <summary>A record of lines in the data folder that never outgrows twice its limit: a full file replaces the one before it.</summary>
public sealed class RollingFile(DataFolder folder, string name, int maxBytes = 512 << 10)
{
    bool warned;

    /// <summary>A line that cannot be written is lost; such records are never worth stopping the game for.</summary>
    public void AppendLine(string line)
    {
        var file = new FileInfo(folder.PathOf(name));
        try
        {
            if (file.Exists && file.Length + line.Length >= maxBytes)
                File.Move(file.FullName, file.FullName + ".previous", overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
                Log.Warning($"Cannot write {name}: {exception.Message}");
            warned = true;
        }
    }
}
