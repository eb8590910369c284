namespace Toneway.Engine.Canvases;

/// <summary>Shows one of several options, and a list of them all to choose from when it is clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const float LARGER_THAN_ANY_SCREEN = 20000;

    private readonly List<SceneObject> _whileOpen = [];
    private float _addedHeight;

    public event Action<int>? ValueChanged;

    public List<string> Options { get; } = [];

    public Text? Caption { get; set; }

    /// <summary>Inactive until opened. It is made high enough for one item and grows for the others.</summary>
    public RectTransform List { get; set; } = null!;

    /// <summary>The list grows up from its lower edge rather than down from its upper one.</summary>
    public bool OpensUpwards { get; set; }

    /// <summary>The first row of the list, with a text on or below it. It is copied for every option.</summary>
    public Toggle Item { get; set; } = null!;

    public bool IsOpen => _whileOpen.Count > 0;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Maths.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            var isNew = field != index;
            field = index;
            ShowCaption();
            if (isNew)
            {
                ValueChanged?.Invoke(index);
            }
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsOpen)
        {
            Close();
        }
        else if (Interactable && Options.Count > 0)
        {
            Open();
        }
    }

    public void Close()
    {
        foreach (var part in _whileOpen)
        {
            part.SetActive(false);
            part.Destroy();
        }

        _whileOpen.Clear();
        GrowList(-_addedHeight);
        List.Owner.SetActive(false);
    }

    protected override void OnFirstFrame() => ShowCaption();

    private void ShowCaption() => Caption?.Value = Value < Options.Count ? Options[Value] : "";

    private void Open()
    {
        AddBlocker();
        List.Owner.GetOrAdd<Overlay>();
        Item.Owner.SetActive(false);
        GrowList(Item.RectTransform.Size.Y * (Options.Count - 1));
        for (var i = 0; i < Options.Count; i++)
        {
            AddRow(i);
        }

        List.Owner.SetActive(true);
    }

    private void GrowList(float height)
    {
        _addedHeight += height;
        if (OpensUpwards)
        {
            List.OffsetMax += new Vector2(0, height);
        }
        else
        {
            List.OffsetMin -= new Vector2(0, height);
        }
    }

    /// <summary>Lies under the list and over everything else, so that a click elsewhere only closes the list.</summary>
    private void AddBlocker()
    {
        var blocker = SceneObject.CreateRect("Blocker", List.Parent);
        blocker.Transform.SiblingIndex = List.SiblingIndex;
        blocker.RectTransform.Size = new Vector2(LARGER_THAN_ANY_SCREEN);
        blocker.Add<Overlay>();
        blocker.Add<TouchArea>();
        blocker.Add<Button>().Clicked += Close;
        _whileOpen.Add(blocker);
    }

    private void AddRow(int index)
    {
        var row = Item.Owner.Copy(Item.Transform.Parent);
        row.Name = Options[index];
        row.RectTransform.AnchoredPosition -= new Vector2(0, row.RectTransform.Size.Y * index);
        row.GetInChildren<Text>()?.Value = Options[index];
        row.SetActive(true);
        var toggle = row.Require<Toggle>();
        toggle.IsOn = index == Value;
        toggle.ValueChanged += _ =>
        {
            Close();
            Value = index;
        };
        _whileOpen.Add(row);
    }
}
