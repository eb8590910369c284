/*
 * Lays out two screens as trees of named nodes. FreeCoins is a single window with the coin offer
 * and its video button. NoVideo holds a loading state and the window from HouseWindow, where a
 * picture, a video player and a store tip share one rectangle set by OnScreen. Parts made with an
 * alpha of 0 start invisible and need something else to fade them in.
 */
namespace Toneway.Content.Ui;

/// <summary>The free-coins window, and the screen that stands in for a rewarded video.</summary>
internal static class RewardTemplates
{
    private const int TEXT_OFFER = 1003101;

    private static readonly Vector2 _screenSize = new(768, 432);

    public static SceneObject FreeCoins() => Kit.Dialog("GetCoinPanel",
        Kit.Window("Content", width: 920, height: 1200,
            Kit.Clip("Shine", cornerRadius: 0, Kit.Halo("Halo", Palette.Gold, size: 880)).Sized(860, 880).At(0, 120),
            Kit.TitlePicture("ImgTitle", "coins").Sized(720, 162).AtTop(56),
            Kit.Picture("Coins", "rewards/coins-large").Sized(460).At(0, 150).Playing(Clips.Pulse(1.04f, seconds: 2)),
            Kit.Particles("Glints", Glitter.Twinkle(width: 560, height: 420, Palette.Gold)).At(0, 150),
            Kit.Text("TxtCoin", TextStyle.Hero with { Color = Palette.Gold }).At(0, -140).Glowing(Palette.Orange, 20),
            Kit.Text("TxtOffer", TextStyle.Body with { Color = Palette.Ice }, width: 800).At(0, -272)
                .Translated(TEXT_OFFER),
            Kit.MainButton("BtnAd", label: "TxtBtnAD", icon: "video", width: 700).AtBottom(80),
            Kit.CloseButton("BtnClose"),
            Kit.Group("TestAD",
                TestRow("BannerContent", "BannerTop", "BannerBottom", "HideBanner").AtBottom(-110),
                TestRow("IntersContent", "Inters", "BigNative").AtBottom(-220))));

    /// <summary>
    /// LoadingState and BuiltInAd lie in the same place and both start invisible, so at first only
    /// the backdrop is seen.
    /// </summary>
    public static SceneObject NoVideo() => Kit.Panel("NoAdPanel",
        Kit.Backdrop("Backdrop"),
        Kit.Group("Content",
            Kit.Group("LoadingState",
                Kit.Light("Light", Palette.Violet, 800).At(0, 90),
                Kit.Particles("Fx", Glitter.Corona(radius: 160, Palette.Cyan)).At(0, 90),
                Kit.Orbit("Orbit", icon: "video").At(0, 90),
                Kit.Text("TxtLoading", TextStyle.Label, width: 900).At(0, -150))
            .Grouped(alpha: 0),
            Kit.Group("BuiltInAd", HouseWindow()).WithClips(Clips.ContentShow()).Grouped(alpha: 0)));

    /// <summary>
    /// The order of the OnScreen parts is their stacking order: the skyline lies under the video
    /// and shows until the video is faded in, and the frame comes last to cover the edges of both.
    /// ContentTips and TxtDone share the space above the button, so one starts visible and the
    /// other at an alpha of 0.
    /// </summary>
    private static SceneObject HouseWindow() => Kit.Window("Content", width: 920, height: 1300,
        Kit.Title("TxtTitle"),
        OnScreen(Kit.Photo("Bottom")).Adjust<RawImage>(ShowSkyline),
        OnScreen(Kit.Photo("Video")).Blocking().Grouped(alpha: 0).With(new VideoPlayer(), new MultiImageButton()),
        OnScreen(Kit.Group("StoreTips",
            Kit.Block("Shade", Palette.Night.WithAlpha(0.75f)).Sized(_screenSize.X, 72).AtBottom(0),
            Kit.Caption("TxtDownload", _screenSize.X).AtBottom(14).LedBy(Kit.Icon("Icon", "download", 40))))
        .Grouped(alpha: 0),
        OnScreen(Kit.Group("Edge", Kit.Picture("Frame", "panels/frame").Stretched(-28).Tinted(Palette.Violet))),
        Kit.Group("ContentTips",
            Kit.Text("TxtDesc", TextStyle.Body, width: 800).At(0, 120),
            Kit.Text("TxtCountDown", TextStyle.Hero).Glowing(Palette.Cyan, 18),
            Kit.Text("TxtDesc2", TextStyle.Body, width: 800).At(0, -120))
        .Sized(800, 300).AtBottom(280).Grouped(),
        Kit.Text("TxtDone", TextStyle.Number with { Color = Palette.Gold }, width: 800).AtBottom(310).Grouped(alpha: 0)
            .Holding(
                Kit.Light("Light", Palette.Gold, 360, alpha: 0.4f).At(0, 150),
                Kit.Icon("Icon", "gift", 140).At(0, 150).Tinted(Palette.Gold).Playing(Clips.Pulse(1.1f))),
        Kit.MainButton("BtnGet", label: "TxtBtnGet", icon: "gift", width: 700).AtBottom(80),
        Kit.CloseButton("BtnClose"));

    /// <summary>Puts a node where the trailer plays.</summary>
    private static SceneObject OnScreen(SceneObject node) => node.Sized(_screenSize.X, _screenSize.Y).AtTop(226);

    private static void ShowSkyline(RawImage image)
    {
        var city = Art.Get("backdrops/city");
        // The part of the picture's height that fills the screen at full width without stretching.
        // A picture of 1000 by 1000 would give 432 / 768 = 0.5625. The cut starts at 0.31, so a
        // share above 0.69 would reach past the picture's end.
        var share = _screenSize.Y / _screenSize.X * city.Size.X / city.Size.Y;
        image.Texture = city.Texture;
        image.UvRect = new Rect(0, 0.31f, 1, share);
    }

    /// <summary>
    /// Each command is both the end of its button's name and the text on it. Buttons 290 wide stand
    /// 305 apart, so three take 2 * 305 + 290 = 900, the row's full width; a fourth would stick
    /// out.
    /// </summary>
    private static SceneObject TestRow(string name, params string[] commands) =>
        Kit.Group(name, commands.Select((command, i) =>
            Kit.Block($"Btn{command}", Palette.Dusk).Sized(290, Kit.TOUCH_SIZE).AtLeft(i * 305).Blocking()
                .With(new Button())
                .Holding(Kit.Caption("Label", width: 280).Reading(command))))
        .Sized(900, Kit.TOUCH_SIZE);
}
