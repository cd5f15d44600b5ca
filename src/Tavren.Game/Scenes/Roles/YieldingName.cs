namespace Tavren.Game.Scenes;

/// <summary>
/// Fades an owner's name out while it would lie over the player's "You", or over the name of an owner that came before it,
/// as when they all stand together at the start of a match, or under a button along the foot of the screen, where it would
/// muddle the button's caption.
/// </summary>
internal sealed class YieldingName : Component
{
    private const float FadeSpeed = 6;

    public required Label Name { get; init; }

    protected override void OnFrame()
    {
        var step = (IsInTheWay() ? -FadeSpeed : FadeSpeed) * Time.RealDelta;
        Name.Owner.Look.Opacity = Math.Clamp(Name.Owner.Look.Opacity + step, 0, 1);
    }

    private static Box Bounds(Label label) => label.TextBounds.Transform(label.Owner.ToWorld);

    private static bool IsShown(Label label) => label.Owner.IsActiveInScene && label.Text.Length > 0;

    private bool IsInTheWay()
    {
        if (!IsShown(Name))
            return false;

        var (manager, mine) = (GameManager.Instance, Bounds(Name));
        if (manager.PlayerController?.NameText is { } you && IsShown(you) && Bounds(you).Overlaps(mine))
            return true;
        if (HudCovers.Current?.IsUnderControls(mine) == true)
            return true;

        // Only a name that is there to be read wins, or two that fade for each other would keep each other out.
        for (var i = 0; i < manager.AIs.Count && manager.AIs[i].Owner != Owner; i++)
        {
            var other = manager.AIs[i].NameText;
            if (IsShown(other) && other.Owner.Look.Opacity > 0.5f && Bounds(other).Overlaps(mine))
                return true;
        }

        return false;
    }
}
