/*
 * Loads the tutorial's assets, hands them over through GameManager and activates the ride scene,
 * where StartIn picks them up.
 */
namespace Toneway.Game.Ride;

/// <summary>Goes straight into the tutorial's run, without the loading screen.</summary>
public sealed class EntryTutorialLevel : SimpleCommand
{
    public const int TUTORIAL_LEVEL_ID = 1;

    public override void Execute(object? data)
    {
        base.Execute(data);
        Enter().Forget();
    }

    private static async Task Enter()
    {
        var tutorial = TutorialManager.Instance;
        try
        {
            await tutorial.LoadLevelResource(TUTORIAL_LEVEL_ID);
        }
        catch (Exception error)
        {
            // A failed load leaves GameManager untouched and the current scene in place.
            CustomUtlis.ReportBrokenRun(error);
            return;
        }

        // Complete the hand-over before loading the scene: StartIn reads it while starting, and
        // IsTutorialLevel decides whether the arrow pool is loaded.
        var handOver = GameManager.Instance;
        handOver.LevelClip = tutorial.Clip;
        handOver.MusicJsonTxt = tutorial.MusicJsonTxt;
        handOver.LevelMotoId = SaveData.DriveMotoId;
        handOver.TutorialLevelId = TUTORIAL_LEVEL_ID;
        handOver.LevelMusicId = "";
        handOver.IsTutorialLevel = true;

        (await Stage.LoadScene(SceneNames.AddressableGameScene)).Activate().Forget();
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.first_music, ShuShuFieldName.start_music);
    }
}
