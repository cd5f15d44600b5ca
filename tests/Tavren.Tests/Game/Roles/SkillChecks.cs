namespace Tavren.Tests;

internal static class SkillChecks
{
    public static void SetShare(this Health health, float share) => health.CurrentHealth = health.MaxHealth * share;

    public static bool Wears(this RoleController role, string effect) =>
        role.Owner.AllInChildren<Feedback>().Exists(feedback => feedback.Owner.Name == effect);

    /// <summary>How strongly a role's effect is drawn, with the fading of all that holds it; 0 when it is not worn.</summary>
    public static float Drawn(this RoleController role, string effect)
    {
        if (role.Owner.AllInChildren<Feedback>().Find(feedback => feedback.Owner.Name == effect)?.Owner is not { } shown)
            return 0;
        var opacity = 1f;
        for (var each = shown; each is not null; each = each.Parent)
            opacity *= each.Look.Opacity * each.Look.Tint.A;
        return opacity;
    }

    /// <summary>Waits for something to begin, and checks how long it goes on.</summary>
    public static void AssertLasts(this SkillRange range, float seconds, Func<bool> state)
    {
        range.Game.Until(state);
        var start = Time.Seconds;
        range.Game.Until(() => !state(), seconds + 2);
        Assert.Equal(seconds, Time.Seconds - start, 0.15);
    }
}
