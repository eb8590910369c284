using System.Text.Json;
using static Toneway.Game.Data.SaveDataConfig;

namespace Toneway.Game.Data;

/// <summary>
/// Loads the save on first use and writes it when asked. No save is ever thrown away: one that cannot be used as it
/// is stays in the data folder under another name. Each write is also kept as a second copy, from which a save
/// damaged later is restored.
/// </summary>
public abstract class SaveDataTool
{
    private static SaveDataV10? _data;

    // What the file holds, as far as this process knows, so that a write which would change nothing is left out.
    private static byte[]? _fileBytes;

    public static event Action? BeforeSaveEvent;

    /// <summary>Takes the error of a write that the disk refuses. If unset, the caller does.</summary>
    public static Action<Exception>? WriteFailureHandler { get; set; }

    /// <summary>Whether the last write was refused, so that the file lacks changes that the record holds.</summary>
    public static bool IsWritePending { get; private set; }

    /// <summary>Where the last load put a save that could not be read; null when it put none aside.</summary>
    public static string? DamagedSaveCopy { get; private set; }

    /// <summary>Whether the last load took the player's progress from the second copy, the save being damaged.</summary>
    public static bool RestoredFromLastGood { get; private set; }

    public static SaveDataV10 Data => _data ?? Load();

    public static void Build() => _ = Data;

    public static void Save()
    {
        BeforeSaveEvent?.Invoke();
        Guarded(() => Write());
    }

    public static bool HasData() => File.Exists(SaveDataFilePath) && File.Exists(VersionFilePath);

    public static bool HasInstance() => _data is not null;

    /// <summary>Forgets the loaded record, so that the next use reads the files again.</summary>
    public static void DataSetNull() =>
        (_data, _fileBytes, DamagedSaveCopy, RestoredFromLastGood, IsWritePending) = (null, null, null, false, false);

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
        DamagedSaveCopy = null;
        RestoredFromLastGood = false;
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

        var bytes = DatFileTools.ReadFormDat(SaveDataFilePath);
        if (version < TargetVersion && TryRead(bytes, version.Value) is { } older)
        {
            return Upgrade(version.Value, older);
        }

        // A version file that is lost, damaged or wrong says nothing of the save, which is read as what it most
        // likely is: a save of this version, most often the one this game wrote itself.
        if (TryRead(bytes, TargetVersion) is not SaveDataV10 data)
        {
            PutDamagedSaveAside();
            return RestoreLastGood() ?? CreateNew();
        }

        if (version is null || version < TargetVersion)
        {
            Engine.Hosting.Log.Warning(
                $"【存档】 The save reads as {TargetVersion}, so {SAVE_DATA_VERSION_FILE} is written again.");
            Guarded(WriteVersion);
        }

        _fileBytes = bytes;
        if (!File.Exists(LastGoodFilePath))
        {
            // A save from before the copy was kept, or one whose copy was lost: it has just read whole.
            KeepLastGood(bytes);
        }

        data.AddMissingRecords();
        return _data = data;
    }

    /// <summary>The record of the second copy, written back as the save; null when there is no copy that reads.</summary>
    private static SaveDataV10? RestoreLastGood()
    {
        byte[] bytes;
        try
        {
            bytes = DatFileTools.ReadFormDat(LastGoodFilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Engine.Hosting.Log.Warning($"【存档】 There is no last good copy to restore: {error.Message}");
            return null;
        }

        if (TryRead(bytes, TargetVersion) is not SaveDataV10 data)
        {
            var aside = AtomicFile.PutAside(LastGoodFilePath, "damaged");
            Engine.Hosting.Log.Warning($"【存档】 The last good copy cannot be read either and was moved to {aside}");
            return null;
        }

        Engine.Hosting.Log.Warning($"【存档】 The save is restored from {SAVE_DATA_LAST_GOOD_FILE}.");
        RestoredFromLastGood = true;
        data.AddMissingRecords();
        _data = data;
        Guarded(SaveWithVersion);
        return data;
    }

    private static SaveDataV10 CreateNew()
    {
        Log($"【存档】   新建存档    version:    {TargetVersion}  ...");
        var data = new SaveDataV10();
        data.InitData();
        _data = data;
        Guarded(SaveWithVersion);
        Log($"【存档】   新建存档    version:    {TargetVersion}  完成！");
        return data;
    }

    private static SaveDataV10 Upgrade(SaveDataVersion version, object record)
    {
        var copy = AtomicFile.PutAside(SaveDataFilePath, $"version{(int)version}", keepOriginal: true);
        Log($"【存档】 The save is about to be upgraded; a copy is kept as {copy}");
        _data = (SaveDataV10)new SaveDataUpgrade(version, record, TargetVersion).Upgrade();
        Guarded(SaveWithVersion);
        return _data;
    }

    /// <summary>The version that "VERSION.DAT" names; null when it is missing, damaged, or names no version.</summary>
    private static SaveDataVersion? TryGetVersion()
    {
        try
        {
            var version = GetVersion();
            if (version > TargetVersion || VersionDictionary.ContainsKey(version))
            {
                return version;
            }

            Engine.Hosting.Log.Warning($"【存档】 {SAVE_DATA_VERSION_FILE} names no version of the save: {(int)version}");
            return null;
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException or InvalidDataException)
        {
            Engine.Hosting.Log.Warning(
                $"【存档】 {SAVE_DATA_VERSION_FILE} is missing or damaged and will be written again: {error.Message}");
            return null;
        }
    }

    /// <summary>The save read as the record of a version; null when it is none.</summary>
    private static object? TryRead(byte[] bytes, SaveDataVersion version)
    {
        try
        {
            return Read(bytes, version);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Engine.Hosting.Log.Warning($"【存档】 The save does not read as {version}: {error.Message}");
            return null;
        }
    }

    /// <summary>The saved record; of a version that has no record class, only its bytes.</summary>
    private static object Read(byte[] bytes, SaveDataVersion version) =>
        VersionDictionary.TryGetValue(version, out var binder)
            ? DatFileTools.Bytes2Object(bytes, binder.SaveDataClass)
            : bytes;

    private static void PutDamagedSaveAside()
    {
        DamagedSaveCopy = AtomicFile.PutAside(SaveDataFilePath, "damaged");
        Engine.Hosting.Log.Warning($"【存档】 The save cannot be read and was moved to {DamagedSaveCopy}");
    }

    private static bool Write()
    {
        if (_data is null)
        {
            return false;
        }

        var bytes = DatFileTools.Object2Bytes(_data);
        if (_fileBytes is null || !bytes.AsSpan().SequenceEqual(_fileBytes))
        {
            DatFileTools.SaveToDat(SaveDataFilePath, bytes);
            _fileBytes = bytes;
            KeepLastGood(bytes);
        }

        IsWritePending = false;
        return true;
    }

    /// <summary>
    /// Writes the second copy. The progress is already in the save, so a disk that refuses the copy only costs the
    /// copy's freshness, and the player is not told.
    /// </summary>
    private static void KeepLastGood(byte[] bytes)
    {
        try
        {
            DatFileTools.SaveToDat(LastGoodFilePath, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Engine.Hosting.Log.Warning($"【存档】 {SAVE_DATA_LAST_GOOD_FILE} could not be written: {error.Message}");
        }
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

    /// <summary>Runs a write; the disk's refusal goes to <see cref="WriteFailureHandler"/>, if there is one.</summary>
    private static void Guarded(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            IsWritePending = true;
            if (WriteFailureHandler is not { } handler)
            {
                throw;
            }

            handler(error);
        }
    }
}
