namespace Toneway.Content.Ui;

/// <summary>The pause screen.</summary>
internal static class PauseTemplate
{
    // Low enough to clear the guide's speech bubble, which stays up through a pause.
    private const float WINDOW_Y = 80;

    public static SceneObject Build() =>
        Kit.Panel("PausePanel",
            Kit.Group("Contnet",
                Kit.Scrim("background"),
                Kit.Rule("Imgline", 1500, Palette.Violet).At(0, WINDOW_Y),
                Window().At(0, WINDOW_Y))
            .Grouped())
        .WithClips(Show(), Hide());

    private static SceneObject Window()
    {
        var resume = Kit.MainButton("BtnContinue", label: "Img/TxtBtnContinue", icon: "play", width: 660, height: 168);
        var glints = Kit.Particles("FXButtonParticle", Glitter.Twinkle(600, 150, Palette.Gold));

        // Under the label, or they would eat its letters.
        resume.Child("Img").Holding(glints);
        glints.Transform.SiblingIndex = 0;
        return Kit.Window("main", width: 860, height: 800,
            Kit.Group("titlebg", Kit.Title("TxtTitle")),
            resume.AtTop(236),
            Kit.QuietButton("BtnReplay", label: "TxtBtnReplay", icon: "replay", width: 660).AtTop(436),
            Kit.QuietButton("BtnHome", label: "Img/TxtBtnHome", icon: "home", width: 660).AtTop(588));
    }

    private static MotionClip Show() => new MotionClip(PausePanelMediator.ANIM_SHOW)
        .Fade("Contnet", (0, 0), (0.14f, 1))
        .Scale("Contnet/Imgline", (0, new Vector3(0, 1, 1)), (0.3f, Vector3.One, Ease.OutCubic))
        .Scale("Contnet/main", (0, 0.86f), (0.3f, 1, Ease.OutBack));

    // The screen clears a moment before the ride goes on, which gives the player time to find the road again.
    private static MotionClip Hide() => new MotionClip(PausePanelMediator.ANIM_HIDE)
        .Fade("Contnet", (0, 1), (0.2f, 0), (0.45f, 0))
        .Scale("Contnet/main", (0, 1), (0.2f, 0.9f, Ease.InQuad));
}
