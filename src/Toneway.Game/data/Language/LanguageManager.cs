using System.Text;

namespace Toneway.Game.Data;

/// <summary>Every text the player sees, by key, in the chosen language.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public const string FILE_NAME = "Language";
    public const string PLAYER_PREFS_KEY = "CORVANE_LANGUAGE_TYPE";

    private const string FOLLOW_SYSTEM_KEY = "PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM";
    private const string MISSING_TEXT = "####none###";
    private const string PLACEHOLDER = "%s";

    // The texts start after the columns of the key and of a note.
    private const int ROW_OFFSET = 2;

    private readonly Dictionary<int, string> _dictionary = [];

    /// <summary>Raised after a switch to another language, when its texts are loaded.</summary>
    public static event Action? OnLanguageChanged;

    public LanguageType CurLanguageType { get; private set; }

    /// <summary>Lettering that is drawn as a picture exists in Chinese, for both scripts, and in English.</summary>
    public bool IsChinese => CurLanguageType <= LanguageType.TraditionalChinese;

    public string GetValue(int key) => _dictionary.GetValueOrDefault(key, MISSING_TEXT);

    /// <summary>The text with its "%s" placeholders filled in order. Those left over stay as they are.</summary>
    public string GetValueToFormat(int key, params string[] contents)
    {
        var parts = GetValue(key).Split(PLACEHOLDER, contents.Length + 1);
        return string.Concat(parts.Select((part, i) => i == 0 ? part : contents[i - 1] + part));
    }

    public void ChangeLanguage(LanguageType languageType)
    {
        var previous = CurLanguageType;
        Preferences.SetInt(PLAYER_PREFS_KEY, (int)languageType);
        Preferences.Flush();
        Init();
        if (languageType != previous)
        {
            OnLanguageChanged?.Invoke();
        }
    }

    protected override void Init()
    {
        if (!Preferences.Has(FOLLOW_SYSTEM_KEY))
        {
            Preferences.SetInt(PLAYER_PREFS_KEY, (int)ForLocale(App.Host.Locale));
            Preferences.SetInt(FOLLOW_SYSTEM_KEY, 1);
            Preferences.Flush();
        }

        var stored = (LanguageType)Preferences.GetInt(PLAYER_PREFS_KEY, (int)LanguageType.English);
        CurLanguageType = Enum.IsDefined(stored) ? stored : LanguageType.English;
        LoadTexts();
    }

    private static LanguageType ForLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.TraditionalChinese,
        ["zh", ..] => LanguageType.SimpleChinese,
        _ => LanguageType.English,
    };

    private static byte[] ReadTable()
    {
        try
        {
            return AssetStore.LoadBuiltInText(FILE_NAME)?.Bytes ?? throw new FileNotFoundException(null, FILE_NAME);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException("Language读取失败！检查路径Resources/Language", error);
        }
    }

    private void LoadTexts()
    {
        _dictionary.Clear();
        var table = CsvFileReader.ReadAll(new MemoryStream(ReadTable()), Encoding.UTF8, scanRows: 1);
        foreach (var row in table.rows)
        {
            _dictionary.Add(int.Parse(row[0]), row[(int)CurLanguageType + ROW_OFFSET].Replace("\\n", "\n"));
        }
    }
}
