using SkiaSharp;
using Tavren.Desktop.Drawing;

namespace Tavren.Desktop.Windowing;

/// <summary>
/// Tells the player something, and waits until the player has read it. The system's own box comes first; where it cannot show,
/// as on a Linux desktop without the old core fonts of X or the program that stands in for them, a plain window of the
/// game's own looks and behaves like one.
/// </summary>
public static class MessageBox
{
    private const byte LeftButton = 1;

    /// <summary>Where the system does not say how large the screen is.</summary>
    private static readonly Vector2 UsualRoom = new(800, 600);

    /// <summary>Without a display, or where no window can be opened, returns at once and says nothing.</summary>
    public static void Show(string title, string text, bool isError)
    {
        try
        {
            if (Sdl.ShowSimpleMessageBox(isError ? Sdl.ErrorBox : Sdl.WarningBox, title, text, 0) != 0 && Screen.TryOpen())
                ShowOwn(title, text, isError);
        }
        catch (Exception exception)
            when (exception is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            // The window's or the drawing library may be the very thing that the game could not start for. The terminal has
            // the words.
        }
    }

    private static void ShowOwn(string title, string text, bool isError)
    {
        using var fonts = new DialogFonts(DialogPicture.FontSize, DialogFonts.LanguageOf(text));
        var picture = new DialogPicture(text, isError, fonts, Screen.Room() ?? UsualRoom);

        // A quit that the game's own window left behind would close this one at once.
        Sdl.PumpEvents();
        Sdl.FlushEvents(Sdl.EventType.First, Sdl.EventType.Last);
        var (width, height) = (picture.Size.Width, picture.Size.Height);
        var window = Sdl.CreateWindow(title, Sdl.Centred, Sdl.Centred, width, height, Sdl.ShownWindow | Sdl.SharpWindow);
        if (window == 0)
            return;

        var renderer = Sdl.CreateRenderer(window, -1, Sdl.AcceleratedRenderer);
        if (renderer == 0)
            renderer = Sdl.CreateRenderer(window, -1, Sdl.SoftwareRenderer);
        try
        {
            if (renderer != 0)
                WaitUntilClosed(window, renderer, picture);
        }
        finally
        {
            if (renderer != 0)
                Sdl.DestroyRenderer(renderer);
            Sdl.DestroyWindow(window);
        }
    }

    private static void WaitUntilClosed(nint window, nint renderer, DialogPicture picture)
    {
        if (Sdl.GetRendererOutputSize(renderer, out var width, out var height) != 0)
            (width, height) = (picture.Size.Width, picture.Size.Height);
        var texture = Sdl.CreateTexture(renderer, width, height);
        if (texture == 0)
            return;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Sdl.RaiseWindow(window);
        var (isLit, isPressed, isOpen) = (false, false, true);
        (bool, bool)? shown = null;
        while (isOpen)
        {
            // A press that has slid off the button shows as none, since letting go there does nothing.
            var look = (IsLit: isLit, IsPressed: isPressed && isLit);
            if (shown != look)
            {
                picture.Paint(bitmap, look.IsLit, look.IsPressed);
                Sdl.UpdateTexture(texture, 0, bitmap.GetPixels(), bitmap.RowBytes);
                shown = look;
                Present(renderer, texture);
            }

            if (Sdl.WaitEvent(out var report) == 0)
                return;

            var isOnButton = picture.Button.Contains(report.MouseX, report.MouseY);
            switch (report.Type)
            {
                case Sdl.EventType.Quit:
                case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.Close:
                // A key that was held as the box came up repeats into it, and was not meant for it.
                case Sdl.EventType.KeyDown when report.Repeat == 0 && report.Key
                    is Sdl.Scancode.Return or Sdl.Scancode.KeypadEnter or Sdl.Scancode.Escape or Sdl.Scancode.Space:
                    isOpen = false;
                    break;
                case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.Exposed:
                    Present(renderer, texture);
                    break;
                case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.MouseLeft:
                    isLit = false;
                    break;
                case Sdl.EventType.MouseMotion:
                    isLit = isOnButton;
                    break;
                case Sdl.EventType.MouseDown when report.Button == LeftButton:
                    isPressed = isOnButton;
                    break;

                // A click is a press and a release both on the button, as on a system's own.
                case Sdl.EventType.MouseUp when report.Button == LeftButton:
                    isOpen = !(isPressed && isOnButton);
                    isPressed = false;
                    break;
            }
        }
    }

    private static void Present(nint renderer, nint texture)
    {
        Sdl.RenderCopy(renderer, texture, 0, 0);
        Sdl.RenderPresent(renderer);
    }
}
