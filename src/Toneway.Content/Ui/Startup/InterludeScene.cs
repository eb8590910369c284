/*
 * Builds a backdrop, a line of text and a progress bar, then gives the text and the bar's fill to
 * a LoadingScene component, finding both by the names set just above.
 */
namespace Toneway.Content.Ui;

/// <summary>The "Loading" scene, which <see cref="SceneManager"/> shows between two others.</summary>
internal static class InterludeScene
{
    public static void Build()
    {
        var canvas = Kit.Canvas("Canvas",
            Kit.Backdrop("Backdrop", "city"),
            Kit.Text("TextTips", TextStyle.Label).Shadowed().AtBottom(190),
            Kit.ProgressBar("Bar", "ImgProcess", width: 760).AtBottom(140));
        canvas.Add(new LoadingScene
        {
            ImgProcess = canvas.Child("Bar/ImgProcess").Require<Image>(),
            TextTips = canvas.Child("TextTips").Require<Text>(),
        });
    }
}
