using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tavren.Desktop.Drawing;
using Tavren.Desktop.Windowing;

namespace Tavren.Playtest;

/// <summary>
/// The real renderer, drawing into a render target in place of a window. The screen must be open. It is never closed, and
/// lasts until the process ends: closing the software renderer's display now and then leaves its threads waiting for each
/// other at a barrier, and the process waiting for them for ever.
/// </summary>
internal sealed class Darkroom
{
    private readonly GraphicsWindow window = new(new Vector2(64));

    public Darkroom(Vector2 size) => Painter = new Painter(Device, new PictureStore(ContentFolder.Shipped, size), Fonts);

    public SystemFonts Fonts { get; } = new();
    public Painter Painter { get; }
    public GraphicsDevice Device => window.GraphicsDevice;

    /// <summary>Paints the run's current frame until nothing in it is missing or blurred.</summary>
    public void Develop(Runtime runtime)
    {
        for (Painter.Paint(runtime); !Painter.IsComplete; Painter.Paint(runtime))
            Thread.Sleep(10);
    }

    /// <summary>
    /// Saves the run's current frame as a PNG the size of its display, once everything in it is at its sharpest.
    /// </summary>
    public void Save(Runtime runtime, string path)
    {
        using var target = new RenderTarget2D(Device, (int)Display.Size.X, (int)Display.Size.Y);
        Device.SetRenderTarget(target);
        Develop(runtime);
        Device.SetRenderTarget(null);

        var pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
