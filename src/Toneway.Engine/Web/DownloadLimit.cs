namespace Toneway.Engine.Web;

/// <summary>
/// How large a download may be and how long it may take from the first byte asked for to the last one received. A
/// download that breaks either fails, so that a hostile or broken server can neither fill the memory nor hold a
/// screen for ever.
/// </summary>
public readonly record struct DownloadLimit(long MaxBytes, TimeSpan Deadline)
{
    /// <summary>For a download that names no limit of its own.</summary>
    public static readonly DownloadLimit Generous = new(64L << 20, TimeSpan.FromMinutes(5));
}
