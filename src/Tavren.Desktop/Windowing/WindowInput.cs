namespace Tavren.Desktop.Windowing;

/// <summary>Passes on every mouse and key event as SDL receives it. Polling once a frame would lose a quick click.</summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Pointer pointer;
    private readonly HashSet<Sdl.Scancode> held = [];

    // SDL holds only the address, so this field is what keeps the delegate alive.
    private readonly Sdl.EventWatch watch;
    private Vector2 mouse;

    public WindowInput(Pointer pointer)
    {
        this.pointer = pointer;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>Keys go by their place, so that WASD is the same four keys on every layout.</summary>
    public Vector2 Axes => new(
        Pull(Sdl.Scancode.D, Sdl.Scancode.Right) - Pull(Sdl.Scancode.A, Sdl.Scancode.Left),
        Pull(Sdl.Scancode.W, Sdl.Scancode.Up) - Pull(Sdl.Scancode.S, Sdl.Scancode.Down));

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private int Pull(Sdl.Scancode letter, Sdl.Scancode arrow) => held.Contains(letter) || held.Contains(arrow) ? 1 : 0;

    private int OnEvent(nint userData, in Sdl.Event report)
    {
        switch (report.Type)
        {
            case Sdl.EventType.MouseMotion:
                pointer.Move(mouse = report.MousePosition);
                break;
            case Sdl.EventType.MouseDown when report.Button == LeftButton:
                pointer.Press(mouse = report.MousePosition);
                break;
            case Sdl.EventType.MouseUp when report.Button == LeftButton:
                pointer.Release(mouse = report.MousePosition);
                break;
            case Sdl.EventType.MouseWheel:
                pointer.Wheel(mouse, report.WheelNotches);
                break;
            // Once a press: a held key would open and close the pause over and over.
            case Sdl.EventType.KeyDown when report.Key == Sdl.Scancode.Escape:
                if (report.Repeat == 0)
                    pointer.Back();
                break;
            case Sdl.EventType.KeyDown:
                held.Add(report.Key);
                break;
            case Sdl.EventType.KeyUp:
                held.Remove(report.Key);
                break;
            case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.MouseLeft:
                pointer.Leave();
                break;
            case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.Minimised:
                IsMinimised = true;
                break;
            case Sdl.EventType.Window when report.WindowChange
                is Sdl.WindowChange.Shown or Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised:
                IsMinimised = false;
                break;
        }

        return 0;
    }
}
