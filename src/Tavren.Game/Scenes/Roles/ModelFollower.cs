namespace Tavren.Game.Scenes;

/// <summary>Keeps what hangs over a character's head there, and in proportion, when a mode resizes the model.</summary>
internal sealed class ModelFollower(SceneObject model, float height, float largestScale = float.MaxValue) : Component
{
    private const float SmallestScale = 0.7f;

    private readonly float normalScale = model.LocalScale.Y;

    protected override void OnLayout()
    {
        var growth = model.LocalScale.Y / normalScale;
        Owner.LocalPosition = model.LocalPosition + new Vector2(0, height * growth);
        Owner.LocalScale = new Vector2(Math.Clamp(growth, SmallestScale, largestScale));
    }
}
