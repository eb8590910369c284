namespace Corvane.UI;

/// <summary>
/// The logic of a screen, apart from its view. An override of a life-cycle step calls the base first.
/// </summary>
public abstract class BasePanel
{
    protected object? _dataOpen;
    protected object? _dataClose;
    private bool _isSetStaticTxtInfo;

    protected BasePanel() => LanguageManager.OnLanguageChanged += OnLanguageChanged;

    /// <summary>There from <see cref="Attach"/> until <see cref="ReleaseView"/>.</summary>
    public UIPanelObject View { get; protected set; } = null!;

    public bool IsVisible { get; private set; }

    public Transform ViewTransform => View.Transform;

    public void Attach<T>(SceneObject panel)
        where T : UIPanelObject, new()
    {
        View = panel.BuildBind<T>();
        AfterAttached();
    }

    /// <summary>Does nothing to a panel that is already open, which keeps its earlier argument.</summary>
    public void Open(object? data = null)
    {
        if (IsVisible)
        {
            return;
        }

        IsVisible = true;
        _dataOpen = data;
        BeforeShow();
        DoShowLogic();
        AfterShow();
    }

    public void Close(object? data = null)
    {
        if (!IsVisible)
        {
            return;
        }

        IsVisible = false;
        _dataClose = data;
        BeforeHide();
        DoHideLogic();
        AfterHide();
    }

    public void Dispose()
    {
        LanguageManager.OnLanguageChanged -= OnLanguageChanged;
        BeforeDispose();
        ReleaseView();
    }

    /// <summary>Runs once, when the view is bound: the place to wire buttons.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Runs once, when every panel of the start-up exists.</summary>
    public virtual void LateInit()
    {
    }

    public abstract void ReleaseView();

    public virtual void BeforeDispose()
    {
    }

    /// <summary>The text of a key in the current language.</summary>
    protected static string TextOf(int key) => LanguageManager.Instance.GetValue(key);

    protected virtual void AfterAttached() => View.Alpha0DisableTouchable();

    protected virtual void DoShowLogic() => View.Alpha1EnableTouchable();

    protected virtual void DoHideLogic() => View.Alpha0DisableTouchable();

    protected virtual void BeforeShow()
    {
        if (!_isSetStaticTxtInfo)
        {
            LoadStaticTxt();
            _isSetStaticTxtInfo = true;
        }
    }

    protected virtual void AfterShow()
    {
    }

    protected virtual void BeforeHide()
    {
    }

    protected virtual void AfterHide()
    {
    }

    /// <summary>Fills the fixed texts, at the first opening in each language.</summary>
    protected virtual void LoadStaticTxt()
    {
    }

    protected virtual void OnLanguageChanged() => _isSetStaticTxtInfo = false;

    protected virtual void OnBtnClick(Button button)
    {
    }

    /// <summary>Sends the clicks of these buttons to <see cref="OnBtnClick"/>.</summary>
    protected void WireButtons(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.Clicked += () => OnBtnClick(button);
        }
    }
}
