namespace Tavren.Driver;

/// <summary>Draws nothing, but takes the renderer through a frame and notices what could not be put on a screen.</summary>
internal sealed class SanityPainter : IPainter
{
    public bool SawNonsense { get; private set; }

    public void Clear(Color color) { }

    public void Clip(Box? screenArea) { }

    public void Picture(Sprite sprite, in Matrix3x2 toScreen, Box area, Box part, Color color, bool isAdditive) =>
        Check(Vector2.Transform(area.Max, toScreen) + part.Size);

    public void Text(ReadOnlySpan<char> line, in Matrix3x2 toScreen, Vector2 origin, float size, Color color, Color outline) =>
        Check(Vector2.Transform(origin, toScreen) * size);

    private void Check(Vector2 point) => SawNonsense |= !float.IsFinite(point.X + point.Y);
}
