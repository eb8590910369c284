namespace Corvane.UI;

/// <summary>The camera that the UI's canvases belong to.</summary>
public sealed class UICamera : Component, IBuildBind
{
    public Camera Camera { get; private set; } = null!;

    public static UICamera CreateInstance(Template template) => template.Instantiate().BuildBind<UICamera>();

    public void OnBuildBindSuccess() => Camera = Owner.Require<Camera>();
}
