/*
 * Animates the counting of a run's result on the panel it is given. Play resets the widgets and
 * slides the rows in; the end of the coin row's slide starts CountUp, which runs the row counters
 * beside either the grade stamp of a win or the filling rings of a loss. When the counting time is
 * over, the caller's callback runs. Later tweens start from the completion of earlier ones and
 * join the same list, so that Stop can kill whichever are under way. The result is kept in a field
 * because those later steps read it.
 */
namespace Toneway.Game.Screens;

/// <summary>
/// The upper part of the result screen: rows slide in, count up, and the grade or the percentage lands.
/// </summary>
internal sealed class ResultTally
{
    public const float SLIDE_TIME = 0.5f;

    private const float ANIM_TIME_MIN = 0.5f;
    private const float ANIM_TIME_MAX = 2;
    private const float ROW_DELAY = 0.1f;
    private const float STAMP_SCALE = 10;
    private const float STAMP_TIME = 0.3f;
    private const float LIGHT_TIME = 0.5f;
    private const float POP_TIME = 0.2f;

    // Grades S to D, then a fail.
    private static readonly Color[] _imgBgLightColor =
    [
        Color.FromBytes(254, 211, 27),
        Color.FromBytes(233, 51, 252),
        Color.FromBytes(233, 51, 252),
        Color.FromBytes(62, 209, 255),
        Color.FromBytes(181, 202, 245),
        Color.FromBytes(204, 129, 238),
    ];

    private readonly WinFailPanel _ui;
    private readonly Row[] _rows;
    private readonly Image[] _rings;
    /// <summary>
    /// Indexed by grade like the colours above, but without an entry for a fail, since only a won
    /// run reads it. Indexes 1 and 2 share one effect.
    /// </summary>
    private readonly RectTransform[] _gradeEffects;
    private readonly List<Tween> _tweens = [];
    private WinFailData _result;

    public ResultTally(WinFailPanel ui)
    {
        _ui = ui;
        _rings = [ui.m_circle5, ui.m_circle4, ui.m_circle1, ui.m_circle2];
        _gradeEffects = [ui.m_FxparticleS, ui.m_FxparticleAB, ui.m_FxparticleAB, ui.m_FxparticleC, ui.m_FxparticleD];
        _rows =
        [
            new(ui.m_perfectbg, ui.m_TxtPerfectScore, result => result.PerfectNum, Side: -1, Turn: 0),
            new(ui.m_greatbg, ui.m_TxtGreatScore, result => result.GreatNum, Side: -1, Turn: 1),
            new(ui.m_missbg, ui.m_TxtMIssScore, result => result.MissNum, Side: -1, Turn: 2),
            new(ui.m_expbg, ui.m_TxtExpNum, result => result.ExpNum, Side: 1, Turn: 0),
            new(ui.m_coinbg, ui.m_TxtCoinNum, result => result.CoinNum, Side: 1, Turn: 1),
            new(ui.m_scorebg, ui.m_TxtScoreNum, result => result.Score, Side: 1, Turn: 2),
        ];
    }

    public void Play(WinFailData result, Action counted)
    {
        _result = result;
        SetStatus();
        foreach (var row in _rows)
        {
            row.Counter.SetNumber(0);
            // The row starts one panel width off to its side and keeps its own height: with a
            // width of 1000, Side -1 gives X = -1000.
            row.Rect.AnchoredPosition = row.StartPos with { X = row.Side * _ui.m_main.Size.X };
            var slide = row.Rect.TweenAnchoredPosition(row.StartPos, SLIDE_TIME).Eased(Ease.OutCirc);
            _tweens.Add(slide.Delayed(row.Turn * ROW_DELAY));
            // The coin row has Turn 1, so it lands after 0.1 + 0.5 = 0.6 seconds. Counting starts
            // then, while the rows with Turn 2 still have 0.1 seconds to slide.
            if (row.Rect == _ui.m_coinbg)
            {
                slide.OnComplete(() => CountUp(counted));
            }
        }
    }

    public void Stop()
    {
        _tweens.ForEach(tween => tween.Kill());
        // Tweens are not removed as they finish, so without this the list would grow with each
        // showing.
        _tweens.Clear();
    }

    private void SetStatus()
    {
        var isWin = _result.GameWinFlag;
        var grade = Emblems.GradeIndex(_result.TpRatio);
        _ui.m_ImgGrade_ImageSelector.SetSprite(grade);
        _ui.m_ImgGrade_RectTransform.LocalScale = Vector3.Zero;
        _ui.m_ImgGrade_RectTransform.Owner.SetActive(isWin);
        _ui.m_Circle.Owner.SetActive(!isWin);
        _ui.m_TxtPercentNum1.Owner.SetActive(!isWin);
        _ui.m_TxtPercentNum2.Owner.SetActive(!isWin);
        _ui.m_ImgUnFinish.Owner.SetActive(false);
        _ui.m_ImgNewRecord.Owner.SetActive(false);
        // A fail takes the last colour and is lit from the start. A win starts unlit, because
        // StampGrade fades the light in once the grade has landed.
        _ui.m_ImgBgLight_Image.Color = isWin ? _imgBgLightColor[grade] : _imgBgLightColor[^1];
        _ui.m_ImgBgLight_CanvasGroup.Alpha = isWin ? 0 : 1;
        ShowPercent(0);
    }

    private void CountUp(Action counted)
    {
        // A higher percentage counts for longer: 0 gives 0.5 seconds, 50 gives 1.25 and 100 gives
        // 2.
        var seconds = Maths.Lerp(ANIM_TIME_MIN, ANIM_TIME_MAX, _result.PercentNum / 100f);
        _tweens.Add(_result.GameWinFlag ? StampGrade() : FillRings(seconds));
        _tweens.AddRange(_rows.Select(row => Count(row, seconds)));
        _tweens.Add(Tween.Wait(seconds).OnComplete(() =>
        {
            if (_result.GameWinFlag && _result.NewRecordFlag)
            {
                _tweens.Add(_ui.m_ImgNewRecord.Pop(POP_TIME));
            }

            counted();
        }));
    }

    private Tween StampGrade()
    {
        // SetStatus left the grade at scale zero, so it stays unseen until this jump to ten times
        // its size, from which it shrinks to 1.
        _ui.m_ImgGrade_RectTransform.LocalScale = new Vector3(STAMP_SCALE);
        return _ui.m_ImgGrade_RectTransform.TweenScale(1, STAMP_TIME).Eased(Ease.InCirc).OnComplete(() =>
        {
            _tweens.Add(_ui.m_ImgBgLight_CanvasGroup.TweenAlpha(1, LIGHT_TIME));
            var holder = _gradeEffects[Emblems.GradeIndex(_result.TpRatio)].Owner;
            holder.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());
        });
    }

    private Tween FillRings(float seconds) =>
        Tween.To(0, _result.PercentNum, seconds, ShowPercent)
            .Eased(Ease.Linear)
            .OnComplete(() => _tweens.Add(_ui.m_ImgUnFinish.Pop(POP_TIME)));

    private void ShowPercent(float percent)
    {
        // The cast drops the fraction, so 99.9 still reads 99% and 100% appears only at the full
        // value. The rings take the unrounded share.
        _ui.m_TxtPercentNum1.SetNumber((int)percent, suffix: "%");
        _ui.m_TxtPercentNum2.SetNumber((int)percent, suffix: "%");
        foreach (var ring in _rings)
        {
            ring.FillAmount = percent / 100;
        }
    }

    private Tween Count(Row row, float seconds)
    {
        var shown = 0;
        return Tween.To(0, row.Total(_result), seconds, (float value) =>
        {
            // The tween reports fractions on many frames; the text and the coin sound follow only
            // a change of the whole number. A total of 0 changes nothing here and keeps the 0 that
            // Play wrote.
            if ((int)value == shown)
            {
                return;
            }

            shown = (int)value;
            row.Counter.SetNumber(shown);
            if (row.Rect == _ui.m_coinbg)
            {
                Sounds.Instance.Play(SoundNames.GetCoin);
            }
        });
    }

    /// <param name="Side">-1 for a row that comes from the left, 1 from the right.</param>
    /// <param name="Turn">Its place in the order in which the rows of its side set off.</param>
    private sealed record Row(RectTransform Rect, Text Counter, Func<WinFailData, int> Total, int Side, int Turn)
    {
        /// <summary>
        /// Read once, when the row is built, so the tally must be created while the rows stand at
        /// their resting places. Play returns them here even if an earlier slide was cut short.
        /// </summary>
        public Vector2 StartPos { get; } = Rect.AnchoredPosition;
    }
}
