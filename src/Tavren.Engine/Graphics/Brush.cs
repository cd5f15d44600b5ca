namespace Tavren.Engine.Graphics;

/// <summary>Draws in one object's own space, with the tint and glow that it inherits.</summary>
public readonly record struct Brush(IPainter Painter, Matrix3x2 ToScreen, Box Screen, Color Tint, float Glow)
{
    /// <summary>The length, in heights, below which a bar's round end would make a ball of it.</summary>
    private const float BarShortest = 2;

    /// <summary>The narrowest that a bar with anything in it is drawn, in heights.</summary>
    private const float BarSliver = 0.3f;

    /// <summary>The part of the object's space that is in view.</summary>
    public Box VisibleArea => Matrix3x2.Invert(ToScreen, out var inverse) ? Screen.Transform(inverse) : default;

    public Brush Within(in Matrix3x2 local) => this with { ToScreen = local * ToScreen };

    public bool CanSee(Box area) => area.Transform(ToScreen).Overlaps(Screen);

    public void Picture(Sprite sprite, Box area, Color color, bool isAdditive = false) =>
        Part(sprite, area, Box.Unit, color, isAdditive);

    /// <summary>Draws a picture stretched, sparing its borders if it has any; each pixel of them covers so many units.</summary>
    public void Stretched(Sprite sprite, Box area, Color color, float unitsPerPixel) =>
        Stretched(sprite, area, color, unitsPerPixel, cutAt: area.Max.X);

    /// <summary>
    /// Draws the filled part of a bar, which grows from its left end. While it is at least twice as long as it is high it is
    /// stretched, round end and all. Shorter, it is the left end of a bar of that length, cut off, so that it keeps the
    /// height of a bar and never balls up; and however little is left, a sliver of it shows.
    /// </summary>
    public void Bar(Sprite sprite, Box filled, Color color, float unitsPerPixel)
    {
        var (length, height) = (filled.Size.X, filled.Size.Y);
        if (!sprite.IsSliced || length >= BarShortest * height)
        {
            Stretched(sprite, filled, color, unitsPerPixel);
        }
        else if (length > 0)
        {
            var bar = filled with { Max = filled.Max with { X = filled.Min.X + (BarShortest * height) } };
            Stretched(sprite, bar, color, unitsPerPixel, cutAt: filled.Min.X + MathF.Max(length, BarSliver * height));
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

    /// <summary>As the public one, but shows nothing of the area right of <paramref name="cutAt"/>.</summary>
    private void Stretched(Sprite sprite, Box area, Color color, float unitsPerPixel, float cutAt)
    {
        if (!sprite.IsSliced)
        {
            Cut(sprite, area, Box.Unit, color, cutAt);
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
                Cut(sprite, piece, new Box(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y), color, cutAt);
            }
        }
    }

    private void Cut(Sprite sprite, Box area, Box part, Color color, float cutAt)
    {
        if (area.Max.X > cutAt && area.Size.X > 0)
        {
            var kept = Math.Clamp((cutAt - area.Min.X) / area.Size.X, 0, 1);
            area = area with { Max = area.Max with { X = area.Min.X + (area.Size.X * kept) } };
            part = part with { Max = part.Max with { X = part.Min.X + (part.Size.X * kept) } };
        }

        Part(sprite, area, part, color);
    }

    public void Text(ReadOnlySpan<char> line, Vector2 origin, float size, Color color, Color outline) =>
        Painter.Text(line, ToScreen, origin, size, color * Tint, outline * Tint);
}
