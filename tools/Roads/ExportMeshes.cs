namespace Toneway.Tools.Roads;

/// <summary>Marks the mesh of its object for export.</summary>
public sealed class ExportMeshes : Component
{
    public const string EXPORT_FOLDER = "Assets/_Temp/ExportMesh";

    public string Name { get; set; } = "";

    public Mesh? Mesh { get; set; }

    /// <summary>Does nothing: meshes are built by code, and there is no editor to export one to.</summary>
    public void Export()
    {
    }

    protected override void OnCreated()
    {
        Mesh = Owner.Get<MeshRenderer>()?.Mesh;
        Name = Mesh?.Name ?? "";
    }
}
