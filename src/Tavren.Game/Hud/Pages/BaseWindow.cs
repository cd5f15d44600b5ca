using System.Reflection;

namespace Tavren.Game.Hud;

/// <summary>A window whose fields are bound to its children by name.</summary>
public abstract class BaseWindow : Component
{
    private const string LinkPrefix = "ui_";

    public UIWindowType windowType { get; init; } = UIWindowType.Normal;

    /// <summary>The child at that path, or else the first descendant of that name.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.Find(name) ?? parent.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    public virtual void OnShow() { }

    public virtual void OnClose() { }

    public virtual void InitProperty() { }

    public void LinkUIAttribute() => NodePath.LinkNode(this);

    /// <summary>Binds each field named ui_Something to the component of its type on the descendant "Something".</summary>
    public void AutoLinkUI(SceneObject uiRoot)
    {
        var fields = GetType().GetFields(NodePath.AnyField);
        foreach (var field in fields.Where(field => field.Name.Contains(LinkPrefix, StringComparison.Ordinal)))
        {
            var name = field.Name.Replace(LinkPrefix, "", StringComparison.Ordinal);
            if (uiRoot.FindComponent(field.FieldType, name, includeInactive: true) is { } found)
                SetFieldInfoValue(field, found.Owner);
            else
                Log.Warning($"window {GetType().Name},can not find：{name}");
        }
    }

    public void SetFieldInfoValue(FieldInfo field, SceneObject found) => NodePath.Assign(this, field, found);

    protected override void OnCreate()
    {
        Log.Info("awake");
        LinkUIAttribute();
    }
}
