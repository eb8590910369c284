namespace Toneway.Game.Data;

/// <summary>The versions of the save record. "VERSION.DAT" stores the number.</summary>
public enum SaveDataVersion
{
    Version10 = 10,
    Version11 = 11,
}

/// <summary>Names the record class of one save version.</summary>
public sealed record SaveDataBinder(Type SaveDataClass);

/// <summary>Where the save lives, and which record class belongs to which version.</summary>
public static class SaveDataConfig
{
    public const string SAVE_DATA_FILE_NAME = "SAVE_DATA.DAT";
    public const string SAVE_DATA_VERSION_FILE = "VERSION.DAT";

    /// <summary>A second copy of the last save written whole, from which a damaged save is restored.</summary>
    public const string SAVE_DATA_LAST_GOOD_FILE = SAVE_DATA_FILE_NAME + ".last-good";

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    public const SaveDataVersion TargetVersion = SaveDataVersion.Version10;
#pragma warning restore IDE1006
    public const bool SHOW_LOG = true;

    /// <summary>The save is written in the clear.</summary>
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    public const bool UseAesEncrypt = false;
#pragma warning restore IDE1006

    /// <summary>The key of <see cref="AesEncryptTools"/>: 16, 24 or 32 characters, from the environment.</summary>
    public static string? AES_KEY => Environment.GetEnvironmentVariable("TONEWAY_AES_KEY");

    /// <summary>The initialisation vector of <see cref="AesEncryptTools"/>: 16 characters, likewise.</summary>
    public static string? AES_IV => Environment.GetEnvironmentVariable("TONEWAY_AES_IV");

    public static IReadOnlyDictionary<SaveDataVersion, SaveDataBinder> VersionDictionary { get; } =
        new Dictionary<SaveDataVersion, SaveDataBinder>
        {
            [SaveDataVersion.Version10] = new(typeof(SaveDataV10)),
            [SaveDataVersion.Version11] = new(typeof(SaveDataV11)),
        };

    public static string SaveDataFilePath => Path.Combine(App.Host.DataFolder, SAVE_DATA_FILE_NAME);

    public static string VersionFilePath => Path.Combine(App.Host.DataFolder, SAVE_DATA_VERSION_FILE);

    public static string LastGoodFilePath => Path.Combine(App.Host.DataFolder, SAVE_DATA_LAST_GOOD_FILE);
}
