using System.Text.Json.Serialization;

namespace Toneway.Game.Data;

/// <summary>The player's progress. Every member is required, so that a damaged file cannot pass for a save.</summary>
public sealed class SaveDataV10 : BaseSaveData, IJsonOnDeserialized
{
    [JsonRequired]
    public int Coin { get; set; }

    /// <summary>By song id, for every song that has ever been in the song list.</summary>
    [JsonRequired]
    public Dictionary<string, MusicData> MusicData { get; set; } = [];

    [JsonRequired]
    public Dictionary<int, MotoData> MotoData { get; set; } = [];

    /// <summary>By the player level that earns the award.</summary>
    [JsonRequired]
    public Dictionary<int, LvAwardData> AwardData { get; set; } = [];

    [JsonRequired]
    public int DriveMotoId { get; set; }

    [JsonRequired]
    public int Exp { get; set; }

    /// <summary>Unix seconds of the local midnight that began the last day on which the player was greeted.</summary>
    [JsonRequired]
    public long LastLoginDayStamp { get; set; }

    public override void InitData()
    {
        Coin = 0;
        MotoData = SaveData.CreateMotoData();
        DriveMotoId = GameConfig.DEFAULT_UNLOCK_MOTO_ID;
        MotoData[DriveMotoId].IsUnlock = true;
        AwardData = SaveData.CreateLvAwardData();
        Exp = 0;
        LastLoginDayStamp = App.LocalNow.Date.ToTimeStamp();
    }

    /// <summary>
    /// Gives a record to each bike and award that has joined the tables since this save was made, and puts the
    /// player on the first bike if the one in use has left them.
    /// </summary>
    public void AddMissingRecords()
    {
        MotoData = Overlay(SaveData.CreateMotoData(), MotoData);
        AwardData = Overlay(SaveData.CreateLvAwardData(), AwardData);
        if (!TableTool.Tables.moto.Has("id", DriveMotoId))
        {
            Log.Warning($"【存档】 Bike {DriveMotoId} is in no table, so the player rides the first bike again.");
            DriveMotoId = GameConfig.DEFAULT_UNLOCK_MOTO_ID;
            MotoData[DriveMotoId].IsUnlock = true;
        }
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (MusicData.ContainsValue(null!) || MotoData.ContainsValue(null!) || AwardData.ContainsValue(null!))
        {
            throw new InvalidDataException("A song, bike or award of the save has no record.");
        }
    }

    private static Dictionary<int, T> Overlay<T>(Dictionary<int, T> fresh, Dictionary<int, T> saved)
    {
        foreach (var (id, record) in saved)
        {
            fresh[id] = record;
        }

        return fresh;
    }
}
