namespace Tavren.Game.Scenes;

/// <summary>The menu's screens that load by name on first use.</summary>
public static class MenuTemplates
{
    public static IReadOnlyList<Template> All { get; } =
        [WardrobeScreen.Template, WardrobeTile.Template, ShopScreen.Template, ModeVoteScreen.Template];
}
