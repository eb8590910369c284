/*
 * Builds the opening scene and hands its nodes to a Splash component, which works on them from
 * then on. The logo page and the loading page are separate layers, and the title is a third one
 * above both, so that it can stay while they change. LingeringCanvas keeps the whole canvas alive
 * into the next scene and destroys it after dissolving it.
 */
namespace Toneway.Content.Ui;

/// <summary>The first scene: the wordmark over the city, joined after a moment by a loading bar.</summary>
internal static class BootScene
{
    private const float BAR_WIDTH = 760;
    /// <summary>
    /// The motto hangs from this too: the wordmark's lower edge is at 540 - 197.5 = 342.5, and the
    /// motto is centred at 308.
    /// </summary>
    private const float WORDMARK_Y = 540;

    public static void Build()
    {
        var logo = LogoPage();
        var loading = LoadingPage();
        var title = Kit.TitlePicture("ImgTitle", "wordmark").Sized(940, 395).At(0, WORDMARK_Y).Grouped();
        var titlePage = Kit.Group("Title", title, Motto()).Grouped(alpha: 0).Playing(Entrance());
        var canvas = Kit.Canvas("Canvas", Kit.Block("Night", Palette.Night), logo, loading, titlePage);
        // The paths must match the names given in LoadingPage and LogoPage. CarRange comes to -360
        // to 320, which keeps the rider's centre inside the bar's ends at -380 and 380.
        canvas.With(new LingeringCanvas()).Add(new Splash
        {
            TitleImgSelector = title.Require<ImageSelector>(),
            ImgBar = loading.Child("Progress/ImgBar").Require<Image>(),
            ImgCar = loading.Child("Progress/ImgCar").Require<Image>(),
            CarRange = new Vector2(-BAR_WIDTH / 2 + 20, BAR_WIDTH / 2 - 60),
            Tips = loading.Child("Tips").Require<Text>(),
            Logo = logo.Require<CanvasGroup>(),
            Loading = loading.Require<CanvasGroup>(),
            LogoDesc = logo.Child("LogoDesc"),
            LogoImg = title.RectTransform,
        });
    }

    // The city is already there behind the logo, so that the loading page only adds its bar.
    private static SceneObject LogoPage() => Kit.Panel("Logo",
        Kit.Backdrop("City", "city"),
        Kit.FootShade(),
        Kit.Caption("LogoDesc", width: 800).AtBottom(200).Translated(1001101)
            .LedBy(Kit.Icon("Icon", "headphones", 44).Tinted(Palette.Cyan)).Inactive());

    /// <summary>
    /// The tips box spans 30 to 220 from the bottom, below the bar at 250. Aligned to the top,
    /// wrapped lines grow downwards, away from the bar.
    /// </summary>
    private static SceneObject LoadingPage() => Kit.Panel("Loading",
        Kit.Backdrop("City", "city"),
        Kit.FootShade(),
        Kit.ProgressBar("Progress", "ImgBar", BAR_WIDTH).AtBottom(250).Holding(
            Kit.Picture("ImgCar", "figures/rider").Sized(192, 112).At(0, 64)),
        Kit.Text("Tips", TextStyle.Caption with { Size = 36 }).Sized(984, 190).AtBottom(30).Aligned(Alignment.Top)
            .Adjust<Text>(text => text.Wrap = true));

    private static SceneObject Motto() =>
        Kit.Text("Motto", TextStyle.Caption with { Size = 36, Spacing = 12, Color = Color.White }, width: 800)
            .At(0, WORDMARK_Y - 232).Translated(1001102).Glowing(Palette.Violet).Grouped();

    /// <summary>
    /// The motto's own alpha stays at 0 until 0.6 s, when the page around it is fully visible, and
    /// only then rises, so the wordmark is seen first.
    /// </summary>
    private static MotionClip Entrance() => new MotionClip("UI_Logo_Show")
        .Fade("", (0, 0), (0.6f, 1, Ease.OutQuad))
        .Scale("ImgTitle", (0, 1.18f), (1, 1, Ease.OutCubic))
        .Fade("Motto", (0.6f, 0), (1.3f, 1));
}
