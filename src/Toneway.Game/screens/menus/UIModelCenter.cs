namespace Toneway.Game.Screens;

/// <summary>The menus' stage: it draws the rider and one bike into a texture, and keeps every bike it loads.</summary>
public sealed class UIModelCenter : MonoSingleton<UIModelCenter>, IInitialize<SceneObject>, IHandleEvent
{
    private const string ROLE_PATH = "Assets/GameData/Prefab/Role/Role_01.prefab";

    private readonly Dictionary<int, AssetHandle<SceneObject>> _motoDictionary = [];
    private readonly Dictionary<int, SceneObject> _readyMotos = [];
    private Camera? _camera;
    private Transform? _rolePoint;
    private Transform? _motoPoint;
    private EventListener? _listener;
    private RenderTexture? _renderTexture;
    private AssetHandle<SceneObject>? _role;
    private Task? _roleSetUp;
    private int _previewMotoId;

    /// <summary>Raised with the id of each bike that was asked for, once it is loaded, wanted still or not.</summary>
    public event Action<int>? OnModelLoadDoneEvent;

    public void Initialize(SceneObject stage)
    {
        _camera = stage.GetInChildren<Camera>();
        _rolePoint = stage.Child("RolePoint").Transform;
        _motoPoint = stage.Child("MotoPoint").Transform;
        _listener = new EventListener(this);
    }

    /// <summary>The texture that the stage is drawn into; its size is in canvas units.</summary>
    public RenderTexture ShowStage(int texWidth, int texHeight)
    {
        if (_renderTexture is null || (_renderTexture.Width, _renderTexture.Height) != (texWidth, texHeight))
        {
            _renderTexture?.Return();
            _renderTexture = RenderTexture.Borrow(texWidth, texHeight, hasDepth: true, inScreenUnits: true);
        }

        _camera?.Target = _renderTexture;
        _camera?.Enabled = true;
        return _renderTexture;
    }

    public void HideStage()
    {
        ShowOnly(null);
        _camera?.Enabled = false;
    }

    /// <param name="success">Joins <see cref="OnModelLoadDoneEvent"/> and stays there.</param>
    public void LoadModel(int motoId, Action<int>? success = null)
    {
        _previewMotoId = motoId;
        OnModelLoadDoneEvent += success;
        var row = TableTool.Reader.FindMotoById(motoId);
        if (_readyMotos.ContainsKey(motoId))
        {
            OnLoadComplete(motoId);
            return;
        }

        ShowOnly(null);
        LoadMoto(row).Forget();
    }

    public EventID[] EventList() => [EventID.LoadUiModel];

    public void HandleEvent(EventID eventId, object? data)
    {
    }

    protected override void OnDestroyed()
    {
        _listener?.Dispose();
        _role?.Release();
        foreach (var moto in _motoDictionary.Values)
        {
            moto.Release();
        }

        _renderTexture?.Return();
    }

    private static void PutBackstage(SceneObject model)
    {
        model.SetActive(false);
        model.Transform.Reset();
        model.SetLayer(Layers.UImodel);
    }

    private async Task LoadRole()
    {
        _role = AssetStore.Instantiate(ROLE_PATH, _rolePoint);
        PutBackstage(await _role);
    }

    private async Task LoadMoto(TableDataMoto row)
    {
        // Every request waits for the rider, so that no bike can arrive before it.
        await (_roleSetUp ??= LoadRole());
        if (IsDestroyed || _motoDictionary.ContainsKey(row.id))
        {
            return;
        }

        var moto = await (_motoDictionary[row.id] = AssetStore.Instantiate(row.prefab, _motoPoint));
        if (!IsDestroyed)
        {
            moto.Find(row.motoLight)?.SetActive(false);
            PutBackstage(moto);
            _readyMotos[row.id] = moto;
            OnLoadComplete(row.id);
        }
    }

    private void OnLoadComplete(int motoId)
    {
        if (motoId == _previewMotoId)
        {
            ShowOnly(_readyMotos[motoId]);
        }

        OnModelLoadDoneEvent?.Invoke(motoId);
    }

    /// <summary>Shows the rider with this bike, or nothing at all.</summary>
    private void ShowOnly(SceneObject? shown)
    {
        _role?.Result?.SetActive(shown is not null);
        foreach (var moto in _readyMotos.Values)
        {
            moto.SetActive(moto == shown);
        }
    }
}
