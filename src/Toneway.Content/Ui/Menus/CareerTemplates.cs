/*
 * Builds the node trees of the career page and of a single award on its ladder. The page lays a
 * scrolling list under a fixed card for the daily coins, and an award is made exactly as large as
 * a cell of that list's grid. The looks of an award lie on top of each other in groups that fill
 * it, so the shared helpers for card, rail and badge put the lit pieces right over the plain ones.
 */
namespace Toneway.Content.Ui;

/// <summary>The career page: the daily coins over a ladder of awards that climbs from level 1.</summary>
internal static class CareerTemplates
{
    private const float WIDTH = Kit.CARD_WIDTH;
    private const float RUNG_HEIGHT = 200;
    private const float BADGE_SIZE = 112;
    private const float BADGE_LEFT = 20;
    private const float CARD_LEFT = 150;
    /// <summary>
    /// At measures from the centre, so half the width is taken off: the prize's middle lies 290
    /// from the rung's left edge, 140 into the card.
    /// </summary>
    private const float PRIZE_X = CARD_LEFT + 140 - WIDTH / 2;

    private const int TEXT_DAILY_COINS = 1006101;
    private const int TEXT_TOMORROW = 1006102;

    /// <summary>
    /// The gold card starts 380 down and is 250 high, so it ends at 630, just above the ladder's
    /// top at 640; move one and the other must follow. TxtFreeCoin and TxtTomorrow share one spot,
    /// and the second starts at alpha 0.
    /// </summary>
    public static SceneObject Page() => Kit.Panel("CareerPanel",
        Kit.Backdrop("Backdrop"),
        Kit.Group("Content",
            Ladder().Stretched(0, 0, top: 640, bottom: 0),
            Kit.Picture("Img", "panels/card-gold").Sized(WIDTH, 250).AtTop(380).Holding(
                Kit.TitlePicture("ImgTopTitle", "career").AtTop(-186),
                Kit.Clip("Shine", cornerRadius: 24, Kit.Halo("Halo", Palette.Gold, size: 460).At(-350, 0))
                    .Stretched(16),
                Kit.Picture("Coins", "rewards/coins-large").Sized(210).AtLeft(48, y: 4),
                Kit.Text("TxtDaily", TextStyle.Label, width: 340).AtLeft(290, y: 46).Aligned(Alignment.Left)
                    .Translated(TEXT_DAILY_COINS),
                Kit.Text("TxtFreeCoin", TextStyle.Title with { Size = 80, Color = Palette.Gold }, width: 340)
                    .AtLeft(286, y: -34).Aligned(Alignment.Left).Grouped(),
                Kit.Caption("TxtTomorrow", width: 340).AtLeft(290, y: -28).Aligned(Alignment.Left)
                    .Translated(TEXT_TOMORROW).Grouped(alpha: 0),
                Kit.MainButton("BtnFreeCoin", label: "TxtBtnFreeCoin", width: 330, height: 132).AtRight(36)),
            Kit.IconButton("BtnClose", "back").AtTopLeft(Kit.CARD_MARGIN, 224)));

    /// <summary>
    /// StateCanGet, StateDone, StateLock and BtnGet start at alpha 0, so a new award looks plain
    /// until one is raised. The coins and the bike share the spot at PRIZE_X, with the bike hidden
    /// at first.
    /// </summary>
    public static SceneObject Award() => Kit.Group("CareerAwardItem",
        Card("panels/card"),
        Rail(Palette.Violet.WithAlpha(0.45f)),
        Kit.Group("StateCanGet", Card("panels/card-gold"), Reached(Palette.Gold)).Grouped(alpha: 0),
        Kit.Group("StateDone",
            Reached(Palette.Cyan),
            Kit.Text("TxtDone", TextStyle.Caption with { Color = Palette.Cyan }, width: 270).AtRight(40)
                .Translated(CareerPanelMediator.TEXT_CLAIMED)
                .LedBy(Kit.Icon("Icon", "check", 44).Tinted(Palette.Cyan)))
        .Grouped(alpha: 0),
        Kit.Group("StateLock", Kit.Icon("Icon", "lock", 56).AtRight(142).Tinted(Palette.Ice, 0.5f)).Grouped(alpha: 0),
        Kit.Picture("ImgLv", "panels/disc").Sized(BADGE_SIZE - 12).AtLeft(BADGE_LEFT + 6).Tinted(Palette.Dusk).Holding(
            Kit.Picture("Ring", "effects/ring").Stretched(-4).Tinted(Palette.Violet),
            Kit.Text("TxtLv", TextStyle.Number with { Size = 46 }, width: 90)),
        Kit.Selector("IconCoin", Art.CoinPiles).Sized(164).At(PRIZE_X, 4).Grouped(),
        Kit.BikePicture("IconMoto", width: 230).At(PRIZE_X, 0).Grouped(alpha: 0).Holding(
            Kit.Spinner("StateLoading", 72).Grouped()),
        Kit.Text("TxtInfo", TextStyle.Number, width: 280).AtLeft(CARD_LEFT + 272).Aligned(Alignment.Left),
        Kit.AccentButton("BtnGet", label: "TxtBtnGet").AtRight(40).Grouped(alpha: 0))
        .Sized(WIDTH, RUNG_HEIGHT);

    private static SceneObject Ladder()
    {
        var grid = new GridLayout
        {
            Columns = 1,
            GrowsUpwards = true,
            CellSize = new Vector2(WIDTH, RUNG_HEIGHT),
            Alignment = Alignment.Bottom,
            Padding = new Margins(0, 0, Top: 24, Bottom: 96),
        };
        var list = Kit.ScrollList("CareerAwardList", grid, new SelfSizing { Height = true });
        // With the pivot on the lower edge, the content grows upwards as SelfSizing sets its
        // height; about a middle pivot, half the growth would go below.
        list.Child("Viewport/Content").Pivoted(0.5f, 0);
        return list;
    }

    private static SceneObject Card(string art) => Kit.Picture("Card", art).Stretched(CARD_LEFT, 0, 0, 0);

    /// <summary>
    /// The rail runs behind the badge's middle: 20 + (112 - 8) / 2 = 72 puts its centre at 76, and
    /// the badge's is 20 + 56 = 76.
    /// </summary>
    private static SceneObject Rail(Color color) =>
        Kit.Block("Rail", color).Sized(8, RUNG_HEIGHT).AtLeft(BADGE_LEFT + (BADGE_SIZE - 8) / 2);

    /// <summary>Lights the rail and the badge of a level that the player has reached.</summary>
    private static SceneObject Reached(Color color) => Kit.Group("Reached",
        Rail(color),
        Kit.Picture("Rim", "panels/disc").Sized(BADGE_SIZE).AtLeft(BADGE_LEFT).Tinted(color).Holding(
            Kit.Light("Light", color, 240)));
}
