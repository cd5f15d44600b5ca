/*
 * Loads the prefab, then finds or makes the effect under the hunter's "Effect" child and restarts
 * its feedback.
 */
namespace Tavren.Game.Roles;

/// <summary>What a hunter wears while something ails it: one object a hunter and cause, re-armed each time.</summary>
public static class HunterEffect
{
    private static readonly Vector2 Offset = new(-0.05f);

    public static async Task AddEffect(HunterController hunter, int id, string path, float seconds)
    {
        if (hunter.Owner.Find("Effect") is not { } holder)
            return;

        var template = await GameLoader.Instance.LoadResPrefab(path);
        // The hunter may have left the scene during the load.
        if (!holder.IsActiveInScene)
            return;

        // The id in the name lets a repeated hit find its earlier object instead of stacking
        // another.
        var name = "Effect" + id.ToText();
        if (holder.Find(name) is not { } effect)
        {
            effect = template.Create(holder);
            (effect.Name, effect.LocalPosition) = (name, Offset);
        }

        var feedback = effect.SetActive(true).Get<Feedback>();
        feedback.SwitchOff?.Start = seconds;
        // DelayPlay skips a feedback that is still playing, so without this stop a repeated hit
        // would not restart it.
        feedback.Stop();
        feedback.DelayPlay();
    }
}
