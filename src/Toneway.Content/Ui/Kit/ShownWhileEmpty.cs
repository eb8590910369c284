namespace Toneway.Content.Ui;

/// <summary>Shows the group on its node while a list has no items.</summary>
public sealed class ShownWhileEmpty : Component
{
    private CanvasGroup _group = null!;

    public UIList List { get; set; } = null!;

    protected override void OnCreated() => _group = Owner.Require<CanvasGroup>();

    protected override void OnAfterFrame() => _group.Alpha = List.ItemNum == 0 ? 1 : 0;
}
