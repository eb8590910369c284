using System.Diagnostics.CodeAnalysis;

namespace Toneway.Engine.Web;

/// <summary>Turns the text of a web address into the place it names.</summary>
public static class WebAddress
{
    /// <summary>Whether the text is a complete http or https address.</summary>
    public static bool IsOnline(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>
    /// Gives the address on a server or else the path of a file. A relative address is taken from the host's server
    /// when it has one, and otherwise from the asset folder, which it cannot leave.
    /// </summary>
    internal static (Uri? Online, string File) Resolve(string address)
    {
        if (IsOnline(address, out var online))
        {
            return (online, "");
        }

        if (Path.IsPathFullyQualified(address))
        {
            return (null, address);
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var other))
        {
            return other.IsFile ? (null, other.LocalPath) : throw new UriFormatException("The scheme is not known.");
        }

        if (App.Host.Server is not { } server)
        {
            return (null, AssetStore.PathOf(address));
        }

        var served = new Uri($"{server.AbsoluteUri.TrimEnd('/')}/{address}");
        return served.IsFile ? (null, served.LocalPath) : (served, "");
    }
}
