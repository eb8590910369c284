namespace Toneway.Game.Music;

/// <summary>Finds a song's level file.</summary>
public static class MusicInfoExtension
{
    /// <summary>The level file's web address, or null when the song or the table of addresses names none.</summary>
    public static string? GetMusicJsonUrl(this MusicInfo info)
    {
        if (info.json_pelu is not { } location)
        {
            return null;
        }

        var stem = location[(location.LastIndexOf('/') + 1)..].Split('.')[0];
        try
        {
            return $"{MusicCenter.MusicJsonFolderUrl}/{stem}.json";
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool MusicJsonUrlIsValid(this MusicInfo info) => !string.IsNullOrWhiteSpace(info.GetMusicJsonUrl());
}
