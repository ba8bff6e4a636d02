using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// How the C heap hands out big blocks. The game's big native blocks (a texture's pixels while they are
/// read, the graphics driver's copy of each texture, which under software GL lives in the process) come
/// and go in sizes of a few megabytes. By default the C library of Linux learns from each big block freed
/// to keep later ones of that size in its own heap, where a freed block stays resident, so the pictures
/// read at start and freed once on the GPU went on holding their memory. Blocks from 128 KB up are made
/// to come straight from the system and go back to it when freed. Set once the start has taken its first
/// blocks, it also puts back how much free memory the heap's top may keep, which the big blocks freed
/// before had taught it to raise as well.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The size from which a block gets pages of its own from the system.</summary>
    public const int OwnPagesFrom = 128 * 1024;

    /// <summary>Free memory at the top of the heap from which it is given back: the C library's own default.</summary>
    public const int GiveBackFrom = 128 * 1024;

    private const int M_TRIM_THRESHOLD = -1, M_MMAP_THRESHOLD = -3;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    /// <summary>Sets the heap so on Linux's C library (elsewhere nothing); answers whether it was set.</summary>
    public static bool KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return MallOpt(M_MMAP_THRESHOLD, OwnPagesFrom) == 1 & MallOpt(M_TRIM_THRESHOLD, GiveBackFrom) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option (not glibc): its heap is left as it is.
            return false;
        }
    }
}
