/*
 * Builds small levels and brings the real run scene to a known point with them. The factories
 * place tones by song time, Enter writes them out as level text and waits until the run is set up,
 * and Start goes on through the run-up until the clock follows. HandOver is the step below both,
 * for tests that bring their own level text. Run then gives access to the state of the run in
 * progress.
 */
namespace Toneway.Tests.Ride;

/// <summary>A run of a few tones on a straight road, in the real run scene.</summary>
internal static class ShortRun
{
    public const float SECONDS = 4f;

    /// <summary>
    /// Units of road per second of song, so the four seconds make a road of 320 units.
    /// </summary>
    private const float SPEED = 80f;

    public static TempData Run => TempData.Instance;

    /// <summary>
    /// Position holds just the distance along the road; the sideways offset x is passed on
    /// separately.
    /// </summary>
    public static BaseToneElementData Light(float ms, float x) =>
        new ToneLightElementData(At(ms), Quaternion.Identity, ms, x);

    public static BaseToneElementData Obstacle(float ms, float x) =>
        new ToneObstacleElementData(At(ms), Quaternion.Identity, ms, x);

    public static BaseToneElementData High(float ms, bool isOn) =>
        new ToneHighElementData(At(ms), Quaternion.Identity, ms, isOn);

    public static BaseToneElementData Platform(float ms, float duration) =>
        new TonePlatformElementData(At(ms), Quaternion.Identity, ms, duration, 0f, false);

    /// <summary>Boots, and enters the tones as if they were the first song's level.</summary>
    public static TestHost Enter(params BaseToneElementData[] tones)
    {
        var level = new MusicJson
        {
            SplinePoints = [new(Vector3.Zero, Vector3.UnitY), new(At(SECONDS * 1000f), Vector3.UnitY)],
            RoadClips = [new(0f, 1f)],
            Nodes = [.. tones.Select(tone => new ElementNode(tone))],
        };
        var host = new TestHost();
        HandOver(host, LevelFile.Write(level));
        host.WaitForRun();
        return host;
    }

    /// <summary>As <see cref="Enter"/>, and sets off. The bike goes straight unless the test steers.</summary>
    public static TestHost Start(params BaseToneElementData[] tones)
    {
        var host = Enter(tones);
        host.Rider.Touch();
        host.RunUntil(() => Run.Character.IsFollow);
        // The finger stays down until the run-up is over. The step after lifting lets the run see
        // the release before the test takes over.
        host.Rider.Lift();
        host.Step();
        return host;
    }

    /// <summary>
    /// Fills GameManager before the scene loads, because the run reads its level from there. It
    /// does not wait for the run to be set up, so a test can hand over text that cannot be read and
    /// watch what follows.
    /// </summary>
    public static void HandOver(TestHost host, string levelText, float songSeconds = SECONDS)
    {
        host.BootToMenus();
        MusicCenter.Instance.MusicPlayer.Stop();
        var handOver = GameManager.Instance;
        handOver.LevelMusicId = MusicCenter.Instance.ValidMusic[0].musicId;
        handOver.LevelMotoId = SaveData.DriveMotoId;
        handOver.LevelClip = AudioClip.Silence(songSeconds);
        handOver.MusicJsonTxt = levelText;
        host.Await(host.Await(Stage.LoadScene(SceneNames.AddressableGameScene)).Activate());
    }

    /// <summary>
    /// Stops in the first frame at or past the given time, which may therefore be overshot by a
    /// little.
    /// </summary>
    public static void CoastTo(this TestHost host, float songSeconds) =>
        host.RunUntil(() => Run.Character.FollowTime >= songSeconds);

    private static Vector3 At(float ms) => new(0f, 0f, ms / 1000f * SPEED);
}
