using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Toneway.Game.Music;

/// <summary>
/// Names the files of one download cache. A file is named as its address ends, but the addresses come from a
/// downloaded list: an ending that is unsafe, or that different addresses share, gives way to a hash of the address.
/// </summary>
public sealed partial class CacheFolder(string name, IEnumerable<string?> addresses)
{
    private const int LONGEST_NAME_BYTES = 255;

    // Without regard to case, as some file systems compare names.
    private readonly Dictionary<string, int> _usersOfEnding = addresses.OfType<string>().Distinct()
        .CountBy(Ending, StringComparer.OrdinalIgnoreCase)
        .ToDictionary(StringComparer.OrdinalIgnoreCase);

    public string PathOf(string address)
    {
        var ending = Ending(address);
        var isUsable = Encoding.UTF8.GetByteCount(ending) is > 0 and <= LONGEST_NAME_BYTES
            && !Unsafe().IsMatch(ending)
            && _usersOfEnding.GetValueOrDefault(ending) <= 1;
        var file = isUsable ? ending : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.GetFullPath(Path.Combine(App.Host.DataFolder, name, file));
    }

    private static string Ending(string address) => address[(address.LastIndexOf('/') + 1)..];

    [GeneratedRegex(
        """
        [\x00-\x1F<>:"\\|?*]                          # what some file system forbids
        | [.\ ]$                                      # what some file system drops
        | ^(con|prn|aux|nul|com\d|lpt\d)\ *(\.|$)     # the names of devices
        | ^[0-9a-f]{64}$                              # what could be another address's hash
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Unsafe();
}
