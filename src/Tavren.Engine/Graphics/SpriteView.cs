namespace Tavren.Engine.Graphics;

/// <summary>A picture on the board.</summary>
public sealed class SpriteView : SpriteGraphic
{
    private Vector2? size;

    /// <summary>In world units. Until it is set, the picture's native size.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? default) / Sprite.PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture that sits on the object, in shares from its lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Adds its light to what lies beneath, in place of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The filled part of a bar, which the rules shorten towards its left end: see <see cref="Brush.Bar"/>.</summary>
    public bool IsBar { get; init; }

    public override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;

        var area = Box.FromPivot(Size, Pivot);
        if (IsAdditive)
            brush.Picture(Sprite, area, Color, isAdditive: true);
        else if (IsBar)
            brush.Bar(Sprite, area, Color, 1 / Sprite.PixelsPerUnit);
        else
            brush.Stretched(Sprite, area, Color, 1 / Sprite.PixelsPerUnit);
    }
}
