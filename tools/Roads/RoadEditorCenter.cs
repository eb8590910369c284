using System.Text.Json;

namespace Toneway.Tools.Roads;

/// <summary>Fetches the songs to author levels for, from a song list of the developer's choosing.</summary>
public static class RoadEditorCenter
{
    public const string JSON_SAVE_FOLDER = "Assets/_Temp/OnlineSong/Json";
    public const string SONG_SAVE_FOLDER = "Assets/_Temp/OnlineSong/Song";

    public static string? UPLOAD_URL => DeveloperSettings.UploadUrl;

    public static string SongsUrl => DeveloperSettings.SongsUrl;

    /// <summary>The songs that the list does not hide.</summary>
    public static List<MusicInfo>? Infos { get; private set; }

    /// <summary>By song id, the position in <see cref="Infos"/>.</summary>
    public static Dictionary<string, int>? SearchDictionary { get; private set; }

    /// <summary>By song id, the stem of its level file's name.</summary>
    public static Dictionary<string, string>? JsonNames { get; private set; }

    public static bool HasData => Infos is not null && SearchDictionary is not null;

    public static Task LoadDataAsync(Action? success, Action? fail) => WebLoader.LoadAsync(
        SongsUrl,
        download =>
        {
            TakeIn(download.Text);
            success?.Invoke();
        },
        _ => fail?.Invoke());

    public static bool HasMusicId(string id) => SearchDictionary?.ContainsKey(id) ?? false;

    public static MusicInfo? GetInfo(string id) => Infos?[SearchDictionary![id]];

    public static string? GetJsonName(string id) => JsonNames?[id];

    public static void ClearData() => (Infos, SearchDictionary, JsonNames) = (null, null, null);

    /// <summary>Fetches a song into <see cref="SONG_SAVE_FOLDER"/> of the data folder, unless it is there.</summary>
    /// <returns>The song; none if it could not be fetched.</returns>
    public static async Task<AudioClip?> LoadClipAsync(string id, bool refresh) =>
        await Fetch(GetInfo(id)?.musicFile, SONG_SAVE_FOLDER, id, ".mp3", refresh) is { } bytes
            ? AudioClip.FromMp3(id, bytes)
            : null;

    /// <summary>Fetches a song's level file into <see cref="JSON_SAVE_FOLDER"/>, likewise.</summary>
    public static async Task<TextAsset?> LoadJsonAsync(string id, bool refresh) =>
        await Fetch(GetInfo(id)?.json_pelu, JSON_SAVE_FOLDER, id, ".json", refresh) is { } bytes
            ? new TextAsset(id, bytes)
            : null;

    private static void TakeIn(string list)
    {
        var rows = JsonSerializer.Deserialize<MusicInfo[]>(list, new JsonSerializerOptions { IncludeFields = true });
        Infos = [.. (rows ?? []).Where(info => string.IsNullOrWhiteSpace(info.ex_show))];
        SearchDictionary = [];
        JsonNames = [];
        foreach (var (index, info) in Infos.Index())
        {
            SearchDictionary[info.musicId] = index;
            JsonNames[info.musicId] = (info.json_pelu ?? "").Split('/')[^1].Split('.')[0];
        }
    }

    private static async Task<byte[]?> Fetch(string? url, string folder, string id, string extension, bool refresh)
    {
        // The id comes from a downloaded list; escaped, it cannot lead out of the folder.
        var path = Path.Combine(App.Host.DataFolder, folder, Uri.EscapeDataString(id) + extension);
        var isStored = !refresh && File.Exists(path);
        if (!isStored && url is not null)
        {
            await WebLoader.LoadAsync(url, download =>
            {
                AtomicFile.Write(path, download.Bytes);
                isStored = true;
            });
        }

        return isStored ? File.ReadAllBytes(path) : null;
    }
}
