/*
 * Drives UIManager through launch, opening, closing, disposal and failure, using blank Probe
 * panels that note their life-cycle calls. Launch registers the blank template, runs the test's
 * own bindings and then awaits the framework, so what is bound there takes part in preloading. The
 * probes write to the static list _steps, which a test clears when the launch steps are of no
 * interest to it. AssertFails compares whole messages, so the wording of an error is part of what
 * is tested.
 */
using Toneway.Content.Ui;

namespace Toneway.Tests.Framework;

public sealed class UIManagerTests
{
    private const string BLANK = "Blank.prefab";

    /// <summary>
    /// Static because the framework creates the probes from their type, which leaves a test no way
    /// to hand them a list.
    /// </summary>
    private static readonly List<string> _steps = [];

    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void The_launch_logs_its_steps_and_leaves_every_screen_ready_and_hidden() => Sandbox.Run(() =>
    {
        using var host = Launch();

        Assert.Equal(
            [
                "Table initialize completed!", "Framework be launching...", "EventCenter initialize done",
                "LanguageManager initialize done", "UIManager initialize done", "Framework completed!",
            ],
            host.LogLines);
        // Compares the enumeration order of the dictionary as well as its content, so moving a
        // binding fails here just as adding one does.
        Assert.Equal([3, 4, 5, 6, 7, 9, 10, 8, 11, 12, 16, 17, 13, 14, 15], Ui.Panels.Keys.Select(type => (int)type));
        Assert.All(Ui.Panels.Values, panel =>
        {
            Assert.Equal((0, false), (panel.View.CanvasGroup.Alpha, panel.View.CanvasGroup.BlocksTouches));
            Assert.Same(Ui.GetCanvas(panel.CanvasType).Transform, panel.ViewTransform.Parent);
        });
        // Counts the instances lying free in each pool after the launch, in the order of
        // Pools.Values.
        Assert.Equal(
            [5, 20, 8, 30, 4],
            Ui.ComponentPools.Pools.Values.Select(pool => ((MonoPool)pool).FreeObjectStack.Count));
        Assert.NotNull(DynamicTextures.GetTexture("cover_default"));
    });

    [Fact]
    public void Late_set_up_waits_for_the_last_panel_unless_the_panel_comes_later() => Sandbox.Run(() =>
    {
        using var host = Launch(() =>
        {
            UIBinder.BindPanel<Probe>(PanelType.Demo, BLANK, CanvasType.Top);
            UIBinder.BindPanel<Probe>(PanelType.Demo2, BLANK, CanvasType.Top);
            // Without preloading this panel takes no part in the launch. Opening it later runs
            // init, late set-up, texts and showing in one go, whereas Demo and Demo2 both finish
            // Init before either gets LateInit.
            UIBinder.BindPanel<Probe>(PanelType.Demo3, BLANK, CanvasType.Top, preLoad: false);
        });
        host.Await(Ui.OpenPanelAsync(PanelType.Demo3, "x"));

        Assert.Equal(
            [
                "Demo init", "Demo2 init", "Demo late", "Demo2 late",
                "Demo3 init", "Demo3 late", "Demo3 texts", "Demo3 x",
            ],
            _steps);
    });

    [Fact]
    public void A_panel_opens_once_and_fills_its_texts_once_for_each_language() => Sandbox.Run(() =>
    {
        using var host = Launch(() => UIBinder.BindPanel<Probe>(PanelType.Demo, BLANK, CanvasType.Top));
        // Drops the init and late steps that preloading has just written.
        _steps.Clear();
        Ui.OpenPanel(PanelType.Demo, "first");
        // The panel is already open, so the call changes nothing and its data is lost: "ignored"
        // must not turn up in the steps.
        Ui.OpenPanel(PanelType.Demo, "ignored");
        Ui.CloseAll();
        Ui.OpenPanel(PanelType.Demo, "second");
        Ui.CloseAll();
        // Two changes while the panel is closed lead to a single refill at the next opening, not
        // one for each change.
        LanguageManager.Instance.ChangeLanguage(LanguageType.SimpleChinese);
        LanguageManager.Instance.ChangeLanguage(LanguageType.TraditionalChinese);
        Ui.OpenPanel(PanelType.Demo, "third");

        Assert.Equal(["Demo texts", "Demo first", "Demo second", "Demo texts", "Demo third"], _steps);
    });

    [Theory]
    [InlineData(CanvasType.Top, false)]
    [InlineData(CanvasType.Notice, true)]
    public void Panels_share_a_canvas_only_among_the_notices(CanvasType canvas, bool firstStays) => Sandbox.Run(() =>
    {
        using var host = Launch(() =>
        {
            UIBinder.BindPanel<Probe>(PanelType.Demo, BLANK, canvas);
            UIBinder.BindPanel<Probe>(PanelType.Demo2, BLANK, canvas);
            UIBinder.BindPanel<Probe>(PanelType.Demo3, BLANK, CanvasType.Low);
        });
        Ui.OpenPanel(PanelType.Demo3);
        Ui.OpenPanel(PanelType.Demo);
        Ui.OpenPanel(PanelType.Demo2);
        Assert.Equal(firstStays, TestHost.IsOpen(PanelType.Demo));

        // A panel survives if either list names it: Demo2 through its canvas, Demo3 through its
        // type, although its canvas Low is not listed.
        Ui.CloseAllPanelExcept([canvas], [PanelType.Demo3]);
        Assert.True(TestHost.IsOpen(PanelType.Demo2) && TestHost.IsOpen(PanelType.Demo3));

        Ui.CloseAllExceptNotice();
        // firstStays fits here too, because it is true just in the row that puts the panels on the
        // Notice canvas.
        Assert.Equal(firstStays, TestHost.IsOpen(PanelType.Demo2));
        Assert.False(TestHost.IsOpen(PanelType.Demo3));
    });

    [Fact]
    public void Disposing_takes_down_only_the_panels_that_may_go() => Sandbox.Run(() =>
    {
        using var host = Launch(() =>
            UIBinder.BindPanel<Probe>(PanelType.Demo, BLANK, CanvasType.Top, neverDestroy: false));
        // Fetched before the disposal, since the destroyed view is to be examined afterwards.
        var view = Ui.Panels[PanelType.Demo].View;
        Ui.DisposeAllPanel();
        // Gives the engine a frame in which to carry out the destruction before it is checked.
        host.Step();

        Assert.True(view.IsDestroyed);
        Assert.True(Ui.Panels.ContainsKey(PanelType.Game));
        // Opening synchronously does not load a disposed panel again but refuses it.
        AssertFails("面板未实例Demo", () => Ui.OpenPanel(PanelType.Demo));
    });

    [Fact]
    public void The_spinner_stays_for_the_last_request_and_goes_down_when_a_panel_fails() => Sandbox.Run(() =>
    {
        using var host = Launch(() =>
            UIBinder.BindPanel<Probe>(PanelType.Demo, "Gone", CanvasType.Top, preLoad: false));
        var spinner = Ui.LoadingTips;
        // A done without a start must not count below zero. If it left -1 behind, the two starts
        // and one done that follow would add up to 0 and the image would be hidden.
        spinner.LoadingDone();
        spinner.LoadingStart();
        spinner.LoadingStart();
        spinner.LoadingDone();
        host.Run(0.5);
        Assert.True(host.IsShown("Img_Loading"));
        // Folding makes the check independent of how the angle is stored: 330 and -30 are the same
        // turn.
        Assert.Equal(-30, StaticUtlis.AngleTo180(spinner.LoadingImg.LocalEuler.Z), 0.1);

        spinner.LoadingDone();
        // The starts above have been matched by now, so an image still showing afterwards could
        // come only from this failed load.
        AssertFails("加载失败Gone", () => host.Await(Ui.OpenPanelAsync(PanelType.Demo)));
        Assert.False(host.IsShown("Img_Loading"));
    });

    [Fact]
    public void Misuse_is_refused_by_name() => Sandbox.Run(() =>
    {
        // These checks run inside Launch, before the framework starts, and so meet an
        // uninitialised UI. ClosePanel has no assertion because it passes by not throwing.
        using var host = Launch(() =>
        {
            Ui.ClosePanel(PanelType.Game);
            AssertFails("UI框架未完成初始化", () => Ui.OpenPanel(PanelType.Game));
            AssertFails("UI框架未完成初始化", () => Ui.CreateInstance<PerfectItemMediator>());
            AssertFails("找不到画布Low", () => Ui.GetCanvas(CanvasType.Low));
            AssertFails("TextureDataBase 未加载！", () => DynamicTextures.GetTexture("cover_default"));
            // No template has this name. The launch must still complete, and the component then
            // counts as unbound when an instance is asked for below.
            UIBinder.BindComponent<UIComponent>("Gone", preLoad: true, 1);
        });

        AssertFails("不可重复绑定面板类型Game", () => UIBinder.BindPanel<Probe>(PanelType.Game, BLANK, CanvasType.Low));
        AssertFails("UIBinder中未绑定面板Demo", () => host.Await(Ui.OpenPanelAsync(PanelType.Demo)));
        AssertFails("未绑定UIComponent组件", () => Ui.CreateInstance<UIComponent>());
        AssertFails("找不到匹配项nothing", () => DynamicSprites.GetIcon("nothing"));
    });

    [Fact]
    public void A_catalogue_lists_the_drawings_of_its_folder() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var catalogue = new SpriteDatabase { Folder = "art/grades", Prefix = "grade_" };
        catalogue.UpdateSelf();

        // Keys keep the prefix. They are sorted first because the catalogue's own order is not
        // part of the check.
        Assert.Equal(["grade_a", "grade_b", "grade_c", "grade_d", "grade_s"], catalogue.Dictionary.Keys.Order());
    });

    /// <summary>
    /// The caller owns the returned host and disposes it with `using`. `before` has to run ahead of
    /// the launch, both for bindings that preload and for checks on the uninitialised state.
    /// </summary>
    private static TestHost Launch(Action? before = null)
    {
        var host = new TestHost();
        AssetStore.RegisterTemplate(BLANK, () => Kit.Panel("Blank"));
        before?.Invoke();
        host.Await(CorvaneFramework.Launch());
        return host;
    }

    /// <summary>
    /// Accepts any exception type but demands the exact message, so an error wrapped in an
    /// AggregateException on its way through Await would fail.
    /// </summary>
    private static void AssertFails(string message, Action act) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(act).Message);

    private sealed class Probe : UIPanel
    {
        public override void Init() => _steps.Add($"{PanelType} init");

        public override void LateInit() => _steps.Add($"{PanelType} late");

        protected override void LoadStaticTxt() => _steps.Add($"{PanelType} texts");

        /// <summary>
        /// Appends the data given to OpenPanel, which lets a test tell which of several calls
        /// really showed the panel.
        /// </summary>
        protected override void AfterShow() => _steps.Add($"{PanelType} {_dataOpen}");
    }
}
