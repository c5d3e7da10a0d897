using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>
/// Keeps the process small. Pictures are painted on the C library's heap, where a software driver also keeps its textures,
/// and left to itself Linux's holds on to every large block that was ever freed, for each thread apart.
/// </summary>
internal static unsafe class Heaps
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>More than a frame takes and gives back, which should not go to the system and back each time.</summary>
    private const int SpareBytes = 8 << 20;

    public static void Configure()
    {
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MapThreshold, LargeBlockBytes);
        set(TrimThreshold, SpareBytes);
        set(MostArenas, 2);
    }

    /// <summary>Gives back all that is free. It takes a few frames' time, so it belongs behind a curtain.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export) ? export : 0;
}
