namespace Toneway.Game.Screens;

/// <summary>
/// Pops up a mark for each judged tone. Perfects overlap one another; a great or a miss stands alone.
/// </summary>
public sealed class ComboViewMediator : Component, IBuildBind<ComboView>, IHandleEvent, ISwitch, IDispose
{
    public const string ANIM_NAME_PERFECT_BG_SHOW = "UI_Perfect_Bg";

    internal static readonly string[] DIGITS = ["01234", "56789"];

    // A mark shows for under a second, and the hardest song keeps at most five at once.
    private const int PERFECTS_AT_ONCE = 8;
    private const int LONGEST_COMBO = 99999;

    private readonly List<PerfectItemMediator> _perfectItems = [];
    private ComboView _comboView = null!;
    private EventListener _listener = null!;
    private GreatItemMediator _great = null!;
    private MissItemMediator _miss = null!;

    // Made once: a hit should not cost a new delegate.
    private Action _forgetRecycled = null!;

    public void OnBuildBindSuccess(ComboView view)
    {
        _comboView = view;
        _listener = new EventListener(this);
        _great = view.m_GreatItem.Owner.BuildBind<GreatItemMediator, GreatItem>(view.m_GreatItem);
        _miss = view.m_MissItem.Owner.BuildBind<MissItemMediator, MissItem>(view.m_MissItem);
        _forgetRecycled = () => _perfectItems.RemoveAll(static item => !item.IsUsing);
        ClearAll();
    }

    public void SwitchOn()
    {
        _listener.EnableAll();
        HideLesserMarks();
        PrepareGlyphs();
    }

    public void SwitchOff()
    {
        _listener.DisableAll();
        ClearAll();
    }

    public void Dispose() => _listener.Dispose();

    public EventID[] EventList() => [EventID.TriggerPerfect, EventID.TriggerGreat, EventID.TriggerMiss];

    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.TriggerPerfect)
        {
            ShowPerfect(((ScoreBlackboard)data!).Combo);
            return;
        }

        ClearAll();
        JudgementMark mark = eventId == EventID.TriggerGreat ? _great : _miss;
        mark.Show();
    }

    /// <summary>
    /// The first hits of a ride are no time to rasterise letters, nor to build marks: the pool gets as many as a dense
    /// stretch shows at once, each with room for the longest combo.
    /// </summary>
    private void PrepareGlyphs()
    {
        var items = new PerfectItemMediator[PERFECTS_AT_ONCE];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = UIComponent.CreateInstance<PerfectItemMediator>(_comboView.m_ItemRoot);
            items[i].Show(LONGEST_COMBO, null);
            items[i].m_TxtCombo_Label.PrepareGlyphs(DIGITS);
            items[i].Owner.GetAllInChildren<Graphic>().ForEach(static graphic => graphic.GetGeometry());
        }

        Owner.GetAllInChildren<Text>().ForEach(text => text.PrepareGlyphs(text.Value));
        _perfectItems.EnsureCapacity(PERFECTS_AT_ONCE);
        Array.ForEach(items, static item => item.RecycleToPool());
    }

    private void ShowPerfect(int combo)
    {
        for (var i = _perfectItems.Count - 1; i >= 0; i--)
        {
            _perfectItems[i].Hide();
        }

        _comboView.m_PerfectBg_CanvasGroup.Alpha = 0;
        _comboView.m_PerfectBg_Animation.Replay(ANIM_NAME_PERFECT_BG_SHOW);
        HideLesserMarks();

        var item = UIComponent.CreateInstance<PerfectItemMediator>(_comboView.m_ItemRoot);
        item.Show(combo, _forgetRecycled);
        _perfectItems.Add(item);
    }

    private void ClearAll()
    {
        _perfectItems.ForEach(static item => item.RecycleToPool());
        _perfectItems.Clear();
        _comboView.m_PerfectBg_Animation.Stop();
        _comboView.m_PerfectBg_CanvasGroup.Alpha = 0;
        HideLesserMarks();
    }

    private void HideLesserMarks()
    {
        _great.Hide();
        _miss.Hide();
    }
}
