namespace Toneway.Content.Ui;

/// <summary>The recommend tab: a cover above, the stage before the spectrum below, and one button.</summary>
internal static class RecommendTemplate
{
    private const float COVER_SIZE = 480;
    private const float COVER_Y = 84;
    private const float NAME_WIDTH = 900;

    // Heights above the bottom of a 9:16 screen. A taller screen spreads them out in proportion.
    private const float BUTTON_HEIGHT = 296;
    private const float STAGE_HEIGHT = 688;
    private const float SONG_INFO_HEIGHT = 940;

    private static readonly Vector2 _songInfoSize = new(1080, 740);

    public static SceneObject Build()
    {
        var dragInput = Kit.Group("DragInput").With(new UIRayCast(), new PointerHandleEvent());
        return Kit.Panel("RecommendSubPanel",
            dragInput,
            Spectrum(),
            Kit.ModelStage(height: 760).AtHeight(STAGE_HEIGHT),
            SongLayout(dragInput),
            ActionButton("BtnStart", "ImgStart/TxtStart", "play"),
            ActionButton("BtnBuy", "ImgBuy/TxtCost", "coin"),
            ActionButton("BtnStartAd", "ImgAd/TxtAd", "video"),
            Kit.IconButton("BtnSetting", "gear").InTopBar(place: 0));
    }

    private static SceneObject AtHeight(this SceneObject node, float height, float offset = 0)
    {
        var rect = node.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, height / UIConfig.CANVAS_HEIGHT);
        rect.AnchoredPosition = new Vector2(0, offset);
        return node;
    }

    private static SceneObject ActionButton(string name, string label, string icon) =>
        Kit.MainButton(name, label, icon, height: 168).AtHeight(BUTTON_HEIGHT).Grouped(alpha: 0);

    /// <summary>The bars stand on the backdrop's horizon, behind the stage.</summary>
    private static SceneObject Spectrum()
    {
        var bar = Kit.Block("MusicBarItem", Color.White).Sized(16, 6).Pivoted(0.5f, 0).Additive()
            .With(new Gradient { topColor = Color.White.WithAlpha(0.95f), bottomColor = Color.White.WithAlpha(0.2f) });
        return Kit.Group("MusicView", bar, Kit.Spinner("ClipLoadingTips", 56).AtTopRight(Kit.MARGIN, 60))
            .Sized(1080, 270).Pivoted(0.5f, 0).AtHeight(STAGE_HEIGHT, HubTemplate.HORIZON_ABOVE_STAGE)
            .With(new MusicViewImageBar
            {
                Bar = bar,
                Gradient = ColorRamp.Even(Palette.Cyan, Palette.Blue, Palette.Violet, Palette.Magenta),
                BassOffset = 4,
                Level = 7,

                // The treble runs backwards, so that the row is low behind the bike and rises towards both edges.
                TrebleOffset = 104,
                TrebleHorizontalScale = -3,
                TrebleSensibility = 330,
            });
    }

    private static SceneObject SongLayout(SceneObject dragInput)
    {
        var fit = new ScaleFitParent
        {
            Match = ScaleFitParent.MatchType.Height,
            Flexible = true,
            FlexibleWidthOrHeight = _songInfoSize.Y * 1.18f,
        };
        var info = Kit.Group("SongInfo",
            Kit.Light("Light", Palette.Violet, 1100, alpha: 0.75f).At(0, COVER_Y),
            Kit.Particles("par_fengmian", Glitter.Corona(COVER_SIZE / 2, Palette.Cyan)).At(0, COVER_Y),
            SwipeHint("SwipeLast", "BtnLast", "chevron-left", -1, dragInput),
            SwipeHint("SwipeNext", "BtnNext", "chevron-right", 1, dragInput),
            Kit.Group("Mask", Card("CoverNext"), Card("CoverCur"), Card("CoverLast")).Sized(1080, 620).At(0, COVER_Y)
                .With(new Mask { Softness = new Vector2(90, 0) }),
            Kit.Group("GradeInfo", Kit.Grade("Grade", 230).Turned(-8).Grouped(alpha: 0)).Sized(0)
                .At(COVER_SIZE / 2 - 16, COVER_Y - COVER_SIZE / 2 + 64).Grouped(),
            NameInfo());
        var layout = Kit.Group("Layout", info.Sized(_songInfoSize.X, _songInfoSize.Y).With(fit));
        layout.Stretched(0, 0, HubTemplate.TOP_BAR_HEIGHT, 0).RectTransform.AnchorMin =
            new Vector2(0, SONG_INFO_HEIGHT / UIConfig.CANVAS_HEIGHT);
        return layout;
    }

    /// <summary>
    /// A light that runs outwards along three thin arrows, over and over: the way the cover can be flicked. It is
    /// never still and never framed, so that it reads as a motion to make; a click on it, the mouse's flick, moves
    /// one song that way, and a drag that starts on it flicks the cover as anywhere else.
    /// </summary>
    private static SceneObject SwipeHint(string name, string button, string icon, int side, SceneObject dragInput)
    {
        const float RUN_SECONDS = 1.4f;
        const float LIT_SECONDS = 0.3f;
        const float ARROW_GAP = 30;
        var run = new MotionClip("UI_SwipeHint_Run", ClipWrap.Loop);
        var arrows = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var arrow = $"Arrow{i}";
            var lit = 0.35f + (i * 0.2f);
            arrows.Add(
                Kit.Icon(arrow, icon, 44).At(side * (i - 1) * ARROW_GAP, 0).Tinted(Palette.Cyan).Grouped(alpha: 0));
            var brightest = 0.9f - (i * 0.2f);
            run.Fade(arrow, (0, 0), (lit - LIT_SECONDS, 0), (lit, brightest), (lit + LIT_SECONDS, 0), (RUN_SECONDS, 0));
        }

        var target = Kit.Group(button, arrows).Sized(ARROW_GAP * 2 + Kit.TOUCH_SIZE, 200).AsButton().Playing(run);
        return Kit.Group(name, target).Sized(0).At(side * (300 + ARROW_GAP), COVER_Y)
            .With(new DragRelay { Target = dragInput });
    }

    private static SceneObject Card(string name) => Kit.Group(name,
            Kit.Picture("Sleeve", "panels/sleeve"),
            Kit.Photo("ImgSong").With(new Mask { CornerRadius = 30 }),
            Kit.Picture("Gloss", "panels/sleeve-gloss"),
            Kit.Spinner("StateLoading").Inactive())
        .Sized(COVER_SIZE).Grouped(alpha: 0);

    private static SceneObject NameInfo()
    {
        var name = Kit.Text("TxtSongName", TextStyle.Title with { Size = 47, Spacing = 0 }).Glowing(Palette.Violet)
            .Marquee(NAME_WIDTH);
        var mask = Kit.Group("MaskSongName", name).Sized(NAME_WIDTH, 110).At(0, 40)
            .With(new Mask { Softness = new Vector2(16, 0) });
        name.With(new MaskMovingText { MaskRectTransform = mask.RectTransform });
        return Kit.Group("NameInfo",
                mask,
                Kit.Text("TxtScore", TextStyle.Number with { Size = 42, Color = Palette.Ice }).At(0, -26)
                    .LedBy(Kit.Trophy(44)))
            .Sized(NAME_WIDTH, 160).AtBottom(10).Grouped(alpha: 0);
    }
}
