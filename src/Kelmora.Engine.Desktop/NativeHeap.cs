using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>
/// The C library's heap, where the driver, Skia and the shader compiler keep what they allocate. glibc keeps the pages of what
/// they free for later, in every arena that a thread used, unless asked to give them back.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Gives the operating system back the free pages of every arena. Does nothing where the C library is not glibc.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = TrimMalloc(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}
