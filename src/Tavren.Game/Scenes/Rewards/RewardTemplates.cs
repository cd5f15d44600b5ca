namespace Tavren.Game.Scenes;

/// <summary>The reward screens that are loaded by name.</summary>
public static class RewardTemplates
{
    public static IReadOnlyList<Template> All { get; } = [LuckyWheelScreen.Template, RewardCardScreen.Template];
}
