namespace Toneway.Tools;

/// <summary>The addresses and paths that differ from site to site, read from the environment.</summary>
public static class DeveloperSettings
{
    /// <summary>A song list to author levels for.</summary>
    public static string SongsUrl => Read("TONEWAY_SONGS_URL") ?? "songs/list.json";

    /// <summary>The shared folder for finished levels, if the site has one.</summary>
    public static string? UploadUrl => Read("TONEWAY_UPLOAD_URL");

    /// <summary>The picture that the download test fetches.</summary>
    public static string PictureUrl => Read("TONEWAY_PICTURE_URL") ?? "art/icon.svg";

    /// <summary>The file that the JSON test writes.</summary>
    public static string JsonPath => Read("TONEWAY_JSON_PATH") ?? Path.Combine(App.Host.DataFolder, "TestJson.txt");

    private static string? Read(string name) => Environment.GetEnvironmentVariable(name);
}
