namespace Tavren.Engine.Graphics;

/// <summary>Draws in one object's own space, with the tint and glow that it inherits.</summary>
public readonly record struct Brush(IPainter Painter, Matrix3x2 ToScreen, Box Screen, Color Tint, float Glow)
{
    /// <summary>The part of the object's space that is in view.</summary>
    public Box VisibleArea => Matrix3x2.Invert(ToScreen, out var inverse) ? Screen.Transform(inverse) : default;

    public Brush Within(in Matrix3x2 local) => this with { ToScreen = local * ToScreen };

    public bool CanSee(Box area) => area.Transform(ToScreen).Overlaps(Screen);

    public void Picture(Sprite sprite, Box area, Color color, bool isAdditive = false) =>
        Part(sprite, area, Box.Unit, color, isAdditive);

    /// <summary>Draws a picture stretched, sparing its borders if it has any; each pixel of them covers so many units.</summary>
    public void Stretched(Sprite sprite, Box area, Color color, float unitsPerPixel)
    {
        if (!sprite.IsSliced)
        {
            Picture(sprite, area, color);
            return;
        }

        // Borders too big for the area shrink alike on both axes, so that round corners stay round.
        var room = area.Size / Vector2.Max(sprite.SliceMin + sprite.SliceMax, new Vector2(1e-3f));
        var scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        var inner = new Box(area.Min + (sprite.SliceMin * scale), area.Max - (sprite.SliceMax * scale));
        ReadOnlySpan<Vector2> edges = [area.Min, inner.Min, inner.Max, area.Max];

        // Borders that meet leave no middle to stretch, so they lend it a pixel between them.
        var lent = Vector2.Max(sprite.SliceMin + sprite.SliceMax + Vector2.One - sprite.Size, Vector2.Zero) / 2;
        var (low, high) = ((sprite.SliceMin - lent) / sprite.Size, (sprite.SliceMax - lent) / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [default, low, Vector2.One - high, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var piece = new Box(edges[x].X, edges[y].Y, edges[x + 1].X, edges[y + 1].Y);
                Part(sprite, piece, new Box(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y), color);
            }
        }
    }

    public void Part(Sprite sprite, Box area, Box part, Color color, bool isAdditive = false)
    {
        color *= Tint;
        if (color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0 || !CanSee(area))
            return;

        Painter.Picture(sprite, ToScreen, area, part, color, isAdditive);
        if (Glow > 0)
            Painter.Picture(sprite, ToScreen, area, part, color.Faded(Glow), isAdditive: true);
    }

    public void Text(ReadOnlySpan<char> line, Vector2 origin, float size, Color color, Color outline) =>
        Painter.Text(line, ToScreen, origin, size, color * Tint, outline * Tint);
}
