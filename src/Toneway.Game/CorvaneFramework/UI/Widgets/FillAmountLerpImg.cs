/*
 * Moves the image's fill towards the latest target while easing is on, after a wait of half a
 * second if useWaitTime is set.
 */
namespace Corvane.UI;

/// <summary>Eases a filled image towards an amount. Its owner calls <see cref="Update"/> every frame.</summary>
public sealed class FillAmountLerpImg(Image img, float lerpTime, bool useWaitTime)
{
    private const float WAIT_TO_LERP_TIME = 0.5f;

    private bool _isNeedLerp;
    private float _aimFillAmount = 1;
    private float _waitLerpTime;
    private float _curLerpTime;

    public void OpenLerp(float aimFillAmount)
    {
        // Asking again for the same target must not restart the wait and the easing.
        if (_isNeedLerp && _aimFillAmount == aimFillAmount)
        {
            return;
        }

        _aimFillAmount = aimFillAmount;
        _waitLerpTime = 0;
        _curLerpTime = 0;
        _isNeedLerp = true;
    }

    public void CloseLerp() => _isNeedLerp = false;

    public void Update()
    {
        if (!_isNeedLerp)
        {
            return;
        }

        _waitLerpTime += Time.Delta;
        if (!useWaitTime || _waitLerpTime > WAIT_TO_LERP_TIME)
        {
            _curLerpTime += Time.Delta;
            // Starts from the current fill, so steps compound: with lerpTime 1 and frames of 0.1,
            // going from 0 to 1 gives 0.1, then 0.28.
            img.FillAmount = Maths.Lerp(img.FillAmount, _aimFillAmount, _curLerpTime / lerpTime);
        }
    }
}
