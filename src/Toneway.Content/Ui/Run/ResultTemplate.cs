/*
 * Builds the screen that follows a run. Build stacks a background, the main group and a touch
 * layer; Numbers gathers everything about the finished run, and NextSong and NextButton lead on to
 * the next one. The small builders below them each make one kind of piece and mostly leave its
 * place to the caller. Whatever stands low on the screen goes through Raisable, which stores two
 * positions for a RectTransformLayoutSelector to choose from.
 */
namespace Toneway.Content.Ui;

/// <summary>
/// The result screen, top to bottom: grade or percentage, score, judgements, earnings, next song, buttons.
/// </summary>
internal static class ResultTemplate
{
    private const float WIDTH = Kit.CARD_WIDTH;
    private const float EMBLEM_Y = 490;
    private const float BADGE_Y = 250;
    private const float BAR_Y = -500;
    private const float BUTTONS_Y = -740;

    // With a big advertisement at the foot of the screen, the bar and the buttons close up above it.
    private const float BAR_Y_RAISED = -434;
    /// <summary>
    /// Raising lifts the bar by 66 and the buttons by 122, so the distance between their centres
    /// shrinks from 240 to 184.
    /// </summary>
    private const float BUTTONS_Y_RAISED = -618;

    /// <summary>
    /// BtnReturn stands outside main, so it is named on its own in FadingIn and needs the same two
    /// heights as the buttons inside. The row has room to spare: the next button reaches 330 from
    /// the middle, and the 156 wide icon buttons at 426 begin at 348. TouchForbid comes last so
    /// that its touch area lies over everything else, and it takes no part in the fade.
    /// </summary>
    public static SceneObject Build() => Kit.Panel("WinFailPanel",
        Kit.Group("BgRoot",
            Kit.Backdrop("Bg"),
            Kit.Particles("Motes", Glitter.Drift(1080, 1700, Palette.Cyan))),
        Kit.Group("main",
            Numbers(),
            NextSong().Raisable(0, BAR_Y, BAR_Y_RAISED),
            NextButton().Raisable(0, BUTTONS_Y, BUTTONS_Y_RAISED),
            Kit.IconButton("BtnReplay", "replay", 156).Raisable(426, BUTTONS_Y, BUTTONS_Y_RAISED)),
        Kit.IconButton("BtnReturn", "home", 156).Raisable(-426, BUTTONS_Y, BUTTONS_Y_RAISED),
        Kit.Group("TouchForbid").With(new TouchArea()).Grouped())
        .FadingIn("BgRoot", "main", "BtnReturn");

    /// <summary>
    /// The order of the children is the order of drawing: light, rings and figures first, then the
    /// celebrations, with the grade and the badges over them. TxtPercentNum2 has the size of
    /// TxtPercentNum1 but lies beneath it, 5 to the right and 6 down, as a coloured shadow, so both
    /// have to show the same figure. The space at the end of "greatbg " is part of that node's
    /// name.
    /// </summary>
    private static SceneObject Numbers() => Kit.Group("NumBg",
        Light().At(0, EMBLEM_Y),
        Kit.Text("TxtResultTitle", TextStyle.Title).At(0, 860).Glowing(Palette.Violet),
        Kit.Text("TxtCrnSongName", TextStyle.Body with { Color = Palette.Ice }, width: 984).At(0, 786).EndsInEllipsis(),
        Rings().At(0, EMBLEM_Y),
        Kit.Text("TxtPercentNum2", TextStyle.Hero with { Size = 108, Color = Palette.Magenta }, width: 320)
            .At(5, EMBLEM_Y - 6),
        Kit.Text("TxtPercentNum1", TextStyle.Hero with { Size = 108 }, width: 320).At(0, EMBLEM_Y),
        Score().At(0, 100),
        Judgement("perfectbg", "TxtPerfectScore", JudgementTemplates.TEXT_PERFECT, Palette.Gold).At(-336, -106),
        Judgement("greatbg ", "TxtGreatScore", JudgementTemplates.TEXT_GREAT, Palette.Cyan).At(0, -106),
        Judgement("missbg", "TxtMIssScore", JudgementTemplates.TEXT_MISS, Palette.Red).At(336, -106),
        Earning("coinbg", "TxtCoinNum", 1011101, Kit.Coin("Icon", 60)).At(246, -266),
        Earning("expbg", "TxtExpNum", 1011102, Kit.Icon("Icon", "experience").Tinted(Palette.Cyan)).At(-246, -266),
        Celebration("FxparticleS", Palette.Gold, pieces: 70),
        Celebration("FxparticleAB", Palette.Magenta, pieces: 48),
        Celebration("FxparticleC", Palette.Cyan, pieces: 28),
        Celebration("FxparticleD", Palette.Ice, pieces: 14),
        Kit.Grade("ImgGrade", 516).At(0, EMBLEM_Y).With(new FaintWhileLarge()),
        Badge("ImgUnFinish", "TxtUnFinish", Palette.Violet),
        Badge("ImgNewRecord", "TxtNewRecord", Palette.Magenta));

    /// <summary>
    /// The rays are held by the light, so the light's group fades both together.
    /// </summary>
    private static SceneObject Light() =>
        Kit.Light("ImgBgLight", Color.White, 900).Grouped().Holding(
            Kit.Picture("Rays", "effects/rays").Sized(1000).Tinted(Color.White, 0.2f).Additive().Spinning(-8));

    /// <summary>
    /// Track is a faint, complete ring with the picture and size of circle4, so that the part
    /// circle4 leaves unfilled still shows. The other four fill radially, and the group is as wide
    /// as the largest, circle5.
    /// </summary>
    private static SceneObject Rings() =>
        Kit.Group("Circle",
            Kit.Picture("Disc", "panels/disc").Sized(420).Tinted(Palette.Night, 0.92f),
            Kit.Ring("Track", "ring-thick", 420, Palette.Ice, alpha: 0.16f),
            Kit.Ring("circle5", "ring-ticks", 480, Palette.Ice).Filled(FillMode.Radial),
            Kit.Ring("circle4", "ring-thick", 420, Palette.Magenta).Filled(FillMode.Radial),
            Kit.Ring("circle1", "ring", 420, Color.White).Filled(FillMode.Radial),
            Kit.Ring("circle2", "ring", 362, Palette.Cyan).Filled(FillMode.Radial))
        .Sized(480);

    private static SceneObject Score() =>
        Kit.Picture("scorebg", "panels/card-active").Sized(WIDTH, 210).Holding(
            Kit.Text("TxtScoreTitle", TextStyle.Label with { Color = Palette.Ice, Spacing = 3 }, width: 280)
                .AtLeft(64).Aligned(Alignment.Left),
            Kit.Text("TxtScoreNum", TextStyle.Hero, width: 600).AtRight(72).Aligned(Alignment.Right)
                .Glowing(Palette.Blue));

    /// <summary>
    /// Three of these share one row, each a third of WIDTH. Their offsets of 336 are written out in
    /// Numbers, so a new width means changing those as well.
    /// </summary>
    private static SceneObject Judgement(string name, string counter, int caption, Color color) =>
        Kit.Picture(name, "panels/card").Sized(WIDTH / 3, 196).Holding(
            Kit.Text("Caption", TextStyle.Label with { Size = 36, Spacing = 2 }, width: 260)
                .At(0, 42).Tinted(Color.Lerp(color, Color.White, 0.25f)).Translated(caption),
            Kit.Text(counter, TextStyle.Number with { Size = 68 }, width: 260).At(0, -26));

    /// <summary>
    /// The caller passes the icon without a position, and it is placed here, so that coins and
    /// experience line up alike.
    /// </summary>
    private static SceneObject Earning(string name, string counter, int caption, SceneObject icon) =>
        Kit.Picture(name, "panels/slab").Sized(516, 124).Holding(
            icon.AtLeft(52),
            Kit.Caption("Caption", width: 160).AtLeft(128).Aligned(Alignment.Left).Translated(caption),
            Kit.Text(counter, TextStyle.Number, width: 170).AtRight(60).Aligned(Alignment.Right));

    /// <summary>
    /// The group has no size of its own, which makes the emblem's centre the origin of all three
    /// effects. The last gets half the pieces by whole-number division: 70 gives 35, and an odd
    /// count would round down.
    /// </summary>
    private static SceneObject Celebration(string name, Color color, int pieces) =>
        Kit.Group(name,
            Kit.Particles("par_baozha", Glitter.Shockwave(1200, color)),
            Kit.Particles("par_suili", Glitter.Shards(140, color, pieces)),
            Kit.Particles("par_dian", Glitter.Burst(160, color, pieces / 2)))
        .Sized(0).At(0, EMBLEM_Y);

    /// <summary>
    /// Both badges have the same size and place, so the one added later would cover the other if
    /// both were shown.
    /// </summary>
    private static SceneObject Badge(string name, string label, Color color) =>
        Kit.Picture(name, "panels/slab-solid").Sized(400, 92).At(0, BADGE_Y).Tinted(color).Holding(
            Kit.Text(label, TextStyle.Label with { Size = 38, Spacing = 2 }, width: 320));

    private static SceneObject NextSong()
    {
        // The disc begins at 36 and is 168 wide, so it ends at 204 and leaves 16 before the text.
        const float TEXT_LEFT = 220;
        const float NEXT_NAME_WIDTH = 660;
        // The pivot at the left edge keeps the start of the name in place, whatever its length.
        // The marquee and the mask around it share one width, and must go on doing so for the
        // scrolling to match what can be seen.
        var name = Kit.Text("TxtNexSongName", TextStyle.Heading with { Size = 36 })
            .Pivoted(0, 0.5f).Aligned(Alignment.Left).Marquee(NEXT_NAME_WIDTH);
        return Kit.Picture("MusicBar", "panels/card").Sized(WIDTH, 228).Holding(
            Disc().AtLeft(36),
            Kit.Text("Caption", TextStyle.Caption with { Color = Palette.Cyan, Spacing = 2 }, width: 400)
                .AtLeft(TEXT_LEFT, y: 58).Aligned(Alignment.Left).Translated(1011103),
            Kit.Clip("MaskNextSongName", cornerRadius: 0, name).Sized(NEXT_NAME_WIDTH, 64).AtLeft(TEXT_LEFT, y: 2),
            Kit.Group("ImgScorebg",
                Kit.Trophy(36).AtLeft(0),
                Kit.Caption("TxtNextScoreNum", width: 120).AtLeft(50).Aligned(Alignment.Left))
            .Sized(400, 44).AtLeft(TEXT_LEFT, y: -56),
            Kit.Grade("MusicGrade", 72).AtLeft(TEXT_LEFT + 150, y: -54),
            Kit.Group("BtnLike",
                Kit.Icon("Outline", "heart", 64).Tinted(Palette.Ice),
                Kit.Icon("ImgLike", "heart-filled", 66).Tinted(Palette.Magenta))
            .Sized(112).AtRight(20).AsButton());
    }

    /// <summary>
    /// The corner radius of 66 is half of 132, which makes the cover round. Cover and hole are
    /// children of CD, so they follow any turn it makes.
    /// </summary>
    private static SceneObject Disc() =>
        Kit.Group("CDBg",
            Kit.Picture("CD", "covers/record").Stretched().Holding(
                Kit.Clip("Mask", cornerRadius: 66, Kit.Photo("ImgCDCover")).Sized(132),
                Kit.Picture("Hole", "panels/disc").Sized(18).Tinted(Palette.Night),
                Kit.Spinner("LoadingCoverTips", 72)))
        .Sized(168);

    private static SceneObject NextButton()
    {
        // The label takes the width of its own text, so that the row can centre icon and label as
        // one, however long the wording is.
        var label = Kit.Text("TxtBtnNextlevel", TextStyle.Label with { Size = 56, Color = Palette.Dusk })
            .With(new SelfSizing { Width = true });
        var layout = Kit.Group("Layout", Kit.Icon("ImgAD", "video", 64).Tinted(Palette.Dusk), label)
            .With(new RowLayout { Spacing = LeadingIcon.GAP, Alignment = Alignment.Center });
        return Kit.Picture("BtnVideoNext", "buttons/main").Sized(660, 168).AsButton().Holding(layout);
    }

    /// <summary>Gives a node its two places: layout 0, and layout 1 above a big advertisement.</summary>
    private static SceneObject Raisable(this SceneObject node, float x, float y, float raisedY)
    {
        // The order matters: At moves the node itself, so the raised place is recorded first and
        // the normal one last, which leaves the node standing at its normal place. In the list the
        // order is the reverse, because index 0 has to be the normal layout and index 1 the raised
        // one.
        var raised = new RectTransformLayoutSelector.LayoutData(node.At(x, raisedY).RectTransform, "Raised");
        var normal = new RectTransformLayoutSelector.LayoutData(node.At(x, y).RectTransform, "Normal");
        return node.With(new RectTransformLayoutSelector { Layouts = [normal, raised] });
    }
}
