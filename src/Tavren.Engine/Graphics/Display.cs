namespace Tavren.Engine.Graphics;

/// <summary>The window, and how the canvas is fitted into it.</summary>
public static class Display
{
    /// <summary>The part of the canvas that is always in view. A window of another shape shows more, never less.</summary>
    public static Vector2 DesignSize { get; } = new(1080, 1920);

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => Runtime.State<Window>().Size;
        set => Runtime.State<Window>().Size = Vector2.Max(value, Vector2.One);
    }

    public static Box Bounds => new(Vector2.Zero, Size);

    /// <summary>Pixels a canvas unit.</summary>
    public static float CanvasScale => CanvasScaleOf(Size);

    public static Vector2 CanvasSize => Size / CanvasScale;
    public static Matrix3x2 CanvasToScreen => new(CanvasScale, 0, 0, -CanvasScale, Size.X / 2, Size.Y / 2);

    public static float CanvasScaleOf(Vector2 size) => MathF.Min(size.X / DesignSize.X, size.Y / DesignSize.Y);

    private sealed class Window
    {
        public Vector2 Size { get; set; } = DesignSize / 2;
    }
}
