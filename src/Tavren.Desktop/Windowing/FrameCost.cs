namespace Tavren.Desktop.Windowing;

/// <summary>What a frame took, without its wait for the next.</summary>
/// <param name="Showing">Spent in the graphics driver, until the picture was handed to the screen.</param>
public readonly record struct FrameCost(TimeSpan Rules, TimeSpan Painting, TimeSpan Showing, int DrawCalls)
{
    public TimeSpan Total => Rules + Painting + Showing;
}
