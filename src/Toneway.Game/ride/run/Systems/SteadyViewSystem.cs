namespace Toneway.Game.Ride;

/// <summary>
/// Holds the 3D view's resolution while a tone comes in to be met, where the picture turning softer or sharper would
/// catch the eye, so that changes fall in the gaps between tones.
/// </summary>
public sealed class SteadyViewSystem : BaseSystem
{
    // The last stretch of a tone's approach, when the player aims at it, and the flash of its hit.
    private const float SECONDS_AHEAD = 0.5f;
    private const float SECONDS_AFTER = 0.15f;

    // Renewed every frame while it applies.
    private const float HOLD_SECONDS = 0.1f;

    private MusicJson? _level;
    private float[] _toneSeconds = [];
    private int _next;

    public override void OnUpdate()
    {
        if (!TempData.HasInstance)
        {
            return;
        }

        var run = TempData.Instance;
        if (!ReferenceEquals(run.MusicJson, _level))
        {
            // Read while the ride loads, before its first frame.
            Read(run.MusicJson);
        }

        if (run.IsOver || run.Character is not { IsFollow: true } character)
        {
            return;
        }

        // A revival may take the song back.
        var now = character.FollowTime;
        while (_next > 0 && _toneSeconds[_next - 1] >= now - SECONDS_AFTER)
        {
            _next--;
        }

        while (_next < _toneSeconds.Length && _toneSeconds[_next] < now - SECONDS_AFTER)
        {
            _next++;
        }

        if (_next < _toneSeconds.Length && _toneSeconds[_next] <= now + SECONDS_AHEAD)
        {
            DynamicResolution.KeepFor(HOLD_SECONDS);
        }
    }

    private void Read(MusicJson? level)
    {
        _level = level;
        _next = 0;
        _toneSeconds = level is null
            ? []
            : [.. level.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>()
                .Select(tone => tone.ToneTime / 1000f).Order()];
    }
}
