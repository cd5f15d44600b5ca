namespace Tavren.Game.Core;

public static class TransformExt
{
    /// <summary>The first component of a type, on this object or below it, whose object has the given name.</summary>
    public static Component? FindComponent(this SceneObject transform, Type type, string name, bool includeInactive) =>
        transform.AllInChildren<Component>(includeInactive).Find(each => type.IsInstanceOfType(each) && each.Owner.Name == name);

    public static void setRotation(this SceneObject transform, float angle) => transform.Rotation = angle;
}
