namespace Tavren.Game.Scenes;

/// <summary>The health bar of a character or a door.</summary>
public static class HealthBarBuilder
{
    private const float Height = 30 / Sprite.PixelsPerUnit;
    private const float Rim = 4 / Sprite.PixelsPerUnit;

    /// <summary>
    /// Adds a panel of "BarBg" and "Bar", and has <paramref name="health"/> drive it. With no colour, the bar
    /// reddens as it empties.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Health health, Color? color, Vector2 at = default, float width = 0.8f)
    {
        var panel = parent.AddChild("HealthBarPanel", at);
        panel.AddChild("BarBg").Add(new SpriteView
        {
            Sprite = Assets.Sprite("Board/barBack"), Size = new(width, Height), Layer = Layers.Bars,
        });
        health.HealthBar = panel.AddChild("Bar", new(Rim - (width / 2), 0)).Add(new SpriteView
        {
            Sprite = Assets.Sprite("Board/barFill"), Size = new(width - (2 * Rim), Height - (2 * Rim)), Pivot = new(0, 0.5f),
            Color = color ?? Palette.Yes, Layer = Layers.Bars, Order = 1, IsBar = true,
        });
        if (color is null)
            panel.Add(new GaugeTint(health.HealthBar, () => health.Ratio));
        return health.HealthBarPanel = panel;
    }
}
