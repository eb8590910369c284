namespace Toneway.Game.Ride;

/// <summary>The judge: decides each tone, in order, once its moment has passed.</summary>
public sealed class ToneTrigger(float moveSpeed)
{
    // Room for more tones than the pools hold, so that the queues never grow during a ride.
    private const int TONES_EXPECTED = 256;

    /// <summary>The tones that are still to be judged.</summary>
    public Queue<TonePoolObject> TriggerQueue { get; } = new(TONES_EXPECTED);

    /// <summary>The tones that are still out of their pools, judged or not.</summary>
    public Queue<TonePoolObject> DisappearQueue { get; } = new(TONES_EXPECTED);

    public float MoveSpeed { get; } = moveSpeed;

    public static ScoreBlackboard ToneBlackboard => TempData.Instance.Blackboard;

    public void AddTone(TonePoolObject tone)
    {
        TriggerQueue.Enqueue(tone);
        DisappearQueue.Enqueue(tone);
    }

    /// <param name="curTime">The run clock in milliseconds.</param>
    /// <param name="motoLocalPoint">The bike's offset from the middle of the road.</param>
    public void Trigger(float curTime, Vector3 motoLocalPoint)
    {
        while (TriggerQueue.TryPeek(out var tone) && curTime > tone.ToneTime)
        {
            Judge(TriggerQueue.Dequeue(), motoLocalPoint.X);
        }
    }

    public void Perfect()
    {
        ToneBlackboard.AddPerfect();
        Announce(EventID.TriggerPerfect);
    }

    public void Great()
    {
        ToneBlackboard.AddGreat();
        Announce(EventID.TriggerGreat);
    }

    public void Miss(bool notice)
    {
        ToneBlackboard.AddMiss();
        Announce(notice ? EventID.TriggerMiss : null);
    }

    /// <summary>A tone that is yet to be judged stays, even on a road that doubles back.</summary>
    public void Disappear(float zValue) => DisappearQueue.RecyclePassed(zValue, keep: TriggerQueue.Count);

    /// <summary>Clears the road behind the bike after a revival; what was still due counts as missed.</summary>
    public void ClearTone(float ms)
    {
        while (TriggerQueue.TryPeek(out var tone) && ms >= tone.ToneTime)
        {
            if (TriggerQueue.Dequeue() is not ToneObstaclePoolObject)
            {
                Miss(notice: false);
            }
        }

        while (DisappearQueue.TryPeek(out var tone) && tone.ToneTime < ms)
        {
            DisappearQueue.Dequeue().RecycleToPool();
        }
    }

    private static void Announce(EventID? judgement)
    {
        if (judgement is { } id)
        {
            EventCenter.Instance.Notice(id, ToneBlackboard);
        }

        EventCenter.Instance.Notice(EventID.OnScoreBlackboardChanged, ToneBlackboard);
    }

    private void Judge(TonePoolObject tone, float x)
    {
        var node = tone.Node!;
        switch (node.ElementType)
        {
            case ElementType.ToneLight:
                JudgeLight(tone, MathF.Abs(x - node.Light!.XOffset));
                break;
            case ElementType.ToneHeavy or ElementType.ToneHigh or ElementType.TonePlatform:
                tone.OnTrigger(this);
                Perfect();
                break;
            case ElementType.Obstacle:
                if (MathF.Abs(x - node.Obstacle!.XOffset) < GameConfig.TONE_OBSTACLE_TRIGGER_SIZE)
                {
                    tone.OnTrigger(this);
                }

                break;
            default:
                throw TonePoolObject.UnhandledType(node);
        }
    }

    private void JudgeLight(TonePoolObject tone, float distance)
    {
        if (distance >= GameConfig.TONE_LIGHT_TRIGGER_SIZE)
        {
            tone.OnMiss(this);
            Miss(notice: true);
            return;
        }

        tone.OnTrigger(this);
        if (distance < GameConfig.TONE_LIGHT_PERFECT_TRIGGER_SIZE)
        {
            Perfect();
        }
        else
        {
            Great();
        }
    }
}
