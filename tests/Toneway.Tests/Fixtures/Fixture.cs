namespace Toneway.Tests.Fixtures;

/// <summary>Small files that the tests need and cannot make for themselves.</summary>
internal static class Fixture
{
    /// <summary>
    /// Each click track lasts 2 s and has a click every quarter of a second from 0.1 s, half as loud on the right.
    /// </summary>
    public const string CLICKS = "clicks-lame-44k.mp3";

    /// <summary>Three frames of a tenth of a second each.</summary>
    public const string FILM = "red-green-blue.gif";

    public static byte[] Read(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));
}
