namespace Tavren.Game.Scenes;

/// <summary>Turns a gauge from green through amber to red as it empties.</summary>
internal sealed class GaugeTint(Graphic fill, Func<float> share) : Component
{
    private const float AmberBelow = 0.6f;
    private const float RedBelow = 0.31f;

    protected override void OnLayout() => fill.Color = share() switch
    {
        < RedBelow => Palette.No,
        < AmberBelow => Palette.Lamp,
        _ => Palette.Yes,
    };
}
