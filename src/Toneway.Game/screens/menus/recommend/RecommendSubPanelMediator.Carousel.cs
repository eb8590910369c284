/*
 * Turns drags and arrow clicks into a scroll value between minus one step and one step around
 * _previewIndex. BeginMove prepares either kind of move, OnDrag scrolls directly, and
 * TweenCenterSong glides to the chosen end. When the glide completes, PreviewSong makes its target
 * the new centre and sets the scroll value back to 0. _previewIndex therefore stays the same
 * during a move and changes only when it ends.
 */
namespace Toneway.Game.Screens;

// Flicking from song to song. One drag moves by one song at most.
public sealed partial class RecommendSubPanelMediator
{
    /// <summary>The share of the drag's speed that is forgotten each second.</summary>
    private const float DRAG_VELOCITY_RECOVERY_SPEED = 5;

    /// <summary>The speed of the snap, in units a second.</summary>
    private const float TWEEN_SPEED = 1500;

    /// <summary>How far the cards move for each unit that the pointer does.</summary>
    private const float SCROLL_FACTOR = 1.5f;

    /// <summary>For how many seconds a flick is taken to carry on.</summary>
    private const float END_DRAG_SPEED_FACTOR = 2;

    private const float BOARD_WIDTH_FACTOR = 0.9f;
    private const float BOARD_TWEEN_SECONDS = 0.2f;

    /// <summary>
    /// Both widths are set in Init. The board narrows to the second while the cards move and
    /// returns to the first when they settle.
    /// </summary>
    private float _boardOriginalWidth;
    private float _boardDragWidth;
    private float _scrollValue;
    private float _dragVelocity;
    private Tween? _tweenMoveToCenter;
    private Tween? _tweenDragBoard;
    /// <summary>
    /// True from the start of a glide until its target has been previewed; BeginMove uses it to
    /// finish a glide that is interrupted.
    /// </summary>
    private bool _isTweenMoveToCenter;
    private int _tweenCenterSelectIndex;

    private static float Step => RecommendCoverAnimation.CoverScrollSize;

    /// <summary>
    /// A frame with no elapsed time counts as no speed, which avoids a division by zero.
    /// </summary>
    private static float SpeedOf(PointerEvent pointer) => Time.Delta > 0 ? pointer.Delta.X / Time.Delta : 0;

    private void ListenToDrags()
    {
        _ui.m_DragInput.OnBeginDragEvent += OnBeginDrag;
        _ui.m_DragInput.OnDragEvent += OnDrag;
        _ui.m_DragInput.OnEndDragEvent += OnEndDrag;
    }

    private void StopCarousel()
    {
        _ui.m_DragInput.OnBeginDragEvent -= OnBeginDrag;
        _ui.m_DragInput.OnDragEvent -= OnDrag;
        _ui.m_DragInput.OnEndDragEvent -= OnEndDrag;
        _tweenMoveToCenter?.Kill();
        _tweenDragBoard?.Kill();
        _isTweenMoveToCenter = false;
        // Set directly, since the tween that would have widened the board again has just been
        // killed.
        _ui.m_Mask.Size = _ui.m_Mask.Size with { X = _boardOriginalWidth };
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        BeginMove();
        _dragVelocity = 0;
    }

    /// <summary>A click on an arrow, the mouse's flick: one song that way, as a flick would go.</summary>
    private void MoveBy(int steps)
    {
        if (_musicInfos.Count == 0 || !IsVisible)
        {
            return;
        }

        BeginMove();
        TweenCenterSong(RecommendCoverAnimation.Wrap(_previewIndex + steps, _musicInfos.Count), steps * Step);
    }

    private void BeginMove()
    {
        // Settles the interrupted glide on its target at once, so the new move starts from that
        // song at scroll 0. This has to come before the lines below, because it shows the start
        // button and widens the board again.
        if (_isTweenMoveToCenter)
        {
            OnTweenMoveToCenterDone();
        }

        HideStartBtn();
        _tweenMoveToCenter?.Kill();
        TweenBoardWidth(_boardDragWidth);
    }

    private void OnDrag(PointerEvent pointer)
    {
        ScrollTo(Maths.Clamp(_scrollValue + pointer.Delta.X * SCROLL_FACTOR, -Step, Step));
        // Adds the newest speed and then forgets part of the sum: a frame of 0.02 seconds drops a
        // tenth of it.
        _dragVelocity = Maths.Lerp(_dragVelocity + SpeedOf(pointer), 0, Time.Delta * DRAG_VELOCITY_RECOVERY_SPEED);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        _dragVelocity += SpeedOf(pointer);
        // A scroll of 50 with a velocity of 200 projects to 450, or 0.64 of a step, and moves one
        // song. A scroll of 100 with a velocity of 100 projects to 300, or 0.43, and falls back.
        // Exactly half a step rounds to 0 and stays.
        var projected = Maths.Clamp(END_DRAG_SPEED_FACTOR * _dragVelocity + _scrollValue, -Step, Step);
        var steps = (int)MathF.Round(projected / Step, MidpointRounding.ToEven);
        TweenCenterSong(RecommendCoverAnimation.Wrap(_previewIndex + steps, _musicInfos.Count), steps * Step);
    }

    private void ScrollTo(float scrollValue)
    {
        _scrollValue = scrollValue;
        _coverAnimation.SyncScrollValue(_previewIndex, _scrollValue, _musicInfos);
    }

    private void TweenCenterSong(int selectIndex, float endScrollValue)
    {
        // The time follows the distance left: from 50 to 700 it is 650 / 1500, about 0.43 seconds.
        var seconds = MathF.Abs(endScrollValue - _scrollValue) / TWEEN_SPEED;
        _isTweenMoveToCenter = true;
        _tweenCenterSelectIndex = selectIndex;
        _tweenMoveToCenter?.Kill();
        _tweenMoveToCenter = Tween.To(_scrollValue, endScrollValue, seconds, ScrollTo)
            .Eased(Ease.OutCirc)
            .OnComplete(OnTweenMoveToCenterDone);
    }

    private void OnTweenMoveToCenterDone()
    {
        // Also runs when the glide went back to the same song, which is how the start button
        // hidden by BeginMove returns.
        PreviewSong(_tweenCenterSelectIndex);
        TweenBoardWidth(_boardOriginalWidth);
        _isTweenMoveToCenter = false;
    }

    private void TweenBoardWidth(float width)
    {
        _tweenDragBoard?.Kill();
        _tweenDragBoard = _ui.m_Mask.TweenSize(_ui.m_Mask.Size with { X = width }, BOARD_TWEEN_SECONDS);
    }
}
