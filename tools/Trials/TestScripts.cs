using System.Text.Json.Nodes;

namespace Toneway.Tools.Trials;

/// <summary>Tries out the order of things around a download and a wait, and writing an event as JSON.</summary>
public sealed class TestScripts : Component
{
    // Knobs for trying out the playback of a range; nothing here turns them.
    public AudioSource? Scource { get; set; }

    public AudioSource? SecondSource { get; set; }

    public Vector2 PlayRange { get; set; }

    public float Length { get; set; }

    public float Percent { get; set; }

    public float Pitch { get; set; } = 1;

    public RawImage Image { get; private set; } = null!;

    public static async Task WaitDo(int ms)
    {
        Log.Info("开始任务");
        await Wait.RealSeconds(ms / 1000f);
        Log.Info("完成任务");
    }

    public static void TestJson()
    {
        var text = new JsonObject { ["eventName"] = "Hello", ["data"] = new JsonObject() }.ToJsonString();
        Log.Info(text);
        AtomicFile.Write(DeveloperSettings.JsonPath, text);
    }

    protected override void OnCreated() => Image = Owner.Require<RawImage>();

    protected override void OnFirstFrame()
    {
        Log.Info("第一步骤");
        WebLoader.LoadAsyncTexture(DeveloperSettings.PictureUrl, Show).Forget();
        Log.Info("第二步骤");
    }

    private void Show(PictureDownload download)
    {
        Image.Texture = download.Texture;
        Log.Info("加载完毕");
    }
}
