namespace Tavren.Engine.Interface;

/// <summary>A picture that covers its object's rectangle. One with borders is stretched between them.</summary>
public sealed class Image : SpriteGraphic
{
    /// <summary>Fits the picture inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; init; }

    public Fill Fill { get; init; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Sizes the rectangle to the picture, times <paramref name="scale"/>.</summary>
    public void SetNativeSize(float scale = 1)
    {
        if (Sprite is not null)
            Owner.Rect.Size = Sprite.Size * scale;
    }

    /// <summary>The part of its object's rectangle that the picture is drawn over, in the object's own space.</summary>
    internal Box DrawnArea
    {
        get
        {
            var area = Owner.LocalBounds;
            if (KeepsAspect && Sprite is not null)
                area = Box.Around(area.Center, Sprite.Size * MathF.Min(area.Size.X / Sprite.Size.X, area.Size.Y / Sprite.Size.Y));
            return area with { Max = area.At(Shown) };
        }
    }

    private Vector2 Shown => Fill == Fill.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);

    public override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;

        var (area, shown) = (DrawnArea, Shown);

        // A bar with borders keeps its round end as it drains, for as long as that leaves it a bar; any other picture is cut off.
        if (Sprite.IsSliced && Fill == Fill.FromLeft && FillAmount < 1)
            brush.Bar(Sprite, area, Color, 1);
        else if (Sprite.IsSliced)
            brush.Stretched(Sprite, area, Color, 1);
        else
            brush.Part(Sprite, area, new Box(Vector2.Zero, shown), Color);
    }
}
