namespace Tavren.Engine.Graphics;

/// <summary>
/// Puts a frame on the screen, back to front. Screen space is in pixels with y down; each call brings a matrix from its own
/// space, where y is up.
/// </summary>
public interface IPainter
{
    void Clear(Color color);

    /// <summary>
    /// Stretches <paramref name="part"/> of a sprite, in shares from its lower left, over <paramref name="area"/>.
    /// </summary>
    void Picture(Sprite sprite, in Matrix3x2 toScreen, Box area, Box part, Color color, bool isAdditive);

    /// <summary>
    /// One line of text, spaced as <see cref="IFontMetrics"/> measures it. <paramref name="origin"/> is its left end, half way
    /// up a capital letter. A clear <paramref name="outline"/> draws none.
    /// </summary>
    void Text(ReadOnlySpan<char> line, in Matrix3x2 toScreen, Vector2 origin, float size, Color color, Color outline);

    /// <summary>Limits what follows to a rectangle of the screen; null lifts the limit.</summary>
    void Clip(Box? screenArea);
}
