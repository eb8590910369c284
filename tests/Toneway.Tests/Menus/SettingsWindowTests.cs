/*
 * Drives the settings window by taps and drags and checks both the immediate effect and what
 * survives a restart. Open boots a host, on a given data folder if there is one, and brings up the
 * window; Slide drags a slider's knob to a share of its track. A restart is played by two
 * sandboxes in turn that share one folder.
 */
namespace Toneway.Tests.Menus;

public sealed class SettingsWindowTests
{
    [Fact]
    public void Every_setting_takes_effect_at_once_and_is_there_after_a_restart()
    {
        // Created outside the sandboxes, so that it outlives the first game and the second one
        // finds its files.
        using var folder = new TemporaryFolder();
        var data = folder.Path;

        Sandbox.Run(() =>
        {
            using var game = Open(data);
            Assert.False(game.IsShown("ContactUs"));
            Slide(game, "MusicSlider", to: 0.25f);
            Slide(game, "SoundSlider", to: 0);
            Slide(game, "SensitiveSlider", to: 0.8f);
            game.Tap("BtnVibration");
            game.Tap("LanguageDropDown");
            game.Tap("繁體中文");

            Assert.Equal(0.25, MusicCenter.Instance.MusicPlayer.AudioSource.Volume, tolerance: 0.01);
            Assert.Equal("設定", game.TextOf("SettingPanel/TxtTitle"));
            game.Tap("SettingPanel/BtnClose");
            Assert.False(game.IsShown("SettingPanel"));
        });

        // A new host on the same folder: whatever it shows has to come from what the first game
        // stored.
        Sandbox.Run(() =>
        {
            using var game = Open(data);
            Assert.Equal(0.25, game.Find("MusicSlider").Require<Slider>().Value, tolerance: 0.01);
            Assert.Equal(0, PlayerPrefData.SoundVolume, tolerance: 0.01);
            Assert.Equal(0.8, PlayerPrefData.Sensitive, tolerance: 0.01);
            // One tap in the first game has turned vibration off, so the two images have changed
            // places.
            Assert.Equal((false, true), (game.IsShown("BtnVibration/ImgOn"), game.IsShown("BtnVibration/ImgOff")));
            Assert.Equal("繁體中文", game.TextOf("LanguageDropDown/Caption"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_button_opens_the_phones_page_or_says_that_nothing_is_collected(bool isPhone) =>
        Sandbox.Run(() =>
        {
            // Set before the game boots. Without an activity there is no phone page to open, and
            // the message has to appear instead.
            PhoneBridge.Activity = isPhone ? new StandInActivity { IsInterstitialReady = false } : null;
            using var game = Open();
            game.Tap("SettingPanel/BtnPrivacy");
            game.Run(0.2);

            Assert.Equal(isPhone, game.LogLines.Any(line => line.Contains("OpenPrivacyPage")));
            Assert.Equal(!isPhone, game.TextOf("MessaageItem/TxtInfo").StartsWith("Toneway collects nothing"));
        });

    private static TestHost Open(string? dataFolder = null)
    {
        var game = new TestHost(dataFolder);
        game.BootToMenus();
        game.Tap("BtnSetting");
        game.Run(0.5);
        return game;
    }

    private static void Slide(TestHost game, string slider, float to)
    {
        var track = game.Find($"{slider}/Track").RectTransform.ScreenBounds();
        var knob = game.Find($"{slider}/Handle").RectTransform.ScreenBounds().Center;
        // Only X changes, to a share of the track: on a track from 100 with a width of 400, 0.25
        // gives 200. The drag starts at the knob's centre, wherever the current value has put it.
        game.Drag(knob, knob with { X = track.Min.X + track.Width * to });
    }
}
