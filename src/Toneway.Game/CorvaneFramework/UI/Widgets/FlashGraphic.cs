/*
 * Fades the colour towards one end for flashTime seconds, then turns round, until CloseFlash puts
 * colorPrimitive back.
 */
namespace Corvane.UI;

/// <summary>Swings a graphic between two colours. Its owner calls <see cref="Update"/> every frame.</summary>
public abstract class FlashGraphic(Graphic graphic, Color colorPrimitive, Color colorChange, float flashTime)
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    /// <summary>
    /// 1 heads for colorChange, -1 for colorPrimitive.
    /// </summary>
    private int dirFlag = 1;
#pragma warning restore IDE1006
    private bool _isNeedFlash;
    private float _curFlashLerpTime;

    public void OpenFlash()
    {
        // A repeated call leaves a running flash alone instead of restarting its fade.
        if (!_isNeedFlash)
        {
            _isNeedFlash = true;
            _curFlashLerpTime = 0;
            graphic.Color = colorPrimitive;
        }
    }

    public void CloseFlash()
    {
        if (_isNeedFlash)
        {
            _isNeedFlash = false;
            graphic.Color = colorPrimitive;
        }
    }

    public void Update()
    {
        if (!_isNeedFlash)
        {
            return;
        }

        _curFlashLerpTime += Time.Delta;
        var progress = _curFlashLerpTime / flashTime;
        graphic.Color = Color.Lerp(graphic.Color, dirFlag == 1 ? colorChange : colorPrimitive, progress);
        // This leg is over: with flashTime 0.5, an elapsed 0.52 gives 1.04, so the timer restarts
        // at 0 and the extra 0.02 is dropped.
        if (progress >= 1)
        {
            _curFlashLerpTime = 0;
            dirFlag = -dirFlag;
        }
    }
}
