namespace Toneway.Game.Data;

/// <summary>The content of "VERSION.DAT": which record the save file holds, and when that was noted.</summary>
public sealed class VersionInfo(SaveDataVersion version)
{
    public SaveDataVersion Version { get; } = version;

    public long BuildTimeStamp { get; } = StaticUtlis.TimeStampNow();
}
