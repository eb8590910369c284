/*
 * Builds a panel of seven blades, each a textured piece tied to its own bone, and one clip that
 * moves the bones across the screen. The loop makes bone, piece and keyframes together, since the
 * clip finds a bone by its name. The group blocks touches.
 */
namespace Toneway.Content.Ui;

/// <summary>The curtain: slanted blades that sweep in from the left, cover the screen together and sweep on.</summary>
internal static class CurtainTemplate
{
    // Enough to cover the tallest screen.
    private const int BLADES = 7;
    private const float PITCH = 400;
    private const float OFF_SCREEN = 1460;

    private const float SECONDS = 0.76f;
    private const float SWEEP_SECONDS = 0.24f;
    private const float STAGGER_SECONDS = 0.018f;

    public static SceneObject Build()
    {
        var blade = Art.Get("backdrops/curtain-blade");
        var sweep = new MotionClip("UI_Curtain_Sweep") { Length = SECONDS };
        var figure = new BonedFigure { Texture = blade.Texture, StartingAnimation = sweep };
        var curtain = Kit.Group("SpinAnimation").With(figure).Blocking();
        for (var i = 0; i < BLADES; i++)
        {
            var y = ((BLADES - 1) / 2f - i) * PITCH;
            var bone = Kit.Group($"Blade{i}").Sized(0).At(-OFF_SCREEN, y);
            curtain.Holding(bone);
            figure.AddPiece(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            var arrives = SWEEP_SECONDS + i * STAGGER_SECONDS;
            // Counted back from the end, so the last blade is gone exactly at SECONDS. The last
            // arrives at 0.24 + 6 * 0.018 = 0.348 and the first leaves at 0.412, so all cover the
            // screen for 0.064 seconds; a longer stagger shortens that.
            var leaves = SECONDS - SWEEP_SECONDS - (BLADES - 1 - i) * STAGGER_SECONDS;
            sweep.AnchoredPosition(
                bone.Name,
                (arrives - SWEEP_SECONDS, new(-OFF_SCREEN, y)),
                (arrives, new(0, y), Ease.OutQuad),
                (leaves, new(0, y)),
                (leaves + SWEEP_SECONDS, new(OFF_SCREEN, y), Ease.InQuad));

            FigureCorner Corner(float u, float v) =>
                new(bone.Transform, new Vector2(u - 0.5f, v - 0.5f) * blade.Size, Color.White, new Vector2(u, v));
        }

        curtain.Child($"Blade{BLADES / 2}").Holding(Kit.Icon("Mark", "equaliser", 200).Tinted(Palette.Cyan));
        return Kit.Panel("SwitchSplashPanel", curtain);
    }
}
