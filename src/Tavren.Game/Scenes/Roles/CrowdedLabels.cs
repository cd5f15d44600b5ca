namespace Tavren.Game.Scenes;

/// <summary>Fades a hunter's name and level out while they would lie over those of a hunter that came before it.</summary>
internal sealed class CrowdedLabels : Component
{
    private const float FadeSpeed = 6;

    /// <summary>The room that a bar and its labels take up, in world units.</summary>
    private static readonly Vector2 Reach = new(0.95f, 0.7f);

    public List<Label> Labels { get; } = [];

    protected override void OnFrame()
    {
        var step = (IsCrowded() ? -FadeSpeed : FadeSpeed) * Time.RealDelta;
        foreach (var label in Labels)
            label.Owner.Look.Opacity = Math.Clamp(label.Owner.Look.Opacity + step, 0, 1);
    }

    private bool IsCrowded()
    {
        var (hunters, place) = (GameManager.Instance.HunterControllers, Owner.Position);
        for (var i = 0; i < hunters.Count && hunters[i].Owner != Owner; i++)
        {
            if (hunters[i] is not { Health.IsDead: false, Owner: { IsActive: true } other })
                continue;
            var gap = Vector2.Abs(other.Position - place);
            if (gap.X < Reach.X && gap.Y < Reach.Y)
                return true;
        }

        return false;
    }
}
