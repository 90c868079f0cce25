using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// Gives freed memory back to the system. Left alone, the GNU C library keeps it, and a software renderer's textures and
/// shader compiler leave a lot of it behind.
/// </summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlock = 1024 * 1024;

    /// <summary>
    /// Memory freed at the top of the heap beyond this goes back at once. Keeping more spares the next frame touching those
    /// pages again, which costs a fight about a millisecond on a software renderer, but leaves its heap some 5 MB larger.
    /// </summary>
    private const int KeptAtTop = 4 * 1024 * 1024;

    /// <summary>
    /// The runtime sizes its youngest generation by the processor's cache. Where that is large, some 80 MB of garbage piled up
    /// before the first collection, and the heap kept that size; a frame allocates so little that a few megabytes are plenty.
    /// </summary>
    private const long YoungGarbage = 3 * 1024 * 1024;

    private static long allocatedAtCollection;

    /// <summary>
    /// Large blocks get pages of their own from now on, which go back as soon as they are freed. It is best called before a
    /// second thread allocates; calling it again changes nothing.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!TryFind("mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, KeptAtTop);

        // Otherwise every thread of the driver keeps a heap of its own.
        setOption(ArenaCountOption, 1);
    }

    /// <summary>Collects the youngest generation once enough has been allocated since the last time. Call it once a frame.</summary>
    public static void CollectYoungGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtCollection < YoungGarbage)
            return;

        allocatedAtCollection = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Takes a few frames' time, so it is for a change of scene or a game that waits for the player.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>Gives back what native code has freed, such as the driver's working memory.</summary>
    public static void TrimNative()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string function, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
}
