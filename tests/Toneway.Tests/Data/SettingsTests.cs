/*
 * Checks the preferences and the language texts through the static PlayerPrefData and
 * LanguageManager, on top of a TestHost whose data folder holds preferences.json. Tests change
 * settings, then look at the events raised, at the text of the file, or at what a new host or a
 * new manager reads back. Files are put in place before the first read, because that read is what
 * loads them.
 */
namespace Toneway.Tests.Data;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_announce_real_changes_and_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Sandbox.Run(() =>
        {
            using var host = new TestHost(path);
            var heard = new List<object>();
            PlayerPrefData.OnMusicVolumeChangedEvent += volume => heard.Add(volume);
            PlayerPrefData.OnVibrationChangedEvent += isOn => heard.Add(isOn);
            // The 1 and the first true match what the settings already hold, so neither is
            // announced. Nothing here calls SaveSetting, yet the next host must find the new
            // values.
            PlayerPrefData.MusicVolume = 1;
            PlayerPrefData.MusicVolume = 0.3f;
            PlayerPrefData.VibrationIsOn = true;
            PlayerPrefData.VibrationIsOn = false;
            Assert.Equal([0.3f, false], heard);
        });

        Sandbox.Run(() =>
        {
            using var host = new TestHost(path);
            Assert.Equal((0.3f, 0.5f), (PlayerPrefData.MusicVolume, PlayerPrefData.Sensitive));
            Assert.False(PlayerPrefData.VibrationIsOn);
        });
    }

    /// <summary>
    /// The rows are a file cut off in the middle, one whose map is null, and one that is null as a
    /// whole; the last two are valid JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"Floats\": {\"PLAYER_PREF_SOUND_VO")]
    [InlineData("{\"Floats\": null}")]
    [InlineData("null")]
    public void Damaged_preferences_are_kept_aside_read_as_defaults_and_losing_focus_flushes(string damaged) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            var path = Path.Combine(host.DataFolder, "preferences.json");
            File.WriteAllText(path, damaged);
            Assert.Equal(1, PlayerPrefData.SoundVolume);

            PlayerPrefData.SoundVolume = 0.25f;
            Input.Post(new InputEvent(InputKind.FocusLost));
            // The lost focus is only posted above; the step handles it, and the file is looked at
            // after that.
            host.Step();

            Assert.Contains("\"PLAYER_PREF_SOUND_VOLUME\": 0.25", File.ReadAllText(path));
            Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
        });

    [Fact]
    public void A_flush_writes_only_a_change_or_the_file_when_it_has_gone() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "preferences.json");
        PlayerPrefData.MusicVolume = 0.3f;
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, save: true);
        var written = File.ReadAllText(path);
        // The extra line break is a mark: a rewrite would remove it, so its presence proves that
        // nothing was written.
        File.WriteAllText(path, written + "\n");

        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, save: true);
        PlayerPrefData.SaveSetting();
        Assert.Equal(written + "\n", File.ReadAllText(path));

        // The values have not changed, but a missing file is reason enough to write them again.
        File.Delete(path);
        PlayerPrefData.SaveSetting();
        Assert.Equal(written, File.ReadAllText(path));
    });

    /// <summary>
    /// Script and region decide for Chinese: Hans wins over HK, and TW counts as traditional even
    /// after an underscore. A language without texts, such as Japanese, gets English.
    /// </summary>
    [Theory]
    [InlineData("zh", LanguageType.SimpleChinese)]
    [InlineData("zh-Hans-HK", LanguageType.SimpleChinese)]
    [InlineData("zh_TW", LanguageType.TraditionalChinese)]
    [InlineData("zh-Hant", LanguageType.TraditionalChinese)]
    [InlineData("ja-JP", LanguageType.English)]
    public void Only_the_first_start_follows_the_system(string locale, LanguageType language) => Sandbox.Run(() =>
    {
        using var host = new TestHost { Locale = locale };
        Assert.Equal(language, LanguageManager.Instance.CurLanguageType);

        host.Locale = "en-US";
        // Dropping the manager stands for a second start, which must keep the stored language
        // although the locale now says English.
        LanguageManager.ClearToNull();
        Assert.Equal(language, LanguageManager.Instance.CurLanguageType);
    });

    [Fact]
    public void Texts_fill_their_placeholders_and_follow_a_change_of_language() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.AssetFolder = host.DataFolder;
        // The columns are id, note, simplified, traditional and English. The file holds a
        // backslash and an n, which reading turns into a line break.
        File.WriteAllText(Path.Combine(host.AssetFolder, "Language.tsv"), "header\n1\tnote\t简\\n体\t繁\t%s/%s\n");
        var (texts, heard) = (LanguageManager.Instance, new List<string>());
        LanguageManager.OnLanguageChanged += () => heard.Add(texts.GetValue(1));

        Assert.Equal("3/10", texts.GetValueToFormat(1, "3", "10", "surplus"));
        Assert.Equal("3/%s", texts.GetValueToFormat(1, "3"));
        // A placeholder that comes in with an argument is not filled again; replacing the first %s
        // over and over would give "x/%s".
        Assert.Equal("%s/x", texts.GetValueToFormat(1, "%s", "x"));
        Assert.Equal("####none###", texts.GetValueToFormat(2, "3"));
        // English is already current, so this raises no event and only the next change is heard.
        // The handler reads the text itself, so the language must have changed before the event.
        texts.ChangeLanguage(LanguageType.English);
        texts.ChangeLanguage(LanguageType.SimpleChinese);
        Assert.Equal(["简\n体"], heard);
    });
}
