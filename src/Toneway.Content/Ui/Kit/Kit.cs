namespace Toneway.Content.Ui;

/// <summary>
/// The pieces that every screen is built from, laid out on a canvas of 1080 by 1920. Each is a node to be placed with
/// <see cref="Placement"/> and finished with <see cref="Dressing"/>. Only controls, scrims and windows catch touches.
/// </summary>
public static partial class Kit
{
    /// <summary>The room left at the edges of the screen.</summary>
    public const float MARGIN = 48;

    /// <summary>The same for a card or button, whose drawing has room for its glow around it.</summary>
    public const float CARD_MARGIN = MARGIN - Art.GLOW_MARGIN;

    /// <summary>A card that reaches from margin to margin.</summary>
    public const float CARD_WIDTH = 1080 - 2 * CARD_MARGIN;

    /// <summary>The smallest side of anything that can be pressed.</summary>
    public const float TOUCH_SIZE = 96;

    /// <summary>An empty node that fills its parent until it is given a size.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.CreateRect(name).Stretched().Holding(children);

    /// <summary>A canvas of its own, for a scene that shows something without the UI manager.</summary>
    public static SceneObject Canvas(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.CreateRect(name).With(new Canvas(), new CanvasScaler()).Holding(children);

    /// <summary>The root of a panel or sub-panel.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).Grouped();

    /// <summary>A panel that dims the screen and eases in its child "Content", which is usually a window.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> children) =>
        Panel(name, [Scrim("Scrim"), .. children]).WithClips(Clips.WindowShow(), Clips.WindowHide());

    /// <summary>A pane of glass with a glowing edge.</summary>
    public static SceneObject Window(
        string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, "panels/window").Sized(width, height).Blocking().Grouped().Holding(children);

    /// <summary>Dims all that lies behind and keeps touches from it.</summary>
    public static SceneObject Scrim(string name) => Picture(name, "backdrops/scrim").Stretched().Blocking().Grouped();

    /// <summary>Covers the screen, however tall, with "city" or "night". Its parent must fill a panel.</summary>
    public static SceneObject Backdrop(string name, string backdrop = "night") =>
        Picture(name, $"backdrops/{backdrop}").Blocking().With(new CoverParent());

    /// <summary>Darkens the foot of the screen, so that words can stand over the road of the "city".</summary>
    public static SceneObject FootShade() =>
        Picture("Shade", "effects/fade").Sized(0, 440).AtBottom(0).Wide().Turned(180).Tinted(Palette.Night);

    /// <summary>A drawing at its own size.</summary>
    public static SceneObject Picture(string name, string art) => Picture(name, Art.Get(art));

    /// <inheritdoc cref="Picture(string, string)"/>
    public static SceneObject Picture(string name, Sprite sprite) =>
        SceneObject.CreateRect(name)
            .Sized(sprite.Size.X, sprite.Size.Y)
            .With(new Image { Sprite = sprite, BlocksTouches = false });

    /// <summary>A rectangle of one colour that fills its parent until it is given a size.</summary>
    public static SceneObject Block(string name, Color color) =>
        Group(name).With(new Image { Color = color, BlocksTouches = false });

    /// <summary>A white icon, ready to be tinted.</summary>
    public static SceneObject Icon(string name, string icon, float size = 56) =>
        Picture(name, $"icons/{icon}").Sized(size);

    public static SceneObject Coin(string name, float size = 56) => Picture(name, "rewards/coin").Sized(size);

    /// <summary>A soft pool of coloured light.</summary>
    public static SceneObject Light(string name, Color color, float size, float alpha = 0.6f) =>
        Picture(name, "effects/glow").Sized(size).Tinted(color, alpha).Additive();

    /// <summary>Light with slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Halo(string name, Color color, float size) =>
        Light(name, color, size, alpha: 0.5f).Holding(
            Picture("Rays", "effects/rays").Stretched().Tinted(color, 0.4f).Additive().Spinning(-8));

    /// <summary>A thin bright line that fades at both ends.</summary>
    public static SceneObject Rule(string name, float width, Color color) =>
        Picture(name, "effects/streak").Sized(width, 28).Tinted(color).Additive();

    /// <summary>A picture that a mediator chooses among sprites. It starts as the first.</summary>
    public static SceneObject Selector(string name, params Sprite[] sprites)
    {
        var node = Picture(name, sprites[0]);
        return node.With(new ImageSelector { Sprites = sprites, Image = node.Require<Image>() });
    }

    public static SceneObject Grade(string name, float size) => Selector(name, Art.Grades).Sized(size);

    /// <summary>The lettering "wordmark", "career" or "coins": sprite 0 is Chinese and 1 English.</summary>
    public static SceneObject TitlePicture(string name, string title) => Selector(name, Art.Titles(title));

    /// <summary>A texture that a mediator supplies, such as a cover.</summary>
    public static SceneObject Photo(string name) => Group(name).With(new RawImage { BlocksTouches = false });

    /// <summary>A place for a bike's icon, which a mediator supplies.</summary>
    public static SceneObject BikePicture(string name, float width) =>
        Block(name, Color.White).Sized(width, width * 0.65f).Adjust<Image>(image => image.KeepAspect = true);

    /// <summary>A tab's picture of the rider and a bike on their turntable.</summary>
    public static SceneObject ModelStage(float height) =>
        Group("ModelStage", Photo("RawImgRole"), Spinner("LoadingTips")).Sized(1080, height);

    /// <summary>The cup that stands before a best score.</summary>
    public static SceneObject Trophy(float size) => Icon("Best", "trophy", size).Tinted(Palette.Gold);

    /// <summary>Shows its children only within itself. A radius of half its side makes it round.</summary>
    public static SceneObject Clip(string name, float cornerRadius, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Mask { CornerRadius = cornerRadius });

    public static SceneObject Spinner(string name, float size = TOUCH_SIZE) =>
        Picture(name, "effects/spinner").Sized(size).Tinted(Palette.Cyan).Spinning(-360);

    /// <summary>An effect that loops plays whenever it is active; any other waits to be played.</summary>
    public static SceneObject Particles(string name, Glitter glitter) =>
        SceneObject.CreateRect(name).With(
            new ParticleEmitter { Style = glitter.Style, AutoPlay = glitter.Style.Loops },
            new ParticleGraphic { Sprite = Art.Get(glitter.Art), Additive = true });

    /// <summary>Rings that turn about an icon, for a wait that fills the screen.</summary>
    public static SceneObject Orbit(string name, string icon) => Group(name,
        Picture("Disc", "panels/disc").Sized(236).Tinted(Palette.Night, 0.92f),
        Ring("Dashes", "ring-dashes", 300, Palette.Magenta, alpha: 0.7f).Spinning(50),
        Ring("Arcs", "ring-arcs", 250, Palette.Cyan).Spinning(-280),
        Icon("Icon", icon, 104)).Sized(300);

    /// <summary>A drawn ring, to be turned or filled.</summary>
    public static SceneObject Ring(string name, string art, float size, Color color, float alpha = 1) =>
        Picture(name, $"effects/{art}").Sized(size).Tinted(color, alpha);

    /// <summary>A slanted track with a gauge of the given name in it.</summary>
    public static SceneObject ProgressBar(string name, string gauge, float width, float height = 20) =>
        Picture(name, "panels/bar-track").Sized(width, height).Tinted(Palette.Ice, 0.2f).Holding(
            Picture(gauge, "panels/bar-fill").Stretched().Filled(FillMode.Horizontal));
}
