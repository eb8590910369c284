/*
 * Builds the loading screen as one Content group holding the backdrop, the rings, two lines of
 * text and two pressable lines. The Arrive and Leave clips are attached to the rings, yet through
 * FadePage they set the alpha of the rings' parent. The rings must therefore stay a direct child
 * of Content, and Content must keep its Grouped call.
 */
namespace Toneway.Content.Ui;

/// <summary>The loading screen: turning rings around the percentage, over the city.</summary>
internal static class LoadingTemplate
{
    public static SceneObject Build() => Kit.Panel("LoadingPanel",
        Kit.Group("Content",
            Kit.Group("BgRoot", Kit.Backdrop("Bg", "city"), Kit.FootShade()),
            Rings(),
            Kit.Text("TxtEnter", TextStyle.Title, width: 900).AtBottom(190).Glowing(Palette.Blue).Inactive(),
            Kit.Text("TxtAdvice", TextStyle.Caption with { Size = 36 }, width: 984).AtBottom(120).Translated(1007101),
            Pressable("TxtFail", "BtnReload").AtBottom(520),
            Pressable("TxtClose", "BtnClose").AtBottom(400))
        .Grouped());

    /// <summary>
    /// The three outer rings are built with their spin switched off. Img3 turns against the other
    /// two, as its speed has the opposite sign.
    /// </summary>
    private static SceneObject Rings() =>
        Kit.Group("Center",
            Kit.Light("Light", Palette.Blue, 900, alpha: 0.45f),
            Kit.Picture("Disc", "panels/disc").Sized(380).Tinted(Palette.Night, 0.85f),
            Kit.Particles("par_jiazai", Glitter.Corona(250, Palette.Cyan)),
            Kit.Ring("Img9", "ring-ticks", 540, Palette.Violet).Spinning(18, isOn: false),
            Kit.Ring("Img4", "ring-dashes", 470, Palette.Magenta).Spinning(60, isOn: false),
            Kit.Ring("Img3", "ring-arcs", 412, Palette.Cyan).Spinning(-220, isOn: false),
            Kit.Text("TxtProgress", TextStyle.Hero with { Size = 100 }, width: 310).Glowing(Palette.Blue))
        .Sized(540).AtTop(180).WithClips(Arrive(), Leave());

    /// <summary>
    /// The button is a child of the text, so the alpha of 0 set on the text covers both, and
    /// raising it brings both into view.
    /// </summary>
    private static SceneObject Pressable(string text, string button) =>
        Kit.Text(text, TextStyle.Label).Sized(600, Kit.TOUCH_SIZE).Holding(Kit.Group(button).AsButton())
            .Grouped(alpha: 0);

    /// <summary>
    /// The scale of Img9 multiplies that of the rings around it: it starts at 0.5 x 1.5 = 0.75 of
    /// its size and settles at 0.4 s, just after the rings do at 0.35 s.
    /// </summary>
    private static MotionClip Arrive() => new MotionClip(LoadingPanelMediator.ANIM_NAME_LOADING)
        .FadePage((0, 0.2f), (0.2f, 1, Ease.OutQuad))
        .Scale("", (0, 0.5f), (0.35f, 1, Ease.OutBack))
        .Scale("Img9", (0, 1.5f), (0.4f, 1, Ease.OutCubic));

    private static MotionClip Leave() => new MotionClip(LoadingPanelMediator.ANIM_NAME_DONE)
        .FadePage((0, 1), (0.15f, 1), (0.5f, 0))
        .Scale("", (0, 1), (0.5f, 2.4f, Ease.InBack));

    // The clips play on the rings, but fade the whole page around them.
    private static MotionClip FadePage(this MotionClip clip, params Key<float>[] keys) => clip.Value<ClipPlayer>(
        "", static (rings, alpha) => rings.Transform.Parent!.Owner.Require<CanvasGroup>().Alpha = alpha, keys);
}
