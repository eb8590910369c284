using System.Globalization;
using System.Text.Json.Serialization;

namespace Toneway.Game.Music;

/// <summary>What a player must do before riding a song.</summary>
public enum MusicUnlockType
{
    Coin,
    Ad,
    None,
}

/// <summary>One row of the song list. The fields are named as the list's keys, and every value is text.</summary>
public sealed class MusicInfo
{
    public string musicId = "";
    public string? orderNumber;
    public string musicName = "";
    public string singerName = "";
    public string? coverFile;
    public string? style;
    public string? musicFile;
    public string? unlockType;
    public string? unlockCost;

    /// <summary>Any text that is not blank hides the song.</summary>
    public string? ex_show;

    /// <summary>Where the menu preview starts, in milliseconds.</summary>
    public string? ex_listen;

    public string? ex_tag1_genre;
    public string? ex_tag2_speed;
    public string? ex_tag3_scene;
    public string? ex_tag4_mood;
    public string? ex_tag5_language;
    public string? ex_ItemId;
    public string? ex_copyright;

    /// <summary>Names the level file; only the stem of its file name counts.</summary>
    public string? json_pelu;

    [JsonIgnore]
    public MusicUnlockType UnlockType => unlockType switch
    {
        "coin" => MusicUnlockType.Coin,
        "video" => MusicUnlockType.Ad,
        _ => MusicUnlockType.None,
    };

    [JsonIgnore]
    public int UnlockCost => int.Parse(unlockCost ?? "", CultureInfo.InvariantCulture);
}
