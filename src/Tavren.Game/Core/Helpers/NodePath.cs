using System.Reflection;

namespace Tavren.Game.Core;

/// <summary>
/// Marks a field that <see cref="LinkNode(Component)"/> fills with a descendant: by path, by name, or by the field's own name.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NodePath(string? path = null, string? name = null) : Attribute
{
    internal const BindingFlags AnyField =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public string? path { get; } = path;
    public string? name { get; } = name;

    public static void LinkNode(Component component) => LinkNode(component, component.Owner);

    public static void LinkNode(object obj, SceneObject trans)
    {
        foreach (var field in obj.GetType().GetFields(AnyField))
        {
            if (field.GetCustomAttribute<NodePath>() is { } link)
                Assign(obj, field, link.path is { } path ? trans.Find(path) : FindChild(trans, link.name ?? field.Name));
        }
    }

    /// <summary>Depth first, beginning with <paramref name="parent"/> itself.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.Name == name
            ? parent
            : parent.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Gives a field the object itself, or its component of the field's type. A field of any other type is left alone.
    /// </summary>
    internal static void Assign(object obj, FieldInfo field, SceneObject? target)
    {
        if (field.FieldType == typeof(SceneObject))
            field.SetValue(obj, target);
        else if (field.FieldType.IsAssignableTo(typeof(Component)))
            field.SetValue(obj, target?.Components.FirstOrDefault(field.FieldType.IsInstanceOfType));
    }
}
