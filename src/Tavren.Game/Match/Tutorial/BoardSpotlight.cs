namespace Tavren.Game.Match;

/// <summary>Darkens the board but for a round pool of light, which closes in on its target.</summary>
public sealed class BoardSpotlight : Component
{
    private const float ClosingSeconds = 0.2f;
    private const float StartScale = 12;

    private float elapsed;

    /// <summary>Null lifts the darkness.</summary>
    public void LightUp(SceneObject? target)
    {
        Owner.SetActive(target is not null);
        Owner.Position = target?.Position ?? default;
        Owner.LocalScale = new Vector2(StartScale);
        elapsed = 0;
    }

    protected override void OnFrame()
    {
        if (GUIManager.Instance.IsPause)
            return;

        elapsed = MathF.Min(elapsed + Time.Delta, ClosingSeconds);
        Owner.LocalScale = new Vector2(float.Lerp(StartScale, 1, elapsed / ClosingSeconds));
    }
}
