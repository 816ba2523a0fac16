/*
 * Gives a test its own new directory for backend data and deletes it with its contents on Dispose.
 */
namespace Tavik.Server.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavik-server-").FullName;

    public BackendOptions Options => new() { DataDirectory = Path, Durable = false };

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
