namespace Tavren.Game.Scenes;

/// <summary>Gives an image another picture while this object is shown.</summary>
public sealed class PictureSwap : Component
{
    private Sprite? usual;

    public required Image Target { get; init; }
    public required Sprite Sprite { get; init; }

    protected override void OnEnable() => (usual, Target.Sprite) = (Target.Sprite, Sprite);

    protected override void OnDisable() => Target.Sprite = usual;
}
