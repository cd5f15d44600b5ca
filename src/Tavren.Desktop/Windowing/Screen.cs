namespace Tavren.Desktop.Windowing;

/// <summary>The display that windows open on.</summary>
public static class Screen
{
    /// <summary>Leaves room for the title bar.</summary>
    private const float HeightShare = 0.9f;

    /// <summary>False when there is no display. SDL would go on off-screen without a word.</summary>
    public static bool TryOpen()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Asked in vain, Wayland's library writes a complaint of its own to the terminal.
        if (OperatingSystem.IsLinux() && Application.Setting("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        return Sdl.InitSubSystem(Sdl.Video) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The tallest 9:16 window that suits the screen.</summary>
    internal static Vector2 PortraitWindowSize() => Room() is { } room
        ? new Vector2(9, 16) * MathF.Floor(MathF.Min(room.Y / 16, room.X / 9))
        : Display.DesignSize / 2;

    /// <summary>What a window may fill of the screen, title bar and all; null where the system does not say.</summary>
    internal static Vector2? Room() =>
        Sdl.GetDisplayUsableBounds(0, out var room) == 0 ? new Vector2(room.Width, room.Height * HeightShare) : null;
}
