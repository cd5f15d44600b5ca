using System.Diagnostics;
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
    private Task<SKBitmap>? icon = Task.Run(() => SvgArt.Icon(runtime.Machine.Content, IconFile.Picture));
    private Painter? painter;
    private float frameSeconds;
    private bool isPaused;

    public WindowScript? Script { get; init; }

    private Painter Painter => painter ??= new Painter(GraphicsDevice, pictures, fonts);

    protected override void LoadContent()
    {
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSide, SmallestSide);
    }

    /// <summary>A whole turn of the loop. Unlike an update, it is never asked for before the window shows.</summary>
    protected override void Draw(Xna.GameTime gameTime)
    {
        FollowMinimising();
        if (Script is not null)
            Script(PlayScriptedFrame);
        else if (isPaused)
            pacer.Wait(MinimisedFrameRate);
        else
            PlayFrame();
        if (quit.IsRaised || Script is not null)
            Exit();
    }

    /// <summary>Each frame has shown itself already, so that a script can play many in one turn.</summary>
    protected override void EndDraw() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            painter?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void FollowMinimising()
    {
        if (isPaused == input.IsMinimised)
            return;

        isPaused = input.IsMinimised;
        speakers.SetPaused(isPaused);
        runtime.SetPaused(isPaused);
    }

    private FrameCost PlayScriptedFrame()
    {
        Sdl.PumpEvents();
        return quit.IsRaised ? throw new OperationCanceledException("The script was told to quit.") : PlayFrame();
    }

    private FrameCost PlayFrame()
    {
        var watch = Stopwatch.GetTimestamp();
        ShowIconWhenReady();
        Display.Size = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        Controls.Axes = Script is null ? input.Axes : Controls.Axes;
        runtime.Frame(frameSeconds);
        var rules = Lap(ref watch);
        Painter.Paint(runtime);
        var painting = Lap(ref watch);
        GraphicsDevice.Present();
        var cost = new FrameCost(rules, painting, Lap(ref watch), Painter.DrawCalls);

        // Waiting here, before the events are read, keeps the input of the next frame fresh.
        frameSeconds = pacer.Wait(runtime.TargetFrameRate);
        return cost;
    }

    private static TimeSpan Lap(ref long since) => Stopwatch.GetElapsedTime(since, since = Stopwatch.GetTimestamp());

    private void ShowIconWhenReady()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;

        using var bitmap = icon.Result;
        icon = null;
        Sdl.SetWindowIcon(Window.Handle, bitmap.GetPixels(), bitmap.Width, bitmap.Height);
    }
}
