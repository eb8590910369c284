using System.Runtime.InteropServices;

namespace Toneway.Desktop;

/// <summary>
/// The memory that native libraries use for painting and compiling. Left to itself, the GNU C library keeps what is
/// freed, separately for each thread, and an evening's play grows by some 50 MB. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int OPTION_MAPPING_THRESHOLD = -3;
    private const int OPTION_MOST_ARENAS = -8;
    private const int PICTURE_SIZED_BYTES = 512 * 1024;

    private static readonly delegate* unmanaged<nuint, int> _trim =
        (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Has all threads share their memory, and pictures get theirs straight from the system.</summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption != null)
        {
            setOption(OPTION_MAPPING_THRESHOLD, PICTURE_SIZED_BYTES);
            setOption(OPTION_MOST_ARENAS, 1);
        }
    }

    /// <summary>Hands back to the system what has been freed.</summary>
    public static void Trim()
    {
        if (_trim != null)
        {
            _trim(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
