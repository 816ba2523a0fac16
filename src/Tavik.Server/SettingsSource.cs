using System.Text.Json;

namespace Tavik.Server;

/// <summary>The current settings, which follow server-settings.json in the data folder when there is one.</summary>
sealed class SettingsSource
{
    public const string FileName = "server-settings.json";

    readonly string? path;
    readonly ILogger log;
    readonly Lock reading = new();
    volatile ServerSettings current = new();
    DateTime lastWrite;

    public SettingsSource(string? directory, ILogger log)
    {
        this.log = log;
        path = directory is null ? null : Path.Combine(directory, FileName);

        // At start there are no good settings to fall back on, and the defaults would lift every ban.
        if (ReadIfChanged() is { } problem)
            throw new InvalidDataException(problem);
    }

    public ServerSettings Current
    {
        get => current;
        set => current = value;
    }

    /// <summary>Takes up an edited file. A file that cannot be read leaves the settings as they were.</summary>
    public void Refresh()
    {
        if (ReadIfChanged() is { } problem)
            log.LogError("{Problem}", problem);
    }

    string? ReadIfChanged()
    {
        lock (reading)
        {
            if (path is null || File.GetLastWriteTimeUtc(path) == lastWrite)
                return null;

            try
            {
                lastWrite = File.GetLastWriteTimeUtc(path);
                var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
                current = JsonSerializer.Deserialize(text, AuthoredJson.Default.ServerSettings) ?? new();
                return null;
            }
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                return $"{FileName}: {error.Message}";
            }
        }
    }
}
