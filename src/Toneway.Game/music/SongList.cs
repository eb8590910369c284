using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toneway.Game.Music;

/// <summary>Why a downloaded song list gives nothing to play.</summary>
public enum SongListProblem
{
    None,

    /// <summary>It is no list of songs, or none of its listed rows can be used.</summary>
    Unusable,

    /// <summary>It is a list, and lists no song.</summary>
    NoSongs,
}

/// <summary>
/// Reads the downloaded song list. A row that the game could not play from is left out with a line in the log, so
/// that one bad row does not cost the player every other song.
/// </summary>
public static class SongList
{
    private static readonly JsonSerializerOptions _format = new()
    {
        IncludeFields = true,
        Converters = { new ValueAsText() },
    };

    public static bool IsListed(MusicInfo song) => string.IsNullOrWhiteSpace(song.ex_show);

    /// <summary>Every usable row, hidden ones included, and what keeps the list from being played, if any.</summary>
    public static (MusicInfo[] Rows, SongListProblem Problem) Parse(string json)
    {
        List<MusicInfo> rows = [];
        var (skipped, listed) = (0, 0);
        var ids = new HashSet<string>();
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw new JsonException("It is not a list.");
            }

            foreach (var (index, element) in document.RootElement.EnumerateArray().Index())
            {
                if (Read(element, index, ids) is not { } row)
                {
                    skipped++;
                    continue;
                }

                rows.Add(row);
                listed += IsListed(row) ? 1 : 0;
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"The song list cannot be read. {error.Message}");
            return ([], SongListProblem.Unusable);
        }

        var problem = listed > 0 ? SongListProblem.None
            : skipped > 0 ? SongListProblem.Unusable
            : SongListProblem.NoSongs;
        if (problem == SongListProblem.NoSongs)
        {
            Log.Warning("The song list lists no song.");
        }

        return ([.. rows], problem);
    }

    /// <summary>The row, or null when it cannot be used.</summary>
    private static MusicInfo? Read(JsonElement element, int index, HashSet<string> takenIds)
    {
        string fault;
        try
        {
            var row = element.Deserialize<MusicInfo>(_format);
            if (row is null)
            {
                fault = "is not a song";
            }
            else if (!IsListed(row))
            {
                return row;
            }
            else if (FaultyField(row, takenIds) is { } field)
            {
                fault = $"has no usable \"{field}\"";
            }
            else
            {
                return row;
            }
        }
        catch (JsonException error)
        {
            fault = $"cannot be read: {error.Message}";
        }

        Log.Warning($"Row {index + 1} of the song list is left out: it {fault}.");
        return null;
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
