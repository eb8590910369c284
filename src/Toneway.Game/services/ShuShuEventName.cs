namespace Ludra.ShuShu;

/// <summary>The analytics events. Each member's name is sent exactly as it is spelled.</summary>
public enum ShuShuEventName
{
    home,
    music,
    moto,
    game_play,
    revive,
    win,
    lose,
    career,
    get_coins,
    startAPP_loading,
    game_play_loading,
    AD_fullscreen_get,
    AD_fullscreen,
    AD_video_loading,
    AD_video,
    game_recommend,
    first_music,
}
