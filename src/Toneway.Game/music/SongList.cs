using System.Globalization;
using System.Text;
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
        var list = Encoding.UTF8.GetBytes(json);
        List<Range> places;
        try
        {
            places = Cut(list);
        }
        catch (JsonException error)
        {
            Log.Warning($"The song list cannot be read. {error.Message}");
            return ([], SongListProblem.Unusable);
        }

        List<MusicInfo> rows = [];
        var (skipped, listed) = (0, 0);
        var takenIds = new Dictionary<string, int>();
        foreach (var (index, place) in places.Index())
        {
            if (Read(list.AsSpan(place), index, takenIds) is not { } row)
            {
                skipped++;
                continue;
            }

            rows.Add(row);
            listed += IsListed(row) ? 1 : 0;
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

    /// <summary>Where each row lies in the list, which must be whole and well formed.</summary>
    /// <remarks>
    /// Only the rows are read with the usual bound on nesting, one at a time, so that a row nested deeper is left out
    /// alone. Finding where a row ends builds nothing and costs a bit for each level, so here the size of the list,
    /// which its download bounds, is the only bound.
    /// </remarks>
    private static List<Range> Cut(byte[] list)
    {
        var reader = new Utf8JsonReader(list, new JsonReaderOptions { MaxDepth = Math.Max(1, list.Length) });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("It is not a list.");
        }

        List<Range> places = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            places.Add(start..(int)reader.BytesConsumed);
        }

        // Anything but blanks after the list is refused here.
        _ = reader.Read();

        return places;
    }

    /// <summary>The row, or null when it cannot be used.</summary>
    private static MusicInfo? Read(ReadOnlySpan<byte> json, int index, Dictionary<string, int> takenIds)
    {
        string fault;
        try
        {
            var row = JsonSerializer.Deserialize<MusicInfo>(json, _format);
            if (row is null)
            {
                fault = "is not a song";
            }
            else if (!IsListed(row))
            {
                return row;
            }
            else if (FaultyField(row) is { } field)
            {
                fault = $"has no usable \"{field}\"";
            }
            else if (!takenIds.TryAdd(row.musicId, index))
            {
                fault = $"is a duplicate of row {takenIds[row.musicId] + 1}, whose \"musicId\" is the same";
            }
            else
            {
                return row;
            }
        }
        catch (JsonException error)
        {
            fault = $"cannot be read: {error.Message.TrimEnd('.')}";
        }

        Log.Warning($"Row {index + 1} of the song list is left out: it {fault}.");
        return null;
    }

    private static string? FaultyField(MusicInfo song) => song switch
    {
        _ when string.IsNullOrEmpty(song.musicId) => nameof(song.musicId),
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
