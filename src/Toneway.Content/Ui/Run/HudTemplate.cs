/*
 * Builds the node tree of the panel that is up during a ride. Build puts the steering surface
 * first, so that the rest is drawn over it, and takes the larger pieces from StartPrompt, Progress
 * and JudgementTemplates. The ShownAfterLoading sits on the Content group rather than on the
 * panel, so that one alpha hides and fades in everything under it.
 */
namespace Toneway.Content.Ui;

/// <summary>The HUD. All that stays on screen is in the sky, so that the road is never covered.</summary>
internal static class HudTemplate
{
    private const float BAR_WIDTH = 640;

    public static SceneObject Build() => Kit.Panel("GamePanel",
        Kit.Group("Content",
            SteeringSurface(),
            Kit.Picture("Shade", "effects/fade").Sized(0, 300).AtTop(0).Wide().Tinted(Palette.Night, 0.7f),
            StartPrompt(),
            Kit.IconButton("BtnPause", "pause").AtTopRight(Kit.CARD_MARGIN, Kit.CARD_MARGIN),
            Progress(),
            JudgementTemplates.ComboView().AtTop(176),
            Kit.Panel("Privacy", Kit.IconButton("BtnPrivacy", "shield")).Sized(120)
                .AtTopLeft(Kit.CARD_MARGIN, Kit.CARD_MARGIN))
        .With(new ShownAfterLoading()));

    // An eager finger goes down while the loading or pause screen is still fading, and must steer all the same.
    private static SceneObject SteeringSurface() =>
        Kit.Group("InputView").With(new TouchArea { CatchesHeldPointer = true }, new PointerHandleEvent());

    /// <summary>
    /// The flag, the note and the score hang on the bar and move with it; the negative offsets set
    /// the two icons outside its ends.
    /// </summary>
    private static SceneObject Progress() =>
        Kit.ProgressBar("ProcessBar", "Bar", BAR_WIDTH, 14).AtTop(56).With(new SongProgressBarMediator()).Holding(
            Kit.Icon("Finish", "flag", 40).AtRight(-44, y: 6).Tinted(Palette.Ice),
            Kit.Icon("Song", "note", 36).AtLeft(-48, y: 2).Tinted(Palette.Ice),
            Kit.Text("TxtScore", TextStyle.Hero with { Size = 80 }).AtTop(20).Shadowed());

    private static SceneObject StartPrompt()
    {
        // This clip alone places Mouse, which has no At of its own. It runs from -130 to 130 in
        // 0.9 s and back in the next 0.9 s. Being 132 wide, Mouse reaches 196 to either side,
        // short of the Track's ends at 240.
        var sway = new MotionClip("UI_StartTips_Sway", ClipWrap.PingPong)
            .AnchoredPosition("Mouse", (0, new(-130, 56)), (0.9f, new(130, 56), Ease.InOutSine));
        return Kit.Group("StartTips",
                Kit.Picture("Shade", "effects/fade").Stretched(0, 0, -120, -60).Turned(180).Tinted(Palette.Night),
                Kit.Rule("Track", 480, Palette.Cyan).At(0, 56),
                Kit.Icon("Left", "chevron-left", 64).At(-250, 56).Tinted(Palette.Cyan),
                Kit.Icon("Right", "chevron-right", 64).At(250, 56).Tinted(Palette.Cyan),
                Kit.Picture("Mouse", "buttons/icon").Sized(132).Holding(Kit.Icon("Icon", "mouse", 72)),
                Kit.Text("TxtStart", TextStyle.Label with { Size = 50, Spacing = 2 }, width: 984).At(0, -62).Shadowed())
            .Sized(0, 280).AtBottom(60).Wide().Playing(sway);
    }
}
