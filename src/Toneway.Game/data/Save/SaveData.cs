namespace Toneway.Game.Data;

/// <summary>
/// The one place where the player's progress is read and changed. A change with <c>save</c> false stays in memory
/// until a later one writes, so that changes which belong together reach the disk together.
/// </summary>
public abstract class SaveData : SaveDataTool
{
    public static event Action? OnCoinValueChanged;

    public static event Action? OnDriveMotoChanged;

    public static event Action? OnLoginDayChanged;

    public static event Action? OnExpChanged;

    public static event Action? OnCareerAwardStateChanged;

    public static int Coin
    {
        get => Data.Coin;
        set
        {
            if (Data.Coin != value)
            {
                Data.Coin = value;
                OnCoinValueChanged?.Invoke();
            }
        }
    }

    public static int DriveMotoId
    {
        get => Data.DriveMotoId;
        set
        {
            if (Data.DriveMotoId != value)
            {
                Data.DriveMotoId = value;
                OnDriveMotoChanged?.Invoke();
            }
        }
    }

    public static int Exp
    {
        get => Data.Exp;
        set
        {
            if (Data.Exp != value)
            {
                Data.Exp = value;
                OnExpChanged?.Invoke();
            }
        }
    }

    public static MusicData FindMusicData(string musicId) => Data.MusicData[musicId];

    public static MotoData FindMotoData(int motoId) => Data.MotoData[motoId];

    public static LvAwardData FindAwardData(int lvAwardId) => Data.AwardData[lvAwardId];

    public static List<LvAwardData> GetLvAwardData() => [.. Data.AwardData.Values];

    public static int GetPlayerLv() => CustomUtlis.CalculatePlayerLv(Exp);

    public static Dictionary<int, MotoData> CreateMotoData() =>
        TableTool.Tables.moto.Data.ToDictionary(row => row.id, row => new MotoData { MotoId = row.id });

    public static Dictionary<int, LvAwardData> CreateLvAwardData() =>
        TableTool.Tables.lvAward.Data.ToDictionary(row => row.id, row => new LvAwardData { LvAwardId = row.id });

    public static void ModifyCoin(int value, bool save)
    {
        Coin = AddWithinRange(Coin, value);
        SaveIf(save);
    }

    public static void ModifyExp(int value, bool save)
    {
        Exp = AddWithinRange(Exp, value);
        SaveIf(save);
    }

    public static void ChangeLikeState(string musicId, bool save)
    {
        var song = FindMusicData(musicId);
        song.IsLike = !song.IsLike;
        SaveIf(save);
    }

    public static void DriveMoto(int motoId, bool save)
    {
        DriveMotoId = motoId;
        SaveIf(save);
    }

    public static void UnlockMoto(int motoId, bool save)
    {
        FindMotoData(motoId).IsUnlock = true;
        SaveIf(save);
    }

    public static void UnlockSong(string musicId, bool save)
    {
        FindMusicData(musicId).IsUnlock = true;
        SaveIf(save);
    }

    /// <summary>Buys a bike; the caller has checked the price. Spent coins are written whatever the flag.</summary>
    public static void BuyMoto(int motoId, bool save)
    {
        var price = TableTool.Reader.FindMotoById(motoId).unlockArg;
        UnlockMoto(motoId, save: false);
        ModifyCoin(-price, save: true);
    }

    /// <summary>Buys a song; the caller has checked the price. Spent coins are written whatever the flag.</summary>
    public static void BySong(MusicInfo info, bool save)
    {
        var price = info.UnlockCost;
        UnlockSong(info.musicId, save: false);
        ModifyCoin(-price, save: true);
    }

    /// <summary>Pays the award of a level; the caller has checked that it is reached.</summary>
    /// <returns>False if it was paid before.</returns>
    public static bool ReceiveCareerAward(int lv, bool save)
    {
        var award = FindAwardData(lv);
        if (award.IsReceive)
        {
            return false;
        }

        var row = TableTool.Reader.FindLvAwardById(award.LvAwardId);
        switch (row._bonusType._Enum)
        {
            case EnumBonusType.Coin:
                ModifyCoin(row.GetCoin(), save: false);
                break;
            case EnumBonusType.Moto:
                UnlockMoto(row.GetMotoInfo().id, save: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(lv), $"The award of level {lv} is of no known kind.");
        }

        award.IsReceive = true;
        OnCareerAwardStateChanged?.Invoke();
        SaveIf(save);
        return true;
    }

    /// <returns>Whether the score is a new best.</returns>
    public static bool SettleWinMusicData(string musicId, int score, float tpRatio, bool save)
    {
        var song = FindMusicData(musicId);
        song.FinishTime++;
        song.TpRatio = tpRatio > song.TpRatio ? tpRatio : song.TpRatio;
        return SettleScore(song, score, save);
    }

    /// <returns>Whether the score is a new best.</returns>
    public static bool SettleFailMusicData(string musicId, int score, bool save) =>
        SettleScore(FindMusicData(musicId), score, save);

    /// <summary>Adds a record for each song that has none, and writes.</summary>
    /// <summary>Whether the player has earned or ridden anything.</summary>
    public static bool HasProgress() =>
        Data.Exp > 0 || Data.Coin > 0 || Data.MusicData.Values.Any(song => song.Score > 0 || song.FinishTime > 0);

    public static void UpdateMusicData(IEnumerable<MusicInfo> infos)
    {
        foreach (var info in infos.Where(info => !Data.MusicData.ContainsKey(info.musicId)))
        {
            Data.MusicData.Add(info.musicId, MusicData.For(info));
        }

        Save();
    }

    /// <summary>Announces a new day, if one has begun. Without <paramref name="save"/> the day stays new.</summary>
    public static void TryUpgradeLoginToday(bool save)
    {
        var now = App.LocalNow;
        if (StaticUtlis.IsSameDay(StaticUtlis.TimeStampToDateTime(Data.LastLoginDayStamp), now))
        {
            return;
        }

        OnLoginDayChanged?.Invoke();
        if (save)
        {
            Data.LastLoginDayStamp = now.Date.ToTimeStamp();
            Save();
        }
    }

    private static bool SettleScore(MusicData song, int score, bool save)
    {
        var isBest = score > song.Score;
        song.Score = Math.Max(song.Score, score);
        SaveIf(save);
        return isBest;
    }

    private static int AddWithinRange(int amount, int change) =>
        (int)Math.Clamp((long)amount + change, 0, int.MaxValue);

    private static void SaveIf(bool save)
    {
        if (save)
        {
            Save();
        }
    }
}
