namespace Tavren.Game.Board;

/// <summary>Starts the application over when a ball falls into its trigger.</summary>
public sealed class GameEnd : Component
{
    public required Template FirstScene { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.GetOrNull<Ball>() is not null)
            Scene.LoadAsync(FirstScene);
    }
}
