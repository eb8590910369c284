/*
 * Builds the words that pop up for judged tones, in two halves. ComboView is a fixed part of the
 * HUD, with one great mark, one miss mark and the flash behind a perfect, while Perfect makes a
 * separate item that UiContent registers by name. Clips are only attached here, under names taken
 * from the mediators' constants, and each finds its nodes by path.
 */
namespace Toneway.Content.Ui;

/// <summary>The marks that the HUD pops up for perfect, great and missed tones.</summary>
internal static class JudgementTemplates
{
    /// <summary>
    /// These text ids also caption the three counts on the result screen.
    /// </summary>
    public const int TEXT_PERFECT = 1017101;
    public const int TEXT_GREAT = 1017102;
    public const int TEXT_MISS = 1017103;

    private const float WORD_Y = 36;
    private const float COMBO_Y = -38;

    public static SceneObject ComboView() =>
        Kit.Group("ComboView",
            Kit.Group("PerfectBg",
                Kit.Light("Light", Palette.Orange, 0, alpha: 0.5f).Sized(620, 220),
                Kit.Rule("Streak", 900, Palette.Gold))
            .Sized(900, 220).At(0, WORD_Y).Grouped(alpha: 0).WithClips(Flash()),
            Kit.Group("ItemRoot",
                Mark("GreatItem", TEXT_GREAT, Palette.Cyan).WithClips(Stamp(GreatItemMediator.ANIM_NAME, "Content")),
                Mark("MissItem", TEXT_MISS, Palette.Red).WithClips(Sink())))
        .Sized(900, 220);

    public static SceneObject Perfect()
    {
        // Word and combo each get a group for Interrupt to hide, inside the Content group that
        // Stamp fades, so the two clips never write the same alpha. The node names must match the
        // clips' paths.
        var word = Word("Perfect", TEXT_PERFECT, Palette.Gold).Grouped();
        var combo = Kit.Text("TxtCombo", TextStyle.Number with { Size = 56 }).At(0, COMBO_Y).Shadowed().Grouped();
        var content = Kit.Group("Content", word, combo).Grouped().WithClips(Interrupt());
        return Kit.Panel("PerfectItem", content).Sized(600, 220)
            .WithClips(Stamp(PerfectItemMediator.ANIM_NAME, "Content"));
    }

    /// <summary>
    /// Content starts at alpha 0, so the mark is unseen until the first key of Stamp or Sink sets
    /// it to 1. Both clips end at 0 again.
    /// </summary>
    private static SceneObject Mark(string name, int text, Color color) =>
        Kit.Panel(name, Kit.Group("Content", Word("Word", text, color)).Grouped(alpha: 0));

    private static SceneObject Word(string name, int text, Color color) =>
        Kit.Text(name, TextStyle.Title with { Size = 70, Spacing = 4 }).At(0, WORD_Y).Translated(text).Shadowed()
            .With(new Gradient { topColor = Color.Lerp(color, Color.White, 0.85f), bottomColor = color });

    private static MotionClip Stamp(string name, string path) => new MotionClip(name)
        .Scale(path, (0, 1.35f), (0.12f, 1, Ease.OutCubic), (0.7f, 1.04f))
        .Fade(path, (0, 1), (0.55f, 1), (0.7f, 0));

    // The new mark is stamped on the very same spot, so any trace of the old one would read as a blur.
    private static MotionClip Interrupt() => new MotionClip(PerfectItemMediator.INTERRUPT_ANIM_NAME)
        .Fade("TxtCombo", (0, 0))
        .Fade("Perfect", (0, 0), (0.1f, 0));

    /// <summary>
    /// Shakes for 0.15 s, then drops. When the fade starts at 0.35 s the quadratic ease has covered
    /// (0.2 / 0.45) squared, about a fifth, so the word has sunk only 8 of its 40 units while still
    /// solid.
    /// </summary>
    private static MotionClip Sink() => new MotionClip(MissItemMediator.ANIM_NAME)
        .Fade("Content", (0, 1), (0.35f, 1), (0.6f, 0))
        .AnchoredPosition(
            "Content",
            (0, new(-14, 0)),
            (0.05f, new(12, 0)),
            (0.1f, new(-6, 0)),
            (0.15f, new(0, 0)),
            (0.6f, new(0, -40), Ease.InQuad));

    private static MotionClip Flash() => new MotionClip(ComboViewMediator.ANIM_NAME_PERFECT_BG_SHOW)
        .Fade("", (0, 1), (0.4f, 0, Ease.OutQuad))
        .Scale("Streak", (0, new Vector3(0.4f, 1.6f, 1)), (0.4f, new Vector3(1.1f, 0.6f, 1), Ease.OutCubic));
}
