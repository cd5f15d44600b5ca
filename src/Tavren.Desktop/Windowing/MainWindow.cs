using SkiaSharp;
using Tavren.Desktop.Audio;
using Tavren.Desktop.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Tavren.Desktop.Windowing;

/// <summary>The window and its loop: input in, a frame of the run, and the picture out.</summary>
internal sealed class MainWindow(Runtime runtime, PictureStore pictures, SystemFonts fonts, Speakers speakers, QuitSignals quit)
    : GraphicsWindow(Display.Size)
{
    private const int MinimisedFrameRate = 10;
    private const int SmallestSide = 240;

    private readonly FramePacer pacer = new();
    private readonly WindowInput input = new(runtime.Pointer);
    private Task<SKBitmap>? icon = Task.Run(() => SvgArt.Icon(runtime.Machine.Content, "Menu/appIcon"));
    private Painter? painter;
    private float frameSeconds;
    private bool isPaused;

    protected override void LoadContent()
    {
        painter = new Painter(GraphicsDevice, pictures, fonts);
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSide, SmallestSide);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (quit.IsRaised)
            Exit();
        if (isPaused != input.IsMinimised)
        {
            isPaused = input.IsMinimised;
            speakers.SetPaused(isPaused);
            runtime.SetPaused(isPaused);
        }

        if (isPaused)
        {
            pacer.Wait(MinimisedFrameRate);
            SuppressDraw();
            return;
        }

        ShowIconWhenReady();
        Display.Size = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        Controls.Axes = input.Axes;
        runtime.Frame(frameSeconds);
    }

    protected override void Draw(Xna.GameTime gameTime) => painter?.Paint(runtime);

    protected override void EndDraw()
    {
        // Waiting here, before the events are read, keeps the input of the next frame fresh.
        base.EndDraw();
        frameSeconds = pacer.Wait(runtime.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            painter?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void ShowIconWhenReady()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;

        using var bitmap = icon.Result;
        icon = null;
        Sdl.SetWindowIcon(Window.Handle, bitmap.GetPixels(), bitmap.Width, bitmap.Height);
    }
}
