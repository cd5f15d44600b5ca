namespace Tavren.Engine.Input;

/// <summary>What the player is doing this frame, for code that polls.</summary>
public static class Controls
{
    /// <summary>The direction keys, each axis from -1 to 1, with y up. The machine sets it.</summary>
    public static Vector2 Axes
    {
        get => Runtime.State<Keys>().Axes;
        set => Runtime.State<Keys>().Axes = value;
    }

    /// <summary>Raised when the back key goes down, Escape on a desktop, in turn with the pointer's reports.</summary>
    public static Signal Back => Runtime.State<Keys>().Back;

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Pointer.Position;

    public static bool WasPressed => Runtime.Current.Pointer.WasPressed;

    /// <summary>How far a press that began on the board was dragged this frame, in world units.</summary>
    public static Vector2 BoardDrag => Runtime.Current.Pointer.BoardDrag;

    private sealed class Keys
    {
        public Vector2 Axes { get; set; }
        public Signal Back { get; } = new();
    }
}
