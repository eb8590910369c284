namespace Corvane.UI.ExportCode;

/// <summary>What kind of view a marked node becomes.</summary>
public enum NodeType
{
    None,
    Panel,
    Component,
}

/// <summary>A component of a marked node, and whether the view holds it.</summary>
public sealed record NodeData(Component Component, bool NeedExport);

/// <summary>Marks the components of a node that its view should hold. Nothing reads it while the game runs.</summary>
public sealed class UINode : Component
{
    public NodeType NodeType { get; set; }

    public List<NodeData> NodeDataList { get; } = [];

    public List<Component> GetExportComponents() =>
        [.. NodeDataList.Where(data => data.NeedExport).Select(data => data.Component)];
}
