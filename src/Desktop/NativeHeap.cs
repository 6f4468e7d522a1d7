using System.Runtime.InteropServices;

namespace Tamsolt.Desktop;

public static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 512 * 1024;

    /// <summary>
    /// Once a large block has been freed, the GNU C library keeps all such blocks in its heaps, which the rasters of level
    /// after level riddle with holes. A fixed threshold has it hand them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
