namespace Toneway.Game.Screens;

/// <summary>Hands out the bikes' icons from one catalogue, which is loaded when the first is asked for.</summary>
public sealed class MotoIcons : MonoSingleton<MotoIcons>
{
    public const string PATH = "Assets/GameData/UI/Alats/MotoIcon/MotoIcons.asset";

    private AssetHandle<SpriteDatabase>? _load;

    public SpriteDatabase? Database => _load?.Result;

    public void LoadIconAsync(string iconName, ActionHandler<Sprite>? success) => Deliver(iconName, success).Forget();

    protected override void OnDestroyed()
    {
        _load?.Release();
        _load = null;
    }

    private async Task Deliver(string iconName, ActionHandler<Sprite>? success)
    {
        var database = await (_load ??= AddressableHelper.LoadAssetAsync<SpriteDatabase>(PATH));
        var icon = database.GetObject(iconName);
        success?.Invoke(icon);
    }
}
