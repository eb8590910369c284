/*
 * Registers the builder of the loading scene, which stacks a line of tips and a progress bar at
 * the foot of a backdrop and hands both to the component that drives them.
 */
namespace Toneway.Content.Ui;

/// <summary>The "Loading" scene, which <see cref="SceneManager"/> shows between two others.</summary>
public static class LoadingSceneContent
{
    public static void Register() => AssetStore.RegisterScene(SceneNames.Loading, Build);

    private static void Build()
    {
        var canvas = Kit.Group("Canvas",
            Kit.Backdrop("Backdrop", "city"),
            Kit.Text("TextTips", TextStyle.Label).Shadowed().AtBottom(190),
            Kit.ProgressBar("Bar", "ImgProcess", width: 760).AtBottom(140));
        // The paths find children by name, so they must match the names given above.
        canvas.With(new Canvas(), new LoadingScene
        {
            ImgProcess = canvas.Child("Bar/ImgProcess").Require<Image>(),
            TextTips = canvas.Child("TextTips").Require<Text>(),
        });
    }
}
