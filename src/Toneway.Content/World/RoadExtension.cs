namespace Toneway.Content.World;

/// <summary>Keeps a stretch before or after the song's road in the same colours as the road itself.</summary>
internal sealed class RoadExtension : Component
{
    private Renderer _renderer = null!;

    protected override void OnCreated() => _renderer = Owner.Require<MeshRenderer>();

    protected override void OnAfterFrame() => _renderer.Material = HighState.IsHigh ? RoadModel.Red : RoadModel.Blue;
}
