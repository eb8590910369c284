/*
 * Raises toasts in the tutorial and across the menus, and fails if one lies over a button within
 * reach or over the ride's prompt. Each stop taps something that brings up a toast and then calls
 * AssertCoversNothing, which compares screen rectangles through IsReachable and Overlap.
 */
namespace Toneway.Tests.Screens;

public sealed class ToastTests
{
    /// <summary>
    /// The two screens differ in shape, 9:16 and the taller 5:12, since the layout moves with the
    /// proportions.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1080)]
    public void A_toast_covers_no_button_and_not_the_ride_s_prompt(int width, int height)
    {
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: width, height: height);
            host.BootToTutorial();
            host.Tap("GamePanel/BtnPrivacy");
            AssertCoversNothing(host, "GamePanel/TxtStart");
        });

        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: width, height: height);
            host.BootToMenus();
            host.Tap("BtnAdminInfo");
            host.Run(1.5);
            host.Tap("CareerPanel/BtnGet");
            AssertCoversNothing(host);
            host.Tap("BtnFreeCoin");
            AssertCoversNothing(host);
            host.Tap("CareerPanel/BtnClose");
            host.Run(1.5);

            host.Tap("BtnSetting");
            host.Run(0.5);
            host.Tap("BtnVibration");
            AssertCoversNothing(host);
            host.Tap("SettingPanel/BtnClose");
            host.Run(0.5);

            // The coins must be there before the purchase below, because the later steps close the
            // panel that follows it.
            SaveData.ModifyCoin(1000, save: false);
            host.Tap("BtnMoto");
            host.Run(1);
            host.Tap(host.FindAll("RoomSubPanel/MotoItem").OrderBy(item => item.Transform.SiblingIndex).ElementAt(1));
            host.Run(1);
            host.Tap("RoomSubPanel/BtnBuy");
            host.Run(1.6);
            host.Tap("GetMotoPanel/BtnClose");
            host.Run(1);
            host.Tap("BtnDrive");
            AssertCoversNothing(host);
        });
    }

    /// <summary>Fails when the toast lies over a button that a finger could reach, or over the words named.</summary>
    private static void AssertCoversNothing(TestHost host, params string[] words)
    {
        var toast = host.Find("MessaageItem");
        // ToList fixes the reachable buttons before the toast has had its 0.4 seconds to move.
        // Evaluated later, a button under the toast could fail the hit test and drop out of the
        // check.
        var pressable = Canvas.All.SelectMany(canvas => canvas.Owner.GetAllInChildren<Control>(includeInactive: false))
            .Select(control => control.Owner)
            .Where(control => TestHost.IsShown(control) && IsReachable(control))
            .ToList();
        host.Run(0.4);
        Assert.True(TestHost.IsShown(toast));
        var covered = pressable.Concat(words.Select(host.Find))
            .Where(target => Overlap(toast.RectTransform.ScreenBounds(), target.RectTransform.ScreenBounds()));
        Assert.Empty(covered.Select(target => target.ToString()));
    }

    /// <summary>
    /// Only the centre is probed. A button behind a panel is left out, while a touch on a child,
    /// such as its label, counts as the button.
    /// </summary>
    private static bool IsReachable(SceneObject control) =>
        EventSystem.HitTest(control.RectTransform.ScreenBounds().Center) is { } touched
        && touched.Owner.Transform.IsWithin(control.Transform);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at 100 and one starting at 100 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
