using System.Runtime.InteropServices;

namespace Nestwick.Desktop;

/// <summary>
/// Makes Linux's allocator give freed pictures back to the system. Left alone, it learns to serve blocks of their size from a
/// heap for each painting thread, and those heaps never shrink.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MaxArenas = -8;

    public static void Tune()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            set(MapThreshold, 80 << 10);
            set(TrimThreshold, 2 << 20);
            set(MaxArenas, 2);
        }
    }
}
