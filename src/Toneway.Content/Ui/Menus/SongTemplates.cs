/*
 * Lays out the song tab, the row for one song and a small song card. Tab puts three filter buttons
 * over a scrolling UIList whose cells have the size that Row gives itself, both from _rowSize. Row
 * stacks its alternative states in the same spots, with the cover's states centred by OnDisc and
 * the start and buy buttons at the right edge, and those with an alpha of 0 stay invisible until
 * something fades them in.
 */
namespace Toneway.Content.Ui;

/// <summary>The song list tab, its rows, and the song card.</summary>
internal static class SongTemplates
{
    private const float FILTER_HEIGHT = 120;
    private const float DISC_SIZE = 156;
    private const float DISC_LEFT = 36;
    private const float TEXT_LEFT = 220;

    // A price comes from the song list and may have as many digits as a whole number can: all of them stay inside.
    private const float SMALLEST_PRICE_DIGITS = 12;

    private static readonly Vector2 _rowSize = new(Kit.CARD_WIDTH, 228);
    /// <summary>
    /// Shared by the start and buy buttons, which stand on the same spot in a row, so that one
    /// covers the other's place exactly.
    /// </summary>
    private static readonly Vector2 _buttonSize = new(224, 116);

    public static SceneObject Tab()
    {
        var rows = new UIList
        {
            StartAxis = GridAxis.Vertical,
            CellSize = _rowSize,
            Spacing = new Vector2(0, -4),
            Padding = new Padding(Left: Kit.CARD_MARGIN, Right: Kit.CARD_MARGIN, Top: 16, Bottom: 28),
        };
        var list = Kit.ScrollList("SongList", rows).Stretched(0, 0, FILTER_HEIGHT + 4, -12);
        list.Child("Viewport/Content").Sized(0).Pivoted(0, 1).AtTopLeft(0, 0);
        // The viewport is a child of the finished scroll list, so it can be handed to rows only
        // after ScrollList has returned.
        rows.ViewPort = list.Child("Viewport").RectTransform;
        var page = Kit.Group("MidLayout",
            Filter("BtnAllSong", place: -1),
            Filter("BtnNewSong", place: 0),
            Filter("BtnFavourite", place: 1),
            list,
            EmptyHint().With(new ShownWhileEmpty { List = rows }));
        return Kit.Panel("MusicSubPanel",
            Kit.Group("BgPoint").Sized(0).At(0, -600),
            page.Stretched(0, 0, HubTemplate.TOP_BAR_HEIGHT, HubTemplate.TAB_BAR_HEIGHT));
    }

    public static SceneObject Row()
    {
        var content = Kit.Group("Content",
            Kit.Clip("Mask", DISC_SIZE, Kit.Photo("ImgSongCover").Spinning(-50, isOn: false)).OnDisc(DISC_SIZE),
            Kit.Picture("Record", "covers/grooves").OnDisc(DISC_SIZE + 12),
            Kit.Selector("StatePlaying", Art.All("icons/play", "icons/pause")).OnDisc(36).Grouped(),
            Kit.Spinner("StateLoading").OnDisc(52).Grouped(alpha: 0),
            Line("TxtSongName", TextStyle.Heading with { Size = 44 }, width: 440).AtLeft(TEXT_LEFT, 52),
            Line("TxtAuthor", TextStyle.Caption, width: 320).AtLeft(TEXT_LEFT, 2),
            Kit.Group("ScoreInfo",
                Kit.Trophy(34).AtLeft(0),
                Kit.Text("TxtScore", TextStyle.Number with { Size = 36 }, width: 200).AtLeft(46)
                    .Aligned(Alignment.Left))
                .Sized(250, 52).AtLeft(TEXT_LEFT, -52),
            Kit.Grade("LvInfo", 116).AtLeft(548, -34).Grouped(alpha: 0),
            LikeButton().AtRight(248),
            StartButton(),
            Kit.QuietButton("BtnBuy", "TxtStart", "coin", _buttonSize.X, _buttonSize.Y).AtRight(28)
                .Grouped(alpha: 0));
        // The path must match the names given above; the buy button's label is called TxtStart
        // too, so the path has to go through BtnBuy.
        content.Child("BtnBuy/TxtStart").Tinted(Palette.Gold)
            .Adjust<Text>(text => text.MinFontSize = SMALLEST_PRICE_DIGITS);
        return Kit.Selector("SongItemInMusic", Art.All("panels/card", "panels/card-active"))
            .Sized(_rowSize.X, _rowSize.Y).AsButton().Grouped().Holding(content.Grouped());
    }

    public static SceneObject Card() => Kit.Picture("SongItem", "panels/card").Sized(360, 440).Holding(
        Kit.Photo("ImgSong").Sized(288).AtTop(36).With(new Mask { CornerRadius = 20 }),
        Kit.Text("TxtSongName", TextStyle.Heading with { Size = 36 }, width: 288).AtBottom(44).EndsInEllipsis());

    /// <summary>
    /// Shifts the node by half the difference in size, so that all sizes share one centre, 114 from
    /// the left: a size of 52 starts at 88, and the record's 168 starts at 30, a little outside the
    /// cover.
    /// </summary>
    private static SceneObject OnDisc(this SceneObject node, float size) =>
        node.Sized(size).AtLeft(DISC_LEFT + (DISC_SIZE - size) / 2);

    private static SceneObject Line(string name, TextStyle style, float width) =>
        Kit.Text(name, style, width).Aligned(Alignment.Left).EndsInEllipsis();

    /// <summary>
    /// A place of -1, 0 or 1 puts the centre at -328, 0 or 328. The buttons are 352 wide, so
    /// neighbours overlap by 24.
    /// </summary>
    private static SceneObject Filter(string name, int place) =>
        Kit.Picture(name, "panels/slab").Sized(352, FILTER_HEIGHT).AtTop(0, place * 328).AsButton().Holding(
            Kit.Group("Content",
                Kit.Picture("StateSelected", "buttons/accent").Stretched().Grouped(alpha: 0),
                Kit.Text("TxtName", TextStyle.Label with { Size = 40 }, width: 260)));

    private static SceneObject EmptyHint() => Kit.Group("Empty",
        Kit.Icon("Heart", "heart", 160).At(0, 260).Tinted(Palette.Magenta, 0.8f),
        Kit.Body("TxtHint", width: 860, height: 120).At(0, 100).Tinted(Palette.Ice).Translated(1002102))
        .Grouped(alpha: 0);

    /// <summary>
    /// StateLike lies over the outlined heart with a filled one of the same size, so fading that
    /// group alone switches the look.
    /// </summary>
    private static SceneObject LikeButton() => Kit.Group("BtnLike",
            Kit.Icon("Heart", "heart", 60).Tinted(Palette.Ice, 0.6f),
            Kit.Group("StateLike",
                Kit.Light("Light", Palette.Magenta, 130),
                Kit.Icon("Heart", "heart-filled", 60).Tinted(Palette.Magenta)).Grouped(alpha: 0))
        .Sized(Kit.TOUCH_SIZE).AsButton();

    private static SceneObject StartButton()
    {
        var button = Kit.AccentButton("BtnStart", "TxtStart", icon: null, _buttonSize.X, _buttonSize.Y);
        // The label is narrowed to 104 of the button's 224, which leaves 60 on each side. The
        // icon, 44 wide, hangs from the label at -44 and so fits in the left gap without covering
        // the text.
        button.Child("TxtStart").Sized(104, 56).At(0, 0)
            .Holding(Kit.Icon("ImgAd", "video", 44).AtLeft(-44).Grouped(alpha: 0));
        return button.AtRight(28).Grouped();
    }
}
