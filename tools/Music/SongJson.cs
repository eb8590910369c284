/*
 * Builds the JSON text of the song list and of beat files and returns it as strings, leaving the
 * writing to disk to its callers.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Toneway.Tools.Music.Notation;

namespace Toneway.Tools.Music;

/// <summary>The texts of the song list and of beat files, laid out so that a change makes a small diff.</summary>
public static class SongJson
{
    private const int HITS_PER_LINE = 14;

    /// <summary>
    /// A fixed newline gives the same bytes on each platform, and the relaxed encoder keeps
    /// accented letters and apostrophes in titles readable.
    /// </summary>
    private static readonly JsonSerializerOptions _listFormat = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string List(IEnumerable<Song> songs) =>
        JsonSerializer.Serialize(songs.Where(song => !song.IsTutorial).Select(RowOf), _listFormat) + "\n";

    /// <summary>
    /// Doubled braces mark the inserted values, so single ones stay literal JSON. Null hits give an
    /// empty array.
    /// </summary>
    public static string Beats(Score score) => $$"""
        {
          "Nodes": [
            {{Lines(score.Nodes.Select(node => JsonSerializer.Serialize(node)))}}
          ],
          "Hits": [
            {{Lines((score.Hits ?? []).Chunk(HITS_PER_LINE).Select(hits => string.Join(", ", hits)))}}
          ]
        }

        """;

    /// <summary>
    /// The four spaces match the indent left once the raw string's margin is stripped.
    /// </summary>
    private static string Lines(IEnumerable<string> items) => string.Join(",\n    ", items);

    /// <summary>
    /// Needs a high section, or HookSeconds throws. A hook at bar 16 and tempo 120 starts at 32 s,
    /// giving "32000" milliseconds.
    /// </summary>
    private static MusicInfo RowOf(Song song) => new()
    {
        musicId = song.Id,
        orderNumber = $"{song.Order}",
        musicName = song.Title,
        singerName = song.Act,
        coverFile = $"songs/covers/{song.Id}.svg",
        style = song.Style,
        musicFile = SongFiles.AudioAddress(song),
        unlockType = song.Unlock,
        unlockCost = $"{song.Price}",
        ex_listen = $"{Math.Floor(1000 * song.HookSeconds)}",
        json_pelu = SongFiles.LevelAddress(song),
    };
}
