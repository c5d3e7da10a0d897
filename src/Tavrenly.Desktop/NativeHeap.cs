using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>The C library's heap, where pictures are painted and a software driver keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>More than a frame takes and gives back, which should not go to the system and back each time.</summary>
    private const int SpareBytes = 8 << 20;

    /// <summary>Left to itself, Linux's keeps every large block that was ever freed, and does so for each thread apart.</summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        set(MapThreshold, LargeBlockBytes);
        set(TrimThreshold, SpareBytes);
        set(MostArenas, 2);
    }
}
