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

            Operate(host, "mousemove --window %1 27 48 mousedown 1", () => Input.IsPointerDown);
            AssertPointerAt(108, 1728);
            Operate(host, "mousemove --window %1 135 240 mouseup 1", () => !Input.IsPointerDown);
            AssertPointerAt(540, 960);

            Operate(host, "windowsize %1 560 640", () => Screen.PixelHeight == 640);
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
