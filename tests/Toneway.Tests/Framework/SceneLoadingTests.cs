/*
 * Checks scene loading with and without the loading scene between. Scenes are registered under a
 * path but asked for by bare name. The host's frames move the progress bar and the clock, so the
 * limits on both are exact enough to test.
 */
namespace Toneway.Tests.Framework;

public sealed class SceneLoadingTests
{
    [Fact]
    public void The_loading_scene_fills_its_bar_smoothly_and_leaves_half_a_second_later() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        AssetStore.RegisterScene("Scenes/Next.scene", () => { });
        SceneManager.Instance.LoadSceneBySceneName("Next", closeAllUI: false);
        host.RunUntil(() => Stage.SceneName == SceneNames.Loading);
        var bar = host.Find("ImgProcess").Require<Image>();
        Assert.Equal("Loading…", host.TextOf("TextTips"));

        for (var shown = 0f; shown < 1; shown = bar.FillAmount)
        {
            host.Step();
            // Compares with the value before the step: the bar may never fall back, nor gain over
            // 0.02 in a frame, so filling takes at least 50 frames.
            Assert.InRange(bar.FillAmount - shown, 0, 0.02f);
            // Ends the loop with a failure if the bar never fills.
            Assert.True(Time.Now < 5);
        }

        var full = Time.Now;
        host.RunUntil(() => Stage.SceneName == "Next");
        // The upper bound leaves a tenth of a second for the frames needed to change scenes.
        Assert.InRange(Time.Now - full, 0.5f, 0.6f);
    });

    [Fact]
    public void A_loader_without_a_known_scene_reports_it_and_never_completes() => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { "加载的场景为NULL", "No scene is named Nowhere" } };
        var unbound = SceneManager.Instance.CreateSceneLoader();
        unbound.StartLoading(null);
        var lost = SceneManager.Instance.LoadSceneWithOutLoadingScene("Nowhere");

        host.Run(5);

        Assert.False(unbound.IsLoadComplete || lost.IsLoadComplete);
        // One line for each failed loader, so neither repeats its error during the five seconds.
        Assert.Equal(2, host.LogLines.Count);
    });
}
