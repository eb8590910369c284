namespace Toneway.Content.Ui;

/// <summary>Enlarges a picture, keeping its shape, until it covers its parent.</summary>
public sealed class CoverParent : Component
{
    protected override void OnEnabled() => Cover();

    protected override void OnParentChanged() => Cover();

    protected override void OnFirstFrame() => Cover();

    private void Cover()
    {
        if (Transform.Parent is RectTransform parent)
        {
            var scale = parent.Size / Owner.RectTransform.Size;
            Transform.LocalScale = new Vector3(new Vector2(MathF.Max(scale.X, scale.Y)), 1);
        }
    }
}
