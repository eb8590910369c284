namespace Toneway.Engine.Rendering;

/// <summary>
/// How finely the window's 3D view is drawn, as a share of the picture's width and height. When frames run long it
/// steps down, and when they would fit again at the step above it steps back up; while the game holds it, where a
/// change would be seen, a change waits a little for a better moment. Canvases always keep full size.
/// </summary>
public static class DynamicResolution
{
    /// <summary>Each step draws about seven tenths of the pixels of the one above.</summary>
    private static readonly float[] _steps = [1f, 0.84f, 0.71f, 0.6f, 0.5f];

    // Frames are judged in groups, so that one slow frame, a collection say, moves nothing.
    private const int FRAMES_JUDGED = 24;

    // Longer than this is a stall of the whole program, which a smaller picture would not mend.
    private const float STALL_SECONDS = 0.25f;

    // A frame runs long when it takes this share of its time or more. A smaller view helps only when drawing takes a
    // good part of it, and the step above is taken when its drawing would leave the game the rest of the frame.
    private const float LONG_SHARE = 1.12f;
    private const float DRAWING_SHARE_WORTH_CUTTING = 0.35f;
    private const float DRAWING_SHARE_TO_GROW = 0.6f;

    // After a change the next waits, so that the picture does not pump.
    private const float SETTLING_SECONDS = 1f;

    // A song may hold the view for most of a minute; a change waits this long for a gap and then goes ahead.
    private const float LONGEST_WAIT_SECONDS = 2f;

    private static readonly float[] _frames = new float[FRAMES_JUDGED];
    private static readonly float[] _drawing = new float[FRAMES_JUDGED];
    private static int _judged;
    private static int _step;
    private static float _sinceChange;
    private static float _heldFor;
    private static float _waited;

    /// <summary>The share of the picture's width and height at which the 3D view is drawn, at most 1.</summary>
    public static float Scale => _steps[_step];

    /// <summary>Notes what the last frame took, as a whole and to draw, in real seconds.</summary>
    public static void Note(float frameSeconds, float drawSeconds)
    {
        _sinceChange += frameSeconds;
        _heldFor = Math.Max(_heldFor - frameSeconds, 0f);
        if (frameSeconds > STALL_SECONDS || App.TargetFrameRate <= 0)
        {
            return;
        }

        _frames[_judged] = frameSeconds;
        _drawing[_judged] = drawSeconds;
        if (++_judged < FRAMES_JUDGED)
        {
            return;
        }

        _judged = 0;
        if (_sinceChange < SETTLING_SECONDS)
        {
            return;
        }

        var budget = 1f / App.TargetFrameRate;
        var frame = Median(_frames);
        var drawing = Median(_drawing);
        var steps = frame > budget * LONG_SHARE && drawing > budget * DRAWING_SHARE_WORTH_CUTTING ? +1
            : frame <= budget * LONG_SHARE && LargerDrawing(drawing) < budget * DRAWING_SHARE_TO_GROW ? -1
            : 0;

        // A change that is due waits while the game holds the view, but not for so long that the player sees the
        // frames drag instead.
        _waited = steps == 0 ? 0f : _waited + Sum(_frames);
        if (steps != 0 && (_heldFor <= 0f || _waited > LONGEST_WAIT_SECONDS))
        {
            Change(steps);
        }
    }

    /// <summary>
    /// Keeps the scale as it is for the next seconds of frames, or longer where an earlier hold lasts longer; for a
    /// moment the player watches closely. Frames go on being judged, and a change that is due comes after the hold,
    /// or once it has waited two seconds.
    /// </summary>
    public static void KeepFor(float seconds) => _heldFor = Math.Max(_heldFor, seconds);

    /// <summary>Draws at full size again, as after a start.</summary>
    public static void Reset()
    {
        _step = 0;
        _judged = 0;
        _sinceChange = 0;
        _heldFor = 0;
        _waited = 0;
    }

    /// <summary>Sets the scale outright, to the nearest step; for looking at what a slow machine shows.</summary>
    public static void Hold(float scale)
    {
        Reset();
        while (_step < _steps.Length - 1 && _steps[_step + 1] >= scale - 0.005f)
        {
            _step++;
        }
    }

    /// <summary>
    /// What drawing would take at the step above, as though all of it grew with the pixels. It does not: canvases
    /// and the last pass keep their size, so the guess errs on the slow side.
    /// </summary>
    private static float LargerDrawing(float drawing)
    {
        var growth = _step > 0 ? _steps[_step - 1] / _steps[_step] : float.PositiveInfinity;
        return drawing * growth * growth;
    }

    private static void Change(int steps)
    {
        var step = Math.Clamp(_step + steps, 0, _steps.Length - 1);
        if (step == _step)
        {
            return;
        }

        _step = step;
        _sinceChange = 0;
        _waited = 0;

        // Targets of the old size would only wait for a size that may not come back; they are drawn at the new one.
        RenderTexture.KeepSparesForNewSize();
    }

    private static float Sum(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum;
    }

    private static float Median(float[] values)
    {
        Span<float> sorted = stackalloc float[values.Length];
        values.CopyTo(sorted);
        sorted.Sort();
        return sorted[sorted.Length / 2];
    }
}
