using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver draws its buffers from. Each time a large block is freed, glibc
/// raises the size from which blocks get pages of their own; after that the driver's buffers of every frame are cut
/// from the heap, which grows ragged over a long play. A fixed threshold hands them back to the system when freed.
/// </summary>
internal static class SystemHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
