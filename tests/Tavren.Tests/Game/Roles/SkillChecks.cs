namespace Tavren.Tests;

internal static class SkillChecks
{
    public static void SetShare(this Health health, float share) => health.CurrentHealth = health.MaxHealth * share;

    public static bool Wears(this RoleController role, string effect) =>
        role.Owner.AllInChildren<Feedback>().Exists(feedback => feedback.Owner.Name == effect);

    /// <summary>Waits for something to begin, and checks how long it goes on.</summary>
    public static void AssertLasts(this SkillRange range, float seconds, Func<bool> state)
    {
        range.Game.Until(state);
        var start = Time.Seconds;
        range.Game.Until(() => !state(), seconds + 2);
        Assert.Equal(seconds, Time.Seconds - start, 0.15);
    }
}
