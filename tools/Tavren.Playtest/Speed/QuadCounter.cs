namespace Tavren.Playtest.Speed;

/// <summary>Paints nothing, and counts the quads that the real painter would make.</summary>
internal sealed class QuadCounter : IPainter
{
    public int Quads { get; private set; }

    public void Clear(Color color) => Quads = 0;

    public void Picture(Sprite sprite, in Matrix3x2 toScreen, Box area, Box part, Color color, bool isAdditive) => Quads++;

    public void Text(ReadOnlySpan<char> line, in Matrix3x2 toScreen, Vector2 origin, float size, Color color, Color outline) =>
        Quads += (line.Length - line.Count(' ')) * (outline.A > 0 ? 2 : 1);

    public void Clip(Box? screenArea) { }
}
