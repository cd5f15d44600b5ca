namespace Tavren.Engine.Objects;

/// <summary>
/// The recipe of an object or a scene. Every copy is built by running the recipe again, so references inside it point into
/// the copy, references that the recipe captured are shared, and nothing of a used object comes along.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy whole, and only then puts it under <paramref name="parent"/>, where it comes to life.</summary>
    public SceneObject Create(SceneObject parent)
    {
        var made = Build();
        made.SetParent(parent);
        return made;
    }

    /// <summary>Builds a copy that is in no scene yet: none of its steps run until it is given a parent in one.</summary>
    public SceneObject Build()
    {
        var made = new SceneObject(name) { Source = this };
        build(made);
        return made;
    }
}
