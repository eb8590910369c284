/*
 * Builds the garage page, the card of one bike in its strip, and the pop-up for a newly won bike.
 * The page is stacked from the bottom up: tab bar, room for a button, strip, then the stage with
 * the name plate over its top. Its offsets derive from the hub's bar heights and the constants
 * here, so a change to one moves the rest along. The strip's grid cells and the bike card take
 * their size from the same field.
 */
namespace Toneway.Content.Ui;

/// <summary>The garage tab, the bikes of its strip, and the pop-up that shows off a new one.</summary>
internal static class GarageTemplates
{
    private const float TOP_BAR = HubTemplate.TOP_BAR_HEIGHT;
    private const float TAB_BAR = HubTemplate.TAB_BAR_HEIGHT;
    private const float STRIP_HEIGHT = 340;
    /// <summary>
    /// The height kept free between the tab bar and the strip for the button or label that
    /// UnderStrip places.
    /// </summary>
    private const float BUTTON_ROOM = 210;
    private const float BUTTON_WIDTH = 640;

    // A little below the middle of the room between the top bar and the strip, which leaves space for the name.
    private const float STAGE_Y = (TAB_BAR + BUTTON_ROOM + STRIP_HEIGHT - TOP_BAR) / 2 - 60;

    private static readonly Vector2 _cardSize = new(320, 290);

    /// <summary>
    /// STAGE_Y comes to (200 + 210 + 340 - 190) / 2 - 60 = 220. On a canvas 1920 high the stage,
    /// 860 tall, then reaches down to 960 + 220 - 430 = 750, which is just where the strip's upper
    /// edge lies. BtnDrive, BtnBuy and StateEquip all take the same place under the strip, so they
    /// are alternatives.
    /// </summary>
    public static SceneObject Tab() => Kit.Panel("RoomSubPanel",
        Kit.ModelStage(height: 860).At(0, STAGE_Y),
        Kit.Group("NamePlate",
            Kit.Grade("IconGrade", 150).AtLeft(0),
            Kit.Text("TxtName", TextStyle.Title with { Size = 84 }, width: 780).AtLeft(170, y: 8)
                .Aligned(Alignment.Left).Glowing(Palette.Violet, 18),
            Kit.Picture("Line", "panels/bar-fill").Sized(420, 10).AtLeft(166, y: -58))
        .Sized(1080 - 2 * Kit.MARGIN, 150).AtTop(TOP_BAR + 30),
        Kit.Group("BoottmLayout",
            Kit.Group("Layout",
                Strip(),
                UnderStrip(Kit.MainButton("BtnDrive", label: "Content/TxtDrive", width: BUTTON_WIDTH)),
                UnderStrip(Kit.MainButton("BtnBuy", label: "Content/TxtCoin", icon: "coin", width: BUTTON_WIDTH)),
                UnderStrip(Kit.Picture("StateEquip", "panels/slab-active").Sized(BUTTON_WIDTH - 80, 130)).Holding(
                    Kit.Text("TxtEquiped", TextStyle.Label with { Color = Palette.Cyan }, width: 460).LedBy(
                        Kit.Icon("Icon", "check", 52).Tinted(Palette.Cyan))))
            .Sized(1080, STRIP_HEIGHT).AtBottom(TAB_BAR + BUTTON_ROOM).Wide()));

    /// <summary>
    /// The spinner has the same centre as the bike's picture, so it turns where the bike will
    /// appear. SelectTips is a frame that breathes over the card, apart from the highlight in
    /// StateSelect.
    /// </summary>
    public static SceneObject Item() => Kit.Group("MotoItem",
        Kit.Picture("Content", "panels/card").Stretched().Holding(
            Kit.Picture("StateSelect", "panels/card-active").Stretched().Holding(
                Kit.Light("Light", Palette.Cyan, 300, alpha: 0.35f).At(0, 10)),
            Kit.Rule("Floor", 280, Palette.Violet).At(0, -56),
            Kit.BikePicture("IconMoto", width: 270).At(0, 18),
            Kit.Spinner("LoadingTips", 72).At(0, 18),
            Kit.Grade("IconGrade", 84).AtTopLeft(18, 20),
            Kit.Icon("StateLock", "lock", 40).AtTopRight(30, 32).Tinted(Palette.Ice, 0.8f),
            Kit.Text("TxtName", TextStyle.Caption with { Color = Color.White }, width: 250).AtBottom(30),
            Kit.Group("SelectTips", Kit.Picture("Frame", "panels/frame").Stretched().Tinted(Palette.Cyan).Additive())
                .Grouped().Playing(Clips.Breathe(dimmest: 0.25f))))
        .Sized(_cardSize.X, _cardSize.Y).AsButton();

    public static SceneObject NewBike()
    {
        // Adds to the usual window clip. The tracks find nodes by path, so renaming a child below
        // breaks its track, and the bike's last key must equal its placed position (0, 70). It
        // starts at -1100: being 1000 wide, its right edge is then at -600, beyond the screen's
        // left edge at -540. The name stays hidden until 0.35 and is full at 0.6.
        var show = Clips.WindowShow()
            .Scale("Content/Halo", (0, 0.2f), (0.6f, 1, Ease.OutCubic))
            .AnchoredPosition("Content/Icon", (0, new(-1100, 70)), (0.5f, new(0, 70), Ease.OutBack))
            .Active("Content/Confetti", (0, false), (0.25f, true))
            .Fade("Content/NameInfo", (0, 0), (0.35f, 0), (0.6f, 1));
        // BtnClose has no size, so it fills the panel, and it comes last to lie over the content:
        // a tap anywhere reaches it. The English and Chinese titles share one place.
        return Kit.Panel("GetMotoPanel",
            Kit.Group("Scrim", Kit.Backdrop("Night")).Grouped(),
            Kit.Group("Content",
                Kit.Halo("Halo", Palette.Magenta, size: 1600).At(0, 70),
                Kit.Light("Light", Palette.Gold, 1000, alpha: 0.5f).At(0, 70),
                Kit.Light("Floor", Palette.Cyan, 0).Sized(1300, 260).At(0, -160),
                Kit.Group("Confetti", Confetti("Gold", Palette.Gold), Confetti("Cyan", Palette.Cyan)).Inactive(),
                Kit.Particles("Glints", Glitter.Twinkle(width: 980, height: 900, Palette.Gold)).At(0, 70),
                Kit.BikePicture("Icon", width: 1000).At(0, 70),
                Kit.Picture("ImgEn", "titles/bike-en").Sized(960, 216).At(0, 580).Grouped(),
                Kit.Picture("ImgCn", "titles/bike-zh").Sized(960, 216).At(0, 580).Grouped(),
                Kit.Picture("NameInfo", "panels/slab-active").Sized(760, 160).At(0, -420).Grouped().Holding(
                    Kit.Text("TxtName", TextStyle.Title, width: 640).Glowing(Palette.Violet)),
                Kit.Text("TxtNext", TextStyle.Body with { Color = Palette.Ice }, width: 900).At(0, -590)
                    .Grouped().Playing(Clips.Breathe()))
            .Grouped(),
            Kit.Group("BtnClose").AsStillButton())
        .WithClips(show, Clips.WindowHide());
    }

    /// <summary>
    /// AutoPlay is forced on so that the burst starts when the clip activates its parent, without
    /// anyone calling it.
    /// </summary>
    private static SceneObject Confetti(string name, Color color) =>
        Kit.Particles(name, Glitter.Shards(radius: 240, color)).At(0, 70)
            .Adjust<ParticleEmitter>(emitter => emitter.AutoPlay = true);

    private static SceneObject Strip()
    {
        var padding = new Margins(Kit.CARD_MARGIN, Kit.CARD_MARGIN, 0, 0);
        // The width starts at 0 and is set by SelfSizing. The pivot on the left edge makes the row
        // grow to the right; about a middle pivot, a row 1600 wide would start 800 before the
        // viewport.
        var content = Kit.Group("Content").Sized(0, _cardSize.Y).Pivoted(0, 0.5f).AtLeft(0).With(
            new GridLayout { Rows = 1, CellSize = _cardSize, Padding = padding },
            new SelfSizing { Width = true });
        var viewport = Kit.Group("Viewport", Kit.Group("ContentRoot", content)).With(new Mask());
        return Kit.Group("MotoList", viewport).Sized(1080, STRIP_HEIGHT).With(
            new ScrollView
            {
                Viewport = viewport.RectTransform,
                Content = content.RectTransform,
                Horizontal = true,
                Vertical = false,
            },
            new ScaleFitParent { Match = ScaleFitParent.MatchType.Height, ExpandWidthOrHeight = true },
            new PointerHandleEvent());
    }

    /// <summary>
    /// The node's parent is as high as the strip, so the button room's middle is (340 + 210) / 2 =
    /// 275 below the parent's centre; 14 is then added to lift the node to -261.
    /// </summary>
    private static SceneObject UnderStrip(SceneObject node) => node.At(0, -(STRIP_HEIGHT + BUTTON_ROOM) / 2 + 14);
}
