/*
 * Stages user interface parts: a ring of panels, an endless horizontal list and a change of scene.
 * Show is the shared way onto the screen, putting content over a backdrop on a canvas. Panels and
 * Loading await the framework's launch before they touch a manager, whereas LoopList wires its
 * components by hand. AddPanel does the work for one panel, from its template to its button.
 */
using Toneway.Tools.Trials;

namespace Toneway.Tools.Demos;

/// <summary>Stages for panels, lists and scenes.</summary>
internal static class ScreenDemos
{
    /// <summary>A canvas with the night behind its content.</summary>
    public static void Show(SceneObject content) =>
        Kit.Group("Canvas", Kit.Backdrop("Backdrop"), content).With(new Canvas());

    public static async Task Panels()
    {
        await CorvaneFramework.Launch();
        Show(Kit.Group("Nothing"));
        // The next arguments close a ring, Demo to Demo2 to Demo3 and back to Demo. A button looks
        // up its target only when clicked, so it may name a panel that is created later.
        await AddPanel<DemoPanel>(PanelType.Demo, next: PanelType.Demo2);
        await AddPanel<DemoPanel2>(PanelType.Demo2, next: PanelType.Demo3);
        await AddPanel<DemoPanel3>(PanelType.Demo3, next: PanelType.Demo);
        UIManager.Instance.OpenPanel(PanelType.Demo);
    }

    public static void LoopList()
    {
        var cell = new Vector2(260, 360);
        var card = new Template("Card", () =>
            Kit.Picture("Card", "panels/card").Sized(cell.X, cell.Y)
                .Holding(Kit.Text("Number", TextStyle.Hero, cell.X)));
        new Template("LoopList", () =>
        {
            var list = new UILoopList { CellSize = cell, Spacing = new Vector2(40, 0), FitCenter = true };
            // Half a cell less two steps of cell and gap: 130 - 2 * 300 = -470 across, and -360 /
            // 2 = -180 down.
            list.Offset = new Vector2((cell.X / 2) - (2 * (cell.X + list.Spacing.X)), -cell.Y / 2);
            var content = Kit.Group("Content").Sized(cell.X, cell.Y).With(list);
            var view = Kit.Group("View", content).Sized(Screen.Width, cell.Y);
            list.ViewPort = view.RectTransform;
            list.ScrollRect = new ScrollView { Viewport = view.RectTransform, Content = content.RectTransform };
            (list.ScrollRect.Horizontal, list.ScrollRect.Vertical, list.ScrollRect.IsEndless) = (true, false, true);
            // The list reaches the screen through this call, not through the template's result,
            // which is just the event system's object.
            Show(view.With(new TouchArea(), list.ScrollRect, new TestLoopList { LoopList = list, Prefab = card }));
            return new SceneObject("Events").With(new EventSystem());
        }).Instantiate();
    }

    public static async Task Loading()
    {
        await CorvaneFramework.Launch();
        foreach (var scene in new[] { SceneNames.DemoWorld, SceneNames.DemoWorld2 })
        {
            AssetStore.RegisterScene(scene, () => Show(Kit.Text("Name", TextStyle.Title).Reading(scene)));
        }

        SceneManager.Instance.LoadSceneAsync(SceneNames.DemoWorld);
        // Gives the first scene a second on screen before the second load is asked for.
        await Wait.Seconds(1);
        SceneManager.Instance.LoadSceneBySceneName(SceneNames.DemoWorld2, closeAllUI: true);
    }

    private static async Task AddPanel<T>(PanelType type, PanelType next)
        where T : UIPanel, new()
    {
        var name = typeof(T).Name;
        // The template is registered under the type's name before CreatePanel is given that same
        // name. The names inside it matter too, since the button is found below by the path
        // Content/BtnNext and its text by Txt.
        AssetStore.RegisterTemplate(name, () => Kit.Panel(name, Kit.Window("Content", width: 800, height: 520,
            Kit.Title("TxtTitle").Reading(name),
            Kit.MainButton("BtnNext", label: "Txt").AtBottom(64))));
        var panel = await UIManager.Instance.CreatePanel<T, UIPanelObject>(
            type, name, CanvasType.Mid, neverDestroy: false);
        UIManager.Instance.Panels.Add(type, panel);
        var button = panel.View.Owner.Child("Content/BtnNext");
        button.Child("Txt").Reading("Next");
        button.Require<Button>().Clicked += () => UIManager.Instance.OpenPanel(next);
    }
}
