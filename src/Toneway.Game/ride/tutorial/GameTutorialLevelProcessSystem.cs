/*
 * Listens to the song's progress in the tutorial and sends one analytics event for each milestone
 * passed.
 */
namespace Toneway.Game.Ride;

/// <summary>Reports each quarter of the tutorial's song that the player reaches. It is idle in other runs.</summary>
public sealed class GameTutorialLevelProcessSystem : BaseSystem, IHandleEvent<float>
{
    private readonly TriggerProcessData[] _triggerProcess =
    [
        new(0.25f, () => Report(ShuShuFieldName.music_25)),
        new(0.5f, () => Report(ShuShuFieldName.music_50)),
        new(0.75f, () => Report(ShuShuFieldName.music_75)),
        new(1f, () => Report(ShuShuFieldName.music_100)),
    ];

    /// <summary>
    /// The flag is read when the list is asked for, so it must be set by then.
    /// </summary>
    public override EventID[] EventList() =>
        GameManager.Instance.IsTutorialLevel ? [EventID.OnSongProgressChanged] : [];

    public override void HandleEvent(EventID eventId, object? data) => HandleEvent(eventId, (float)data!);

    /// <param name="data">The song's progress.</param>
    public void HandleEvent(EventID eventId, float data)
    {
        // One call can pass several milestones: a jump from 0.2 to 0.6 reports 0.25 and 0.5, in
        // that order. A song taken back reports nothing again, as IsTrigger is not reset.
        foreach (var milestone in _triggerProcess)
        {
            if (!milestone.IsTrigger && milestone.Process <= data)
            {
                milestone.Trigger();
            }
        }
    }

    private static void Report(ShuShuFieldName field) =>
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.first_music, field);

    private sealed record TriggerProcessData(float Process, Action OnTrigger)
    {
        public bool IsTrigger { get; private set; }

        public void Trigger()
        {
            // Marked before the callback, so a report that throws is not repeated.
            IsTrigger = true;
            OnTrigger();
            Log.Info($"触发进度事件{Process}");
        }
    }
}
