using System.Runtime.InteropServices;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Desktop;

public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 512 * 1024;

    /// <summary>The library's own: free memory above this at the top of a heap goes back to the system.</summary>
    private const int DefaultTrim = 128 * 1024;

    /// <summary>The most that the GNU C library takes from its heaps rather than from the system, on 64 bits.</summary>
    private const int LargestHeapBlock = 32 * 1024 * 1024;

    /// <summary>Free memory at the top of a heap that is kept for the next picture: two screens of 1080x1920.</summary>
    private const int KeptOnTop = 16 * 1024 * 1024;

    /// <summary>
    /// The heaps that threads started from now on share. The library gives each new thread a heap of its own, up to eight
    /// for each core, and a block freed there stays there: what the rasters, sheets and painting bands of a frame let go
    /// of on the threads of <see cref="Jobs"/> and of the painter lay free in a score of them, where the next frame's
    /// threads seldom found it. The threads that the runtime started before the game keep theirs, which the others then
    /// take turns at; the threads' own caches of small blocks spare them most of the waiting.
    /// </summary>
    private const int SharedHeaps = 1;

    /// <summary>How often the heaps hand back to the system the pages that lie free within them.</summary>
    private static readonly TimeSpan s_trimInterval = TimeSpan.FromSeconds(5);

    private static Timer? s_trimming;

    /// <summary>
    /// Where the heap keeps the driver's blocks, the library's count of what the heap holds: there the pages that lie free
    /// go back only once more of the heap is free than in use.
    /// </summary>
    private static delegate* unmanaged<HeapInfo> s_keepsBlocks;

    /// <summary>
    /// Once a large block has been freed, the GNU C library keeps all such blocks in its heaps, which the rasters of level
    /// after level riddle with holes. A fixed threshold has it hand them back to the system. All threads started from now
    /// on share the heaps that there are (<see cref="SharedHeaps"/>), and every few seconds the heaps hand back the pages
    /// that lie free between the blocks in use, which they would otherwise keep to the end.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        Set((MmapThreshold, LargeBlock), (TrimThreshold, DefaultTrim), (ArenaMax, SharedHeaps));
        if (s_trimming is null && OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            s_trimming = new Timer(Trim, trim, s_trimInterval, s_trimInterval);
    }

    /// <summary>
    /// Where the CPU emulates OpenGL, its driver keeps each picture that the game draws on or sends to the card in a block
    /// of this heap. Handed back to the system, every such block would come back as pages that the system clears on their
    /// first touch, which costs the frame that makes a screen of pixels about 8 ms. There the heap keeps them for the next
    /// picture of about that size, and what is free at its top beyond a few screens goes back. What lies free between
    /// the blocks in use, which level swaps leave ever more of, goes back only once it is more than the heap uses.
    /// </summary>
    public static void Follow(SdlWindow window)
    {
        if (window is not GlWindow { IsEmulated: true })
        {
            s_keepsBlocks = null;
            ReturnLargeBlocks();
            return;
        }

        s_keepsBlocks = OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var info)
                ? (delegate* unmanaged<HeapInfo>)info
                : null;
        if (s_keepsBlocks is null)
        {
            s_trimming?.Dispose();
            s_trimming = null;
        }

        Set((MmapThreshold, LargestHeapBlock), (TrimThreshold, KeptOnTop));
    }

    private static void Trim(object? trim)
    {
        if (s_keepsBlocks is null || s_keepsBlocks() is var heap && heap.Free > heap.InUse)
            ((delegate* unmanaged<nuint, int>)(nint)trim!)(0);
    }

    /// <summary>What the heap holds, in bytes; the other counts of the library's record are not read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint _arena, _ordblks, _smblks, _hblks, _hblkhd, _usmblks, _fsmblks;
        public readonly nuint InUse;
        public readonly nuint Free;
        private readonly nuint _keepcost;
    }

    private static void Set(params ReadOnlySpan<(int Option, int Value)> settings)
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            return;

        foreach (var (option, value) in settings)
            ((delegate* unmanaged<int, int, int>)mallopt)(option, value);
    }
}
