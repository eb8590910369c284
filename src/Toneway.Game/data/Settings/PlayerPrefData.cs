/*
 * Reads and writes the settings straight through PlayerPrefTools, with no cached copy here, so a
 * getter returns what the store holds or its default. A setting's setter stores a changed value
 * and then raises its event, but leaves the flush to SaveSetting. The free coin flag is flushed at
 * each write, and is cleared when SaveData reports a new login day, which this class hears only
 * once its static constructor has run.
 */
namespace Toneway.Game.Data;

/// <summary>How far the player has come through the tutorial.</summary>
public enum TutorialProcess
{
    None,
    CompleteTutorialLevel1,
}

/// <summary>The player's settings, and the few flags that live outside the save.</summary>
public static class PlayerPrefData
{
    public const string PLAYER_PREF_MUSIC_VOLUME = "PLAYER_PREF_MUSIC_VOLUME";
    public const string PLAYER_PREF_SOUND_VOLUME = "PLAYER_PREF_SOUND_VOLUME";
    public const string PLAYER_PREF_SENSITIVE = "PLAYER_PREF_SENSITIVE";
    public const string PLAYER_PREF_VIBRATION = "PLAYER_PREF_VIBRATION";
    public const string TUTORIAL_PROCESS_KEY = "TUTORIAL_PROCESS_KEY";
    public const string FREE_COIN_RECEIVED_KEY = "FREE_COIN_RECEIVED_KEY";

    /// <summary>
    /// Runs on the first use of a member other than the constants, which are compiled into their
    /// callers. A day change raised before that goes unheard and leaves yesterday's free coin flag
    /// as it was.
    /// </summary>
    static PlayerPrefData() => SaveData.OnLoginDayChanged += ResetParamWhenNewDay;

    public static event Action<float>? OnMusicVolumeChangedEvent;

    public static event Action<float>? OnSoundVolumeChangedEvent;

    public static event Action<float>? OnSensitiveChangedEvent;

    public static event Action<bool>? OnVibrationChangedEvent;

    public static float MusicVolume
    {
        get => PlayerPrefTools.GetFloat(PLAYER_PREF_MUSIC_VOLUME, 1);
        set => Change(PLAYER_PREF_MUSIC_VOLUME, MusicVolume, value, OnMusicVolumeChangedEvent);
    }

    public static float SoundVolume
    {
        get => PlayerPrefTools.GetFloat(PLAYER_PREF_SOUND_VOLUME, 1);
        set => Change(PLAYER_PREF_SOUND_VOLUME, SoundVolume, value, OnSoundVolumeChangedEvent);
    }

    /// <summary>Steering sensitivity from 0 to 1, a place within <see cref="GameConfig.SENSITIVE_RANGE"/>.</summary>
    public static float Sensitive
    {
        get => PlayerPrefTools.GetFloat(PLAYER_PREF_SENSITIVE, 0.5f);
        set => Change(PLAYER_PREF_SENSITIVE, Sensitive, value, OnSensitiveChangedEvent);
    }

    public static bool VibrationIsOn
    {
        get => PlayerPrefTools.GetBool(PLAYER_PREF_VIBRATION, true);
        set
        {
            // On a store without the key, this read already writes the default, true, through
            // GetBool.
            if (VibrationIsOn != value)
            {
                PlayerPrefTools.SetBool(PLAYER_PREF_VIBRATION, value);
                OnVibrationChangedEvent?.Invoke(value);
            }
        }
    }

    /// <summary>Whether today's free coins have been taken.</summary>
    public static bool HasReceiveFreeCoin => PlayerPrefTools.GetBool(FREE_COIN_RECEIVED_KEY, false);

    /// <summary>Does nothing but make sure that the class has begun to listen for a new day.</summary>
    public static void Build()
    {
    }

    public static void SaveSetting() => PlayerPrefTools.Save();

    public static int GetCurTutorialProcess() => PlayerPrefTools.GetInt(TUTORIAL_PROCESS_KEY, 0);

    public static void SetTutorialProcess(int process, bool save)
    {
        PlayerPrefTools.SetInt(TUTORIAL_PROCESS_KEY, process);
        if (save)
        {
            PlayerPrefTools.Save();
        }
    }

    public static void ReceiveFreeCoinDone() => StoreFreeCoin(received: true);

    public static void ResetFreeCoin() => StoreFreeCoin(received: false);

    public static void ResetParamWhenNewDay() => ResetFreeCoin();

    private static void StoreFreeCoin(bool received)
    {
        PlayerPrefTools.SetBool(FREE_COIN_RECEIVED_KEY, received);
        PlayerPrefTools.Save();
    }

    /// <summary>
    /// The current value includes the getter's default: on a fresh store, setting the music volume
    /// to 1 neither writes the key nor raises the event. The value is stored before the event, so a
    /// handler that reads the property gets the new one. No range is enforced here.
    /// </summary>
    private static void Change(string key, float current, float value, Action<float>? changed)
    {
        if (current != value)
        {
            PlayerPrefTools.SetFloat(key, value);
            changed?.Invoke(value);
        }
    }
}
