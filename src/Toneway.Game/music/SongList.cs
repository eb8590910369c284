using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toneway.Game.Music;

/// <summary>Reads the downloaded song list, and refuses one that the game could not play from.</summary>
public static class SongList
{
    private static readonly JsonSerializerOptions _format = new()
    {
        IncludeFields = true,
        Converters = { new ValueAsText() },
    };

    public static bool IsListed(MusicInfo song) => string.IsNullOrWhiteSpace(song.ex_show);

    /// <summary>Every row, hidden ones included.</summary>
    /// <exception cref="JsonException">The list is not usable; the message names the row and the field.</exception>
    public static MusicInfo[] Parse(string json)
    {
        var rows = JsonSerializer.Deserialize<MusicInfo[]>(json, _format) ?? [];
        var ids = new HashSet<string>();
        foreach (var (index, row) in rows.Index())
        {
            if (row is null)
            {
                throw new JsonException($"Row {index + 1} is not a song.");
            }

            if (IsListed(row) && FaultyField(row, ids) is { } field)
            {
                throw new JsonException($"Row {index + 1} has no usable \"{field}\".");
            }
        }

        return ids.Count > 0 ? rows : throw new JsonException("No song is listed.");
    }

    private static string? FaultyField(MusicInfo song, HashSet<string> takenIds) => song switch
    {
        _ when string.IsNullOrEmpty(song.musicId) || !takenIds.Add(song.musicId) => nameof(song.musicId),
        { coverFile: null } => nameof(song.coverFile),
        { musicFile: null } => nameof(song.musicFile),
        _ when !float.TryParse(song.ex_listen, CultureInfo.InvariantCulture, out var start) || !float.IsFinite(start) =>
            nameof(song.ex_listen),
        { UnlockType: MusicUnlockType.Coin } when !int.TryParse(song.unlockCost, CultureInfo.InvariantCulture, out _) =>
            nameof(song.unlockCost),
        _ => null,
    };

    /// <summary>Takes a bare number, true or false as the text it is written with.</summary>
    private sealed class ValueAsText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString()!;

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
