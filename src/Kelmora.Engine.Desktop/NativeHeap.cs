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

    /// <summary>
    /// Has the C library map blocks of 256 KB and more on their own, so that each goes back to the system when it is freed:
    /// the driver's textures and the shader compiler's work would otherwise be carved from the heap, which stays as large as it
    /// once was. glibc's own threshold starts at 128 KB but rises with every larger mapped block freed, up to 32 MB. The blocks
    /// that the driver takes and frees in every frame are smaller. Fixing the threshold also fixes how much free memory the top
    /// of the heap may keep before it is given back, which would then stay at 128 KB: the driver's blocks of each frame would go
    /// back and be faulted in again in every frame. The heap is trimmed now and then instead.
    /// </summary>
    public static void MapLargeBlocks()
    {
        const int TrimThreshold = -1;
        const int MmapThreshold = -3;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetMallocOption(MmapThreshold, 256 << 10);
            _ = SetMallocOption(TrimThreshold, 32 << 20);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}
