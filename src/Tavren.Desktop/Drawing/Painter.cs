using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tavren.Desktop.Drawing;

/// <summary>Draws the engine's pictures and text as quads from the atlas.</summary>
public sealed class Painter : IPainter, IDisposable
{
    /// <summary>In font sizes. An outline that is heavier below makes the letters stand out from the picture.</summary>
    private const float OutlineDrop = 0.025f;

    private readonly GraphicsDevice device;
    private readonly PictureStore pictures;
    private readonly SystemFonts fonts;
    private readonly Atlas atlas;
    private readonly GlyphStore glyphs;
    private readonly QuadBatch batch;
    private SceneObject? scene;
    private Color background;

    public Painter(GraphicsDevice device, PictureStore pictures, SystemFonts fonts)
    {
        (this.device, this.pictures, this.fonts) = (device, pictures, fonts);
        atlas = new Atlas(device, pictures.CanvasScale);
        glyphs = new GlyphStore(atlas);
        batch = new QuadBatch(device);
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>What the last frame was made of, back to front.</summary>
    public IEnumerable<Quad> Quads => batch.Quads;

    /// <summary>The last frame lacked nothing: every picture and glyph was there, at its full sharpness.</summary>
    public bool IsComplete => !pictures.IsBusy && !glyphs.IsBusy;

    /// <summary>Draws the current frame of a run to the device's render target.</summary>
    public void Paint(Runtime runtime)
    {
        // A change of scene is the one moment when nobody sees glyphs and sharper copies being made afresh.
        if (scene != Scene.Root && atlas.ClearIfCrowded())
        {
            pictures.ForgetExtras();
            glyphs.Forget();
        }

        scene = Scene.Root;
        pictures.Upload(atlas);
        glyphs.BeginFrame();
        batch.Clear();
        runtime.Draw(this);
        device.Clear(new Xna.Color(background.R, background.G, background.B));
        DrawCalls = batch.Draw();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    void IPainter.Clear(Color color) => background = color;

    void IPainter.Clip(Box? screenArea) => batch.Clip = screenArea;

    void IPainter.Picture(Sprite sprite, in Matrix3x2 toScreen, Box area, Box part, Color color, bool isAdditive)
    {
        // The pieces of a nine-slice are stretched unevenly, yet must all come from one copy.
        var stretch = AxisScales(toScreen) * area.Size / (part.Size * sprite.Size);
        var zoom = sprite.IsSliced ? Display.CanvasScale : MathF.Min(stretch.X, stretch.Y);
        if (pictures.Find(sprite, zoom) is not { } region)
            return;

        var shown = part.Intersect(region.Ink);
        if (shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;

        batch.Add(region.Page, toScreen, Map(shown, part, area), Map(shown, region.Ink, region.Texels), Pack(color, isAdditive));
    }

    void IPainter.Text(ReadOnlySpan<char> line, in Matrix3x2 toScreen, Vector2 origin, float size, Color color, Color outline)
    {
        // All the outlines go first, so that none cuts into the letter before it.
        var lineToScreen = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(origin) * toScreen;
        if (outline.A > 0)
            AddGlyphs(line, lineToScreen, outline, isOutline: true);
        if (color.A > 0)
            AddGlyphs(line, lineToScreen, color, isOutline: false);
    }

    private static Vector2 AxisScales(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The piece of <paramref name="to"/> that <paramref name="piece"/> is of <paramref name="from"/>.</summary>
    private static Box Map(Box piece, Box from, Box to) => new(
        Vector2.Lerp(to.Min, to.Max, (piece.Min - from.Min) / from.Size),
        Vector2.Lerp(to.Min, to.Max, (piece.Max - from.Min) / from.Size));

    /// <summary>
    /// With premultiplied colours, light with no opacity is added to what lies beneath: no change of state needed.
    /// </summary>
    private static Xna.Color Pack(Color color, bool isAdditive) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, isAdditive ? 0 : color.A);

    private void AddGlyphs(ReadOnlySpan<char> line, in Matrix3x2 lineToScreen, Color color, bool isOutline)
    {
        var pixelSize = AxisScales(lineToScreen).Y;
        var packed = Pack(color, isAdditive: false);
        var x = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = fonts.Find(character);
            var pen = new Vector2(x, (-glyph.Face.CapHeight / 2) - (isOutline ? OutlineDrop : 0));
            if (glyphs.Find(glyph, isOutline, pixelSize) is { } region)
                batch.Add(region.Page, lineToScreen, region.Ink.Moved(pen), region.Texels, packed);
            x += glyph.Advance;
        }
    }
}
