/*
 * Measures the active children along one axis, resizes its own rectangle to that length when
 * FitsChildren is set, and only then reads the rectangle to place them. Inactive children take no
 * room in either pass.
 */
namespace Tavren.Engine.Interface;

/// <summary>Children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsHorizontal { get; init; }

    /// <summary>The point of the rectangle that the children keep to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    protected override void Arrange()
    {
        var children = Owner.Children;
        var axis = IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        // Starting one gap short leaves gaps only between children: three of 10 with Spacing 2
        // give -2 + 3 * 12 = 34. With no active child it stays at -Spacing, hence the clamp to 0
        // below.
        var length = -Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                length += Vector2.Dot(Footprint(children[i]).Size, axis) + Spacing;
        }

        length = MathF.Max(length, 0);
        if (FitsChildren && IsHorizontal)
            Owner.Rect.Width = length;
        else if (FitsChildren)
            Owner.Rect.Height = length;

        var room = Owner.Rect.Bounds;
        // The top left corner of the aligned block; each child takes only the coordinate along the
        // axis from it.
        var pen = room.Min + ((room.Size - new Vector2(length)) * Alignment) + new Vector2(0, length);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive)
                continue;

            var size = Footprint(children[i]).Size;
            var aligned = room.Min + ((room.Size - size) * Alignment) + new Vector2(0, size.Y);
            Place(children[i], IsHorizontal ? aligned with { X = pen.X } : aligned with { Y = pen.Y });
            pen += new Vector2(size.X + Spacing, -size.Y - Spacing);
        }
    }
}
