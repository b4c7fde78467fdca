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

    private static delegate* unmanaged[Cdecl]<nuint, int> trim;

    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)mallopt;
            set(MapThreshold, 80 << 10);
            set(TrimThreshold, 2 << 20);
            set(MaxArenas, 2);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var mallocTrim))
        {
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)mallocTrim;
        }
    }

    /// <summary>Gives back the free pages within the heaps too, which the threshold alone leaves to chance.</summary>
    public static void Trim()
    {
        if (trim != null)
        {
            trim(0);
        }
    }
}
