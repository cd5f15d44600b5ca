namespace Tavren.Game.Core;

/// <summary>A scene singleton whose first copy survives scene changes.</summary>
public abstract class PersistentSingleton<T> : VSingleton<T> where T : PersistentSingleton<T>
{
    public static new T Instance => FindOrCreate("New Object");

    private protected override void OnAdopted() => Scene.Keep(Owner);
}
