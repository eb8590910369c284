/*
 * Opens real windows and checks how size, pointer and name pass between the desktop and the game.
 * The drag test sends input from a separate xdotool process while Operate runs the host's frames,
 * since the game sees input only as frames run. Display.Require comes before each window test, and
 * Sandbox.Run encloses its work. The size rule is also tested as plain arithmetic, without a
 * window.
 */
using System.Diagnostics;
using SkiaSharp;
using Toneway.Desktop;

namespace Toneway.Tests.Desktop;

[Collection<Display>]
public sealed class WindowTests
{
    private const string TITLE = "Window under test";

    [Fact]
    public void A_real_drag_arrives_in_screen_units_and_a_wider_window_keeps_the_picture_s_shape()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var data = new TemporaryFolder();
            using var host = new DesktopHost(new DesktopOptions(data.Path) { Title = TITLE, Size = new(270, 480) });

            // The screen is 1080 units wide, so a 270 pixel window has 4 units to a pixel. Y
            // counts from the bottom: (27, 48) becomes 27 * 4 = 108 and (480 - 48) * 4 = 1728.
            Operate(host, "mousemove --window %1 27 48 mousedown 1", () => Input.IsPointerDown);
            AssertPointerAt(108, 1728);
            Operate(host, "mousemove --window %1 135 240 mouseup 1", () => !Input.IsPointerDown);
            AssertPointerAt(540, 960);

            Operate(host, "windowsize %1 560 640", () => Screen.PixelHeight == 640);
            // The picture is 360 pixels wide in a 560 pixel window, leaving a bar of 100 on each
            // side. At 3 units to a pixel, x is (190 - 100) * 3 = 270 and y is (640 - 160) * 3 =
            // 1440.
            Operate(host, "mousemove --window %1 190 160", () => Input.PointerPosition.Y > 1400);
            AssertPointerAt(270, 1440);
            Assert.Equal((360, 1080, 1920), (Screen.PixelWidth, Screen.Width, Screen.Height));

            host.Screenshot(data["window.png"]);
            Assert.Equal(new SKSizeI(360, 640), SKBitmap.DecodeBounds(data["window.png"]).Size);
        });
    }

    [Fact]
    public void The_window_is_known_by_the_game_s_name_and_not_the_runtime_s()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var data = new TemporaryFolder();
            using var host = new DesktopHost(new DesktopOptions(data.Path) { Title = TITLE, Size = new(270, 480) });
            using var reader = Process.Start(
                new ProcessStartInfo("xprop", ["-name", TITLE, "WM_CLASS"]) { RedirectStandardOutput = true })!;

            Assert.Equal("WM_CLASS(STRING) = \"Toneway\", \"Toneway\"", reader.StandardOutput.ReadToEnd().Trim());
        });
    }

    [Fact]
    public void A_window_larger_than_the_desktop_is_made_to_fit_it_in_the_shape_asked_for()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var data = new TemporaryFolder();
            var warnings = new List<string>();
            // Subscribed before the host is built, because no frame runs here and the warning has
            // to come from the constructor.
            Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
            var asked = new WindowSize(4000, 8192);
            using var host = new DesktopHost(new DesktopOptions(data.Path) { Title = TITLE, Size = asked });

            Assert.InRange(Screen.PixelHeight, 480, 8191);
            // Cross-multiplied to compare the two shapes without rounding.
            Assert.InRange(Screen.PixelWidth * 8192, 0, Screen.PixelHeight * 4000);
            Assert.Contains(warnings, line => line.Contains("4000x8192") && line.Contains("would not fit"));
        });
    }

    /// <summary>
    /// In the last case the width is the limit: 800 * 1600 / 900 gives a height of 1422, for which
    /// 800 would be slightly too wide, so the width becomes 799.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1504, 1128, 540, 960)]
    [InlineData(634, 1128, 1504, 1128, 634, 1128)]
    [InlineData(1080, 1920, 752, 564, 317, 564)]
    [InlineData(500, 1200, 752, 564, 235, 564)]
    [InlineData(900, 1600, 800, 2000, 799, 1422)]
    public void A_size_is_fitted_to_the_room_and_is_never_wider_for_its_height_than_asked(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal(
            new WindowSize(fittedWidth, fittedHeight),
            new WindowSize(width, height).Within(new WindowSize(roomWidth, roomHeight)));

    /// <summary>
    /// Commands are split at single spaces, so no argument may contain one. The condition must
    /// still be false beforehand, or the caller's check may run before the input arrives.
    /// </summary>
    private static void Operate(DesktopHost host, string commands, Func<bool> isDone)
    {
        using var robot = Process.Start("xdotool", ["search", "--sync", "--name", TITLE, .. commands.Split(' ')]);
        for (var frames = 0; !isDone(); frames++)
        {
            Assert.True(host.RunFrame() && frames < 1200, $"Nothing came of: {commands}");
        }

        robot.WaitForExit();
    }

    private static void AssertPointerAt(float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), Input.PointerPosition), 0, 1);
}
