using System.Runtime.InteropServices;

namespace Toneway.Desktop;

/// <summary>The memory that native libraries use for painting and compiling.</summary>
internal static unsafe class NativeHeap
{
    private static readonly nint _trim =
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? trim
            : 0;

    /// <summary>Hands back to the system what has been freed, which the GNU C library would keep.</summary>
    public static void Trim()
    {
        if (_trim != 0)
        {
            ((delegate* unmanaged<nuint, int>)_trim)(0);
        }
    }
}
