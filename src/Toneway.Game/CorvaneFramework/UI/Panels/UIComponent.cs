namespace Corvane.UI;

/// <summary>The view of a pooled item, such as a row of a list.</summary>
public class UIComponent : MonoPoolObject, IBuildBind
{
    public static T CreateInstance<T>()
        where T : UIComponent => UIManager.Instance.CreateInstance<T>();

    /// <summary>Takes an item from its pool and puts it last in a list.</summary>
    public static T CreateInstance<T>(Transform parent)
        where T : UIComponent
    {
        var item = CreateInstance<T>();
        item.Transform.SetParent(parent, keepWorldPose: false);
        item.Transform.SiblingIndex = parent.Children.Length - 1;
        item.ResetTransformPram();
        return item;
    }

    public static T[] CreateInstances<T>(int num)
        where T : UIComponent => UIManager.Instance.CreateInstances<T>(num);

    /// <summary>Builds an item that belongs to no pool.</summary>
    public static async Task<T> CreateInstanceAsync<T>(string path)
        where T : UIComponent, new()
    {
        var handle = AssetStore.Instantiate(path);
        var instance = await handle.OrNull()
            ?? throw new InvalidOperationException($"加载失败{path},{handle.Task.Status}", handle.Error);
        return instance.BuildBind<T>();
    }

    public virtual void OnBuildBindSuccess() => Bind();

    public virtual void SetVisible(bool isVisible) => Owner.SetActive(isVisible);

    public void ResetTransformPram()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    protected virtual void Bind()
    {
    }

    /// <inheritdoc cref="ViewPaths.Find"/>
    protected T Find<T>(string path = "")
        where T : class => ViewPaths.Find<T>(Owner, path);
}
