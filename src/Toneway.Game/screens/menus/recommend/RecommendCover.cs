/*
 * Turns the progress of a step into the position, scale and opacity of one card. On each scroll
 * update the owner calls CurrentMoving, LastMoving or NextMoving, according to the card's role.
 * Each gets its shrink and fade from Change and then uses PlaceAside for the lane on the right or
 * PlaceBehind for the spot in the middle. Bind must come first, since it supplies the parts that
 * these methods write to.
 */
namespace Toneway.Game.Screens;

/// <summary>One card of the carousel. Its progress through a step runs from -1 (leftward) to 1 (rightward).</summary>
public sealed class RecommendCover : CanvasComponent
{
    private const float SCALE_PROCESS_FACTOR = 2;
    private const float ALPHA_PROCESS_FACTOR = 2;
    private const float MOVE_RIGHT_SCALE = 0.8f;
    private const float MOVE_RIGHT_ALPHA = 0.6f;
    /// <summary>
    /// Equal to the scroll length of one step, so a card in the right lane travels exactly as far
    /// as the scroll value.
    /// </summary>
    private const float MOVE_RIGHT_DISTANCE = 700;
    private const float MOVE_LEFT_SCALE = 0.4f;
    private const float MOVE_LEFT_ALPHA = 0;

    private CoverPicture _picture = null!;
    /// <summary>
    /// The song whose cover was last asked for; empty makes the next LoadCover load again.
    /// </summary>
    private string _musicId = "";

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public RawImage ImgCover { get; private set; } = null!;

    public SceneObject StateLoading { get; private set; } = null!;

    public void Bind(CanvasGroup canvasGroup, RawImage imgCover, SceneObject stateLoading)
    {
        (CanvasGroup, ImgCover, StateLoading) = (canvasGroup, imgCover, stateLoading);
        _picture = new CoverPicture(ImgCover, StateLoading);
    }

    /// <summary>Slides off to the right, or shrinks away in place.</summary>
    public void CurrentMoving(float process)
    {
        // At 0.25 both values are 0.5, so the card stands at x 175 with scale 0.9 and alpha 0.8.
        // At -0.25 it stays at 0 with scale 0.7 and alpha 0.5.
        var (scale, alpha) = Change(process);
        if (process > 0)
        {
            PlaceAside(MOVE_RIGHT_DISTANCE * process, scale, alpha);
        }
        else
        {
            PlaceBehind(scale, alpha);
        }
    }

    /// <summary>Slides in from the right during a leftward step.</summary>
    public void LastMoving(float process)
    {
        var (scale, alpha) = Change(process);
        if (process > 0)
        {
            // This card has no part in a rightward step, so it waits unseen at the right end.
            SetAnchorXScaleAlpha(MOVE_RIGHT_DISTANCE, MOVE_RIGHT_SCALE, 0);
        }
        else
        {
            PlaceAside(Maths.Lerp(MOVE_RIGHT_DISTANCE, 0, -process), 1 - scale, 1 - alpha);
        }
    }

    /// <summary>Grows in place during a rightward step.</summary>
    public void NextMoving(float process)
    {
        // Leftward progress counts as 0, which leaves the card at scale 0.4 and alpha 0, hidden
        // behind the current one.
        var (scale, alpha) = Change(MathF.Max(process, 0));
        PlaceBehind(1 - scale, 1 - alpha);
    }

    public void SetAnchorXScaleAlpha(float x, float scale, float alpha)
    {
        RectTransform.SetAnchoredPositionX(x);
        RectTransform.LocalScale = new Vector3(scale, scale, 1);
        CanvasGroup.Alpha = alpha;
    }

    public void Hide() => CanvasGroup.Alpha = 0;

    public void LoadCover(string musicId)
    {
        // Scrolling calls this on every update, so the picture is loaded only when the song
        // changes.
        if (musicId != _musicId)
        {
            _picture.Show(musicId);
            _musicId = musicId;
        }
    }

    public void ClearCache() => _musicId = "";

    /// <summary>How far scale and alpha have gone towards their ends, which they reach half way through.</summary>
    private static (float Scale, float Alpha) Change(float process) => (
        Maths.Clamp01(MathF.Abs(process) * SCALE_PROCESS_FACTOR),
        Maths.Clamp01(MathF.Abs(process) * ALPHA_PROCESS_FACTOR));

    /// <summary>
    /// Both shares run from 0, full size and opaque, to 1, the far end of the lane.
    /// </summary>
    private void PlaceAside(float x, float shrunk, float faded) =>
        SetAnchorXScaleAlpha(x, Maths.Lerp(1, MOVE_RIGHT_SCALE, shrunk), Maths.Lerp(1, MOVE_RIGHT_ALPHA, faded));

    private void PlaceBehind(float shrunk, float faded) =>
        SetAnchorXScaleAlpha(0, Maths.Lerp(1, MOVE_LEFT_SCALE, shrunk), Maths.Lerp(1, MOVE_LEFT_ALPHA, faded));
}
