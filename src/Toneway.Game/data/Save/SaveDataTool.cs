using System.Text.Json;
using static Toneway.Game.Data.SaveDataConfig;

namespace Toneway.Game.Data;

/// <summary>
/// Loads the save on first use and writes it when asked. No save is ever thrown away: one that cannot be used as it
/// is stays in the data folder under another name.
/// </summary>
public abstract class SaveDataTool
{
    private static SaveDataV10? _data;

    public static event Action? BeforeSaveEvent;

    /// <summary>Takes the error of a <see cref="Save"/> that the disk refuses. If unset, the caller does.</summary>
    public static Action<Exception>? WriteFailureHandler { get; set; }

    public static SaveDataV10 Data => _data ?? Load();

    public static void Build() => _ = Data;

    public static void Save()
    {
        BeforeSaveEvent?.Invoke();
        try
        {
            Write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            && WriteFailureHandler is { } handler)
        {
            handler(error);
        }
    }

    public static bool HasData() => File.Exists(SaveDataFilePath) && File.Exists(VersionFilePath);

    public static bool HasInstance() => _data is not null;

    /// <summary>Forgets the loaded record, so that the next use reads the files again.</summary>
    public static void DataSetNull() => _data = null;

    /// <summary>The version that "VERSION.DAT" names; 0 if it names none.</summary>
    public static SaveDataVersion GetVersion() =>
        DatFileTools.Bytes2Object<VersionInfo>(DatFileTools.ReadFormDat(VersionFilePath)).Version;

    public static void Log(string text)
    {
        if (SHOW_LOG)
        {
            Engine.Hosting.Log.Info(text);
        }
    }

    private static void CheckConfig()
    {
        if (!VersionDictionary.ContainsKey(TargetVersion))
        {
            throw new InvalidOperationException($"存档 targetVersion:{TargetVersion}无效！未在SaveDataConfig中绑定！");
        }
    }

    private static SaveDataV10 Load()
    {
        CheckConfig();
        if (!File.Exists(SaveDataFilePath))
        {
            return CreateNew();
        }

        var version = TryGetVersion();
        if (version > TargetVersion)
        {
            throw new NewerSaveException(
                $"存档   targetVersion:  {TargetVersion} < curVersion:   {version} 无法进行存档降级！");
        }

        if (TryRead(version ?? TargetVersion) is not { } record)
        {
            return CreateNew();
        }

        if (version < TargetVersion)
        {
            return Upgrade(version.Value, record);
        }

        var data = (SaveDataV10)record;
        data.AddMissingRecords();
        if (version is null)
        {
            WriteVersion();
        }

        return _data = data;
    }

    private static SaveDataV10 CreateNew()
    {
        Log($"【存档】   新建存档    version:    {TargetVersion}  ...");
        var data = new SaveDataV10();
        data.InitData();
        _data = data;
        SaveWithVersion();
        Log($"【存档】   新建存档    version:    {TargetVersion}  完成！");
        return data;
    }

    private static SaveDataV10 Upgrade(SaveDataVersion version, object record)
    {
        var copy = UnusedPath($"version{(int)version}");
        File.Copy(SaveDataFilePath, copy);
        Log($"【存档】 The save is about to be upgraded; a copy is kept as {copy}");
        _data = (SaveDataV10)new SaveDataUpgrade(version, record, TargetVersion).Upgrade();
        SaveWithVersion();
        return _data;
    }

    private static SaveDataVersion? TryGetVersion()
    {
        try
        {
            return GetVersion();
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException or InvalidDataException)
        {
            Engine.Hosting.Log.Warning(
                $"【存档】 {SAVE_DATA_VERSION_FILE} is missing or damaged and will be written again: {error.Message}");
            return null;
        }
    }

    private static object? TryRead(SaveDataVersion version)
    {
        try
        {
            return Read(version);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            var aside = UnusedPath("damaged");
            AtomicFile.Rename(SaveDataFilePath, aside);
            Engine.Hosting.Log.Warning(
                $"【存档】 The save cannot be read and was moved to {aside}: {error.Message}");
            return null;
        }
    }

    /// <summary>The saved record; of a version that has no record class, only its bytes.</summary>
    private static object Read(SaveDataVersion version)
    {
        var bytes = DatFileTools.ReadFormDat(SaveDataFilePath);
        return VersionDictionary.TryGetValue(version, out var binder)
            ? DatFileTools.Bytes2Object(bytes, binder.SaveDataClass)
            : bytes;
    }

    private static bool Write()
    {
        if (_data is null)
        {
            return false;
        }

        DatFileTools.SaveToDat(SaveDataFilePath, DatFileTools.Object2Bytes(_data));
        return true;
    }

    private static void WriteVersion() =>
        DatFileTools.SaveToDat(VersionFilePath, DatFileTools.Object2Bytes(new VersionInfo(TargetVersion)));

    private static void SaveWithVersion()
    {
        if (Write())
        {
            WriteVersion();
        }
    }

    private static string UnusedPath(string reason) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{SaveDataFilePath}.{reason}-{number}")
            .First(path => !Path.Exists(path));
}
