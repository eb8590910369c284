/*
 * Tests the settings window: that changes apply at once and last, that the language list fits, and
 * what the privacy button does. Open boots to the menus and brings the window up, and Slide moves
 * a slider by dragging its knob. The restart test runs two sandboxes one after the other on the
 * same data folder, so the second can know the values only from what the first stored.
 */
namespace Toneway.Tests.Screens;

public sealed class SettingsWindowTests
{
    [Fact]
    public void Every_setting_takes_effect_at_once_and_is_there_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var data = folder.Path;

        Sandbox.Run(() =>
        {
            using var host = Open(data);
            Assert.False(host.IsShown("ContactUs"));
            Slide(host, "MusicSlider", to: 0.25f);
            Slide(host, "SoundSlider", to: 0);
            Slide(host, "SensitiveSlider", to: 0.8f);
            host.Tap("BtnVibration");
            host.Tap("LanguageDropDown");
            host.Tap("繁體中文");

            // Checked while the window is still open, so neither closing it nor a restart is
            // needed for the volume and language to apply.
            Assert.Equal(0.25, MusicCenter.Instance.MusicPlayer.AudioSource.Volume, tolerance: 0.01);
            Assert.Equal("設定", host.TextOf("SettingPanel/TxtTitle"));
            host.Tap("SettingPanel/BtnClose");
            Assert.False(host.IsShown("SettingPanel"));
        });

        Sandbox.Run(() =>
        {
            using var host = Open(data);
            Assert.Equal(0.25, host.Find("MusicSlider").Require<Slider>().Value, tolerance: 0.01);
            Assert.Equal(0, PlayerPrefData.SoundVolume, tolerance: 0.01);
            Assert.Equal(0.8, PlayerPrefData.Sensitive, tolerance: 0.01);
            // The single tap in the first session turned vibration off, so the off image must be
            // the one showing now.
            Assert.Equal((false, true), (host.IsShown("BtnVibration/ImgOn"), host.IsShown("BtnVibration/ImgOff")));
            Assert.Equal("繁體中文", host.TextOf("LanguageDropDown/Caption"));
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1080)]
    public void The_language_list_opens_within_the_window(int width, int height) => Sandbox.Run(() =>
    {
        using var host = new TestHost(width: width, height: height);
        host.BootToMenus();
        host.Tap("BtnSetting");
        host.Run(0.5);
        host.Tap("LanguageDropDown");
        host.Run(0.1);

        // The bounds are compared in screen pixels, for a 9:16 window and a narrower one of 5:12.
        // Choosing an entry afterwards shows that the list can also be used there.
        var window = host.Find("SettingPanel/Content").RectTransform.ScreenBounds();
        var list = host.Find("LanguageDropDown/List").RectTransform.ScreenBounds();
        Assert.True(window.Min.X <= list.Min.X && window.Min.Y <= list.Min.Y, $"{list} leaves {window}");
        Assert.True(window.Max.X >= list.Max.X && window.Max.Y >= list.Max.Y, $"{list} leaves {window}");
        host.Tap("English");
        Assert.Equal("English", host.TextOf("LanguageDropDown/Caption"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_button_opens_the_phones_page_or_says_that_nothing_is_collected(bool isPhone) =>
        Sandbox.Run(() =>
        {
            // Without an activity there is no page to open, so a toast has to answer instead. The
            // two checks are opposites: exactly one of the two reactions is accepted.
            PhoneBridge.Activity = isPhone ? new StandInActivity { IsInterstitialReady = false } : null;
            using var host = Open();
            host.Tap("SettingPanel/BtnPrivacy");
            host.Run(0.2);

            Assert.Equal(isPhone, host.LogLines.Any(line => line.Contains("OpenPrivacyPage")));
            Assert.Equal(!isPhone, host.TextOf("MessaageItem/TxtInfo").StartsWith("Toneway collects nothing"));
        });

    /// <summary>
    /// A null folder leaves the choice of data folder to the host. The half second lets the window
    /// finish opening before it is touched.
    /// </summary>
    private static TestHost Open(string? dataFolder = null)
    {
        var host = new TestHost(dataFolder);
        host.BootToMenus();
        host.Tap("BtnSetting");
        host.Run(0.5);
        return host;
    }

    private static void Slide(TestHost host, string slider, float to)
    {
        var track = host.Find($"{slider}/Track").RectTransform.ScreenBounds();
        var knob = host.Find($"{slider}/Handle").RectTransform.ScreenBounds().Center;
        // The target is a share of the track's width from its left edge, at the knob's own height.
        // A track from 100 with width 400 and a share of 0.25 gives x = 200.
        host.Drag(knob, knob with { X = track.Min.X + track.Width * to });
    }
}
