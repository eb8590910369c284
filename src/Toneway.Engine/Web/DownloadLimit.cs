namespace Toneway.Engine.Web;

/// <summary>
/// How large a download may be. One that grows past it fails, so that a hostile or broken server cannot fill the
/// memory. How long a download may take is not bounded: it fails only when it stops making progress (see
/// <see cref="Network"/>), so that a slow but steady line gets there in the end.
/// </summary>
public readonly record struct DownloadLimit(long MaxBytes)
{
    /// <summary>For a download that names no limit of its own.</summary>
    public static readonly DownloadLimit Generous = new(64L << 20);
}
