/*
 * Builds the main panel, with a backdrop, the pages, and a bar above and below them, and gives the
 * pages the bar heights to lay themselves out by. The order of the children decides what covers
 * what: the career page comes after the tab bar and so hides it, while the top bar comes last and
 * stays visible over every page.
 */
namespace Toneway.Content.Ui;

/// <summary>The hub: its backdrop, its pages, and the bars above and below them.</summary>
internal static class HubTemplate
{
    /// <summary>The room that the top bar takes from a page.</summary>
    public const float TOP_BAR_HEIGHT = 190;

    /// <summary>The room that the tab bar takes from a page.</summary>
    public const float TAB_BAR_HEIGHT = 200;

    /// <summary>How far above the middle of a page's stage the backdrop's horizon lies.</summary>
    public const float HORIZON_ABOVE_STAGE = 10;

    private const float TAB_WIDTH = 360;
    private const float BLOCK_HEIGHT = 128;
    private const float BLOCK_TOP = 40;
    private const float SMALLEST_COIN_DIGITS = 22;

    // The skyline stands on the picture's horizon, which is drawn this far below its middle.
    private const float HORIZON_BELOW_MIDDLE = 500;

    /// <summary>
    /// BgRoot has no size and serves as a point to hang the city on. The picture's middle is 500 +
    /// 10 above it, so the horizon, 500 below that middle, lies 10 above BgRoot.
    /// </summary>
    public static SceneObject Build() => Kit.Panel("MainPanel",
        Kit.Block("Night", Palette.Night).Blocking(),
        Kit.Group("Content",
            Kit.Group("BgRoot").Sized(0).Holding(
                Kit.Picture("City", "backdrops/hub").At(0, HORIZON_BELOW_MIDDLE + HORIZON_ABOVE_STAGE)),
            RecommendTemplate.Build(),
            SongTemplates.Tab(),
            GarageTemplates.Tab(),
            TabBar(),
            CareerTemplates.Page(),
            TopBar()))
        .FadingIn("Content");

    /// <summary>Places a square button in the top bar, counting from its right end.</summary>
    public static SceneObject InTopBar(this SceneObject button, int place) =>
        button.AtTopRight(Kit.CARD_MARGIN + place * 124, BLOCK_TOP + 4);

    private static SceneObject TopBar() => Kit.Group("Top",
        LevelBlock(),
        Kit.IconButton("BtnMoreGame", "games").InTopBar(place: 1).Grouped());

    /// <summary>
    /// The portrait sits 8 inside a block that is placed at MARGIN - 8, so its edge falls on the
    /// screen's margin. The coin block starts at 404 in a block 416 wide and so hangs out to the
    /// right, yet it moves with its parent.
    /// </summary>
    private static SceneObject LevelBlock()
    {
        // The negative top lifts the words 57 above the gauge that will hold them.
        var level = Kit.Text("TxtLv", TextStyle.Label with { Size = 40 }, width: 220)
            .AtTopLeft(0, -57).Aligned(Alignment.Left);
        var portrait = Kit.Picture("Portrait", "panels/disc").Sized(116).Tinted(Palette.Dusk).AtLeft(8).Holding(
            Kit.Light("Light", Palette.Blue, 150, alpha: 0.9f),
            Kit.Picture("Helmet", "figures/helmet").Sized(92),
            Kit.Ring("Ring", "ring-thick", 124, Color.White).With(
                new Gradient { topColor = Palette.Cyan, bottomColor = Palette.Violet }));
        var block = Kit.Group("BtnAdminInfo",
            Kit.Picture("Slab", "panels/slab").Stretched(48, 0, 4, 4),
            portrait,
            Kit.ProgressBar("LvInfoRoot", "LvInfo", width: 220, height: 18).AtBottomLeft(144, 28),
            Kit.Picture("Tag", "effects/alert").Sized(60).AtTopLeft(80, -14).Playing(Clips.Pulse(1.16f, 1)),
            CoinBlock().AtLeft(404));
        // Holding returns the gauge and not the text, so the sprite is changed on the gauge. Only
        // the drawing is replaced; its size and its fill mode stay.
        block.Child("LvInfoRoot/LvInfo").Holding(level).Adjust<Image>(bar => bar.Sprite = Art.Get("panels/bar-track"));

        // Swelling would carry the coin block along.
        return block.Sized(416, BLOCK_HEIGHT).AtTopLeft(Kit.MARGIN - 8, BLOCK_TOP).AsStillButton();
    }

    /// <summary>
    /// The coin ends at 36 + 68 = 104 and the plus begins 88 from the right, so the amount is kept
    /// between 106 and 92. A long amount may shrink to 22, further than the usual 0.7 of 44, which
    /// is 30.8.
    /// </summary>
    private static SceneObject CoinBlock() => Kit.Picture("BtnAddCoin", "panels/slab").Sized(348, 120).Holding(
        Kit.Group("CoinInfo",
            Kit.Coin("Coin", 68).AtLeft(36),
            Kit.Text("TxtCoin", TextStyle.Number with { Size = 44, Color = Palette.Gold }).Stretched(106, 92, 0, 0)
                .Adjust<Text>(text => text.MinFontSize = SMALLEST_COIN_DIGITS)),
        Kit.Icon("Plus", "plus", 44).AtRight(44).Tinted(Palette.Cyan)).AsButton();

    /// <summary>
    /// Three tabs of 360 at x -360, 0 and 360 fill the canvas width of 1080.
    /// </summary>
    private static SceneObject TabBar() => Kit.Picture("Bottom", "panels/dock").AtBottom(0).Wide().Blocking().Holding(
        Tab("BtnRecommond", "star", place: -1),
        Tab("BtnMusic", "note", place: 0),
        Tab("BtnMoto", "bike", place: 1));

    private static SceneObject Tab(string name, string icon, int place)
    {
        // Used twice, plain and in the active state. The second has to be a copy, since it hangs
        // under another parent, and it keeps the offset of 26 so that it covers the first.
        var glyph = Kit.Icon("Icon", icon, 72).At(0, 26);
        var caption = Kit.Text("TxtName", TextStyle.Label with { Size = 36 }, width: 280).At(0, -46);
        return Kit.Group(name,
                glyph.Tinted(Palette.Ice, 0.65f),
                Kit.Picture("StateActive", "panels/tab-light").Grouped(alpha: 0).Holding(
                    Kit.Light("Light", Palette.Cyan, 190, alpha: 0.35f).At(0, 26),
                    glyph.Copy().Tinted(Palette.Cyan)),
                caption.With(new Outline { Color = Palette.Blue.WithAlpha(0.55f), Width = 2.5f }))
            .Sized(TAB_WIDTH, 186).AtBottom(0, place * TAB_WIDTH).AsButton();
    }
}
