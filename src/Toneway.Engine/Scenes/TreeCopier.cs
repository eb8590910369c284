/*
 * Duplicates a scene tree in two passes that share one table from each original to its twin. The
 * first pass walks down from the source, creating objects, poses and bare components, and fills
 * the table. The second assigns component settings through reflection and looks every value up in
 * that table. It has to come second, because a setting may point to an object or component further
 * down the tree, whose twin must already exist.
 */
using System.Reflection;

namespace Toneway.Engine.Scenes;

/// <summary>Keeps a public setting of a component out of <see cref="SceneObject.Copy"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Copies a tree. A setting that points into the tree points into the copy; any other is shared.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keys match by identity, so a value that merely equals a tree member is never swapped for a
    /// twin.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(source, null);
        foreach (var component in source.GetAllInChildren<Component>())
        {
            copier.CopySettings(component);
        }

        return copy;
    }

    private static void CopyPose(Transform from, Transform to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        if (from is RectTransform rect && to is RectTransform twin)
        {
            twin.AnchorMin = rect.AnchorMin;
            twin.AnchorMax = rect.AnchorMax;
            twin.Pivot = rect.Pivot;
            twin.SizeDelta = rect.SizeDelta;
            twin.AnchoredPosition = rect.AnchoredPosition;
        }
    }

    /// <summary>
    /// A property without a public setter, such as SplineMesh.Channels, stays as the new component
    /// made it.
    /// </summary>
    private static bool IsSetting(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && property.GetIndexParameters().Length == 0
        && !property.IsDefined(typeof(NotCopiedAttribute));

    private SceneObject CopyStructure(SceneObject source, Transform? parent)
    {
        var copy = source.Transform is RectTransform
            ? SceneObject.CreateRect(source.Name, parent)
            : new SceneObject(source.Name, parent);
        copy.Layer = source.Layer;
        copy.SetActive(source.IsActive);
        CopyPose(source.Transform, copy.Transform);
        _twins[source] = copy;
        _twins[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // Needs a public parameterless constructor on the component's type; without one,
            // CreateInstance throws.
            _twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in source.Transform.Children)
        {
            CopyStructure(child.Owner, copy.Transform);
        }

        return copy;
    }

    private void CopySettings(Component source)
    {
        var properties = source.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public);
        foreach (var property in properties.Where(IsSetting))
        {
            var value = property.GetValue(source);
            // Null is passed on directly because the dictionary rejects null keys. A collection is
            // looked up as a whole, so references inside it are not redirected.
            property.SetValue(_twins[source], value is null ? null : _twins.GetValueOrDefault(value, value));
        }
    }
}
