using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toneway.Engine.Storage;

/// <summary>
/// Named integers, floats and texts that outlive the process, in one file of the data folder. Changes reach the
/// file at <see cref="Flush"/>, which the engine also calls when the window loses focus and when the program ends.
/// </summary>
public static class Preferences
{
    private const string FILE_NAME = "preferences.json";

    private static readonly JsonSerializerOptions _format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private static Contents? _contents;
    private static bool _changed;

    static Preferences()
    {
        App.FocusChanged += _ => Flush();
        App.Quitting += Flush;
    }

    private static string FilePath => Path.Combine(App.Host.DataFolder, FILE_NAME);

    private static Contents Values => _contents ??= Read();

    public static bool Has(string key) =>
        Values.Integers.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Values.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void SetString(string key, string value) => Set(Values.Texts, key, value);

    /// <summary>
    /// Writes the changes, if any, or the values known when their file has gone since. A failure is logged, and the
    /// next flush tries again.
    /// </summary>
    public static void Flush()
    {
        if (!_changed && (_contents is null || _contents.IsEmpty || File.Exists(FilePath)))
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, _format));
            _changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // A write that would change nothing is one that a full disk cannot refuse.
        if (values.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
        {
            return;
        }

        Values.Integers.Remove(key);
        Values.Floats.Remove(key);
        Values.Texts.Remove(key);
        values[key] = value;
        _changed = true;
    }

    private static Contents Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(FilePath), _format)
                    ?? throw new JsonException("The file holds null.")
                : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be read, so the defaults apply: {error.Message}");
            PutAside();
            return new();
        }
    }

    /// <summary>Keeps the file that could not be read from being replaced by the defaults at the next flush.</summary>
    private static void PutAside()
    {
        try
        {
            var aside = AtomicFile.PutAside(FilePath, "damaged");
            Log.Warning($"The preferences that could not be read are kept as {aside}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences that could not be read could not be put aside: {error.Message}");
        }
    }

    private sealed class Contents
    {
        public Dictionary<string, int> Integers { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Texts { get; init; } = [];

        [JsonIgnore]
        public bool IsEmpty => Integers.Count == 0 && Floats.Count == 0 && Texts.Count == 0;
    }
}
