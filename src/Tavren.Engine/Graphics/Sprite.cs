namespace Tavren.Engine.Graphics;

/// <summary>A picture, or one named group of it. The engine knows only its measures; the painter knows its pixels.</summary>
public sealed class Sprite
{
    /// <summary>How many pixels of art make one world unit on the board.</summary>
    public const float PixelsPerUnit = 128 / 0.9f;

    /// <summary>Plain white, for tinted rectangles.</summary>
    public static Sprite Solid { get; } = new() { Key = "", Size = Vector2.One };

    /// <summary>The file's path below the art folder, without its extension.</summary>
    public required string Key { get; init; }

    /// <summary>The id of the one top-level group that is drawn, in its place; null for the whole picture.</summary>
    public string? Group { get; init; }

    /// <summary>The native size in pixels, which on a canvas are canvas units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The left and bottom borders that keep their size when the picture is stretched.</summary>
    public Vector2 SliceMin { get; init; }

    /// <summary>The right and top borders.</summary>
    public Vector2 SliceMax { get; init; }

    public bool IsSliced => SliceMin + SliceMax != Vector2.Zero;

    public override string ToString() => Group is null ? Key : $"{Key}#{Group}";
}
