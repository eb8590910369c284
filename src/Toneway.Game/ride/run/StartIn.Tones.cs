/*
 * Sets the pose of each tone from the road at its ToneTime, and lifts light and heavy tones that
 * fall within a ramp's jump. AmendToneElement fills in the Distance of the platforms first,
 * because CalculateHighOffset derives the jump's height from it.
 */
namespace Toneway.Game.Ride;

/// <summary>Puts each tone where the road is at its moment; the poses in a level file are only placeholders.</summary>
public sealed partial class StartIn
{
    private static void AmendToneElement(MusicJson level, RoadSampleData road, MotoCurveData curves)
    {
        var tones = level.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>().ToList();
        var platforms = tones.OfType<TonePlatformElementData>().ToList();
        // Duration is in milliseconds: a MoveSpeed of 20 and a Duration of 500 give a Distance of
        // 10.
        platforms.ForEach(platform => platform.Distance = road.MoveSpeed * platform.Duration / 1000f);
        foreach (var tone in tones)
        {
            var height = CalculateHighOffset(tone.ToneTime, platforms, curves);
            var offset = tone switch
            {
                ToneLightElementData light => new Vector3(light.XOffset, height, 0f),
                ToneHeavyElementData => new Vector3(0f, height, 0f),
                ToneObstacleElementData obstacle => new Vector3(obstacle.XOffset, 0f, 0f),
                _ => Vector3.Zero,
            };
            (tone as ToneLightElementData)?.InAir = offset.Y > 0f;
            road.EvaluatePositionRotation(tone.ToneTime / 1000f, out var position, out var rotation);
            // The offset is turned by the road's rotation, so sideways and up are relative to the
            // road and not to the world.
            tone.Position = (position + rotation.Rotate(offset)).ToJsonVector3();
            tone.Rotation = rotation.ToJsonVector4();
        }
    }

    /// <summary>How far above the road a tone must hang to meet the bike, which may be in the air then.</summary>
    private static float CalculateHighOffset(float ms, List<TonePlatformElementData> platforms, MotoCurveData curves)
    {
        // Where jumps overlap, the first matching platform in node order decides the height.
        if (platforms.Find(platform => IsInPlatform(ms, platform)) is not { } jump)
        {
            return 0f;
        }

        var share = curves.JumpHighCurve.Evaluate(Maths.InverseLerp(jump.ToneTime, jump.EndTime, ms));
        var top = jump.Distance * GameConfig.PLATFORM_JUMP_HIGH_FACTOR;
        return Maths.Lerp(0f, top, share) + GameConfig.PLATFORM_TONE_OFFSET;
    }

    /// <summary>
    /// Both ends are exclusive, so a tone at the ramp's own moment stays on the road, while the
    /// window runs past EndTime by PLATFORM_EXPAND_TIME.
    /// </summary>
    private static bool IsInPlatform(float ms, TonePlatformElementData platform) =>
        platform.ToneTime < ms && ms < platform.EndTime + GameConfig.PLATFORM_EXPAND_TIME;
}
