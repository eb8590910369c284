namespace Toneway.Game.Screens;

/// <summary>A tab's picture of the model stage, with a mark that shows while the wanted bike is on its way.</summary>
internal sealed class StagePicture(RectTransform modelStage, RawImage picture)
{
    private readonly SceneObject _loadingTips = modelStage.Owner.Child("LoadingTips");
    private UIModelCenter? _stage;
    private int _motoId;

    /// <summary>Takes the stage, unless it has it already, and puts a bike on it.</summary>
    public void Show(int motoId)
    {
        if (_stage is null)
        {
            var size = picture.RectTransform.Size;
            _stage = UIModelCenter.Instance;
            _stage.OnModelLoadDoneEvent += OnMotoLoadDone;
            picture.Texture = _stage.ShowStage((int)size.X, (int)size.Y);
        }

        _motoId = motoId;
        _loadingTips.SetActive(true);
        _stage.LoadModel(motoId);
    }

    public void Hide()
    {
        // The hub is closed by the next scene, so its stage may be gone by now.
        if (_stage is { IsDestroyed: false })
        {
            _stage.OnModelLoadDoneEvent -= OnMotoLoadDone;
            _stage.HideStage();
        }

        _stage = null;
        picture.Texture = null;
    }

    private void OnMotoLoadDone(int motoId)
    {
        if (motoId == _motoId)
        {
            _loadingTips.SetActive(false);
        }
    }
}
