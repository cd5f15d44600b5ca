using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// A plain dialog of the kind that systems show: a sign of its kind beside the message, and one button at its foot, in light
/// greys that sit quietly on any desktop.
/// </summary>
public sealed class DialogPicture
{
    public const float FontSize = 15;

    /// <summary>From the foot of the window up to the middle of the button, where a script that presses it aims.</summary>
    public const float ButtonLift = 28;

    private const float Margin = 20;
    private const float SignSide = 32;
    private const float SignGap = 14;
    private const float LineHeight = 21;
    private const float WidestText = 420;
    private const float NarrowestWindow = 300;
    private const float ButtonGap = 20;
    private const float ButtonWidth = 88;
    private const float ButtonHeight = 30;
    private const float TextLeft = Margin + SignSide + SignGap;

    /// <summary>Below the text: the button and the room around it.</summary>
    private const float Foot = ButtonGap + ButtonLift + (ButtonHeight / 2);
    private const string Cut = "…";
    private const string ButtonLabel = "OK";

    private static readonly SKColor Ground = new(0xf0, 0xf0, 0xf0);
    private static readonly SKColor Ink = new(0x1e, 0x1e, 0x1e);
    private static readonly SKColor ButtonFace = SKColors.White;
    private static readonly SKColor LitButtonFace = new(0xe5, 0xef, 0xfb);
    private static readonly SKColor PressedButtonFace = new(0xcc, 0xdd, 0xf4);
    private static readonly SKColor ButtonEdge = new(0x2b, 0x6c, 0xd1);
    private static readonly SKColor ErrorSign = new(0xd1, 0x34, 0x38);
    private static readonly SKColor WarningSign = new(0xf0, 0xa8, 0x00);

    private readonly DialogFonts fonts;
    private readonly bool isError;
    private readonly float textTop;

    /// <param name="room">The most of the screen that the window may take, in the window's units.</param>
    public DialogPicture(string text, bool isError, DialogFonts fonts, Vector2 room)
    {
        (this.fonts, this.isError) = (fonts, isError);
        var (widest, roomForLines) = (room.X - TextLeft - Margin, Math.Max(1, (int)((room.Y - Margin - Foot) / LineHeight)));

        // Too long a message takes the screen's whole width before it gives up its end; the terminal has all of it.
        var lines = Lay(text, MathF.Min(WidestText, widest));
        if (lines.Count > roomForLines && widest > WidestText)
            lines = Lay(text, widest);
        if (lines.Count > roomForLines)
            lines = [.. lines.Take(roomForLines - 1), Cut];

        Lines = lines;
        var textHeight = lines.Count * LineHeight;
        textTop = Margin + MathF.Max(0, (SignSide - textHeight) / 2);
        var width = MathF.Max(NarrowestWindow, TextLeft + lines.Max(fonts.Measure) + Margin);
        var height = Margin + MathF.Max(SignSide, textHeight) + Foot;
        Size = new SKSizeI((int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        var buttonLeft = MathF.Round((Size.Width - ButtonWidth) / 2);
        Button = SKRect.Create(buttonLeft, Size.Height - ButtonLift - (ButtonHeight / 2), ButtonWidth, ButtonHeight);
    }

    public IReadOnlyList<string> Lines { get; }

    /// <summary>In the window's units, which a screen of high density draws with more pixels.</summary>
    public SKSizeI Size { get; }

    public SKRect Button { get; }

    /// <summary>Fills the whole bitmap, however many pixels it has for each of the window's units.</summary>
    public void Paint(SKBitmap bitmap, bool isButtonLit, bool isButtonPressed)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / (float)Size.Width, bitmap.Height / (float)Size.Height);
        canvas.Clear(Ground);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        for (var i = 0; i < Lines.Count; i++)
            fonts.Draw(canvas, Lines[i], TextLeft, Baseline(textTop + (i * LineHeight)), paint);

        PaintSign(canvas, paint);
        PaintButton(canvas, paint, isButtonPressed ? PressedButtonFace : isButtonLit ? LitButtonFace : ButtonFace);
    }

    private List<string> Lay(string text, float width) => Wrapping.Lines(text, width, fonts.Measure, fonts.Language);

    /// <summary>Where the plain face's letters sit centred in the line that starts at the top given.</summary>
    private float Baseline(float top)
    {
        var (ascent, descent, _) = fonts.Metrics;
        return top + ((LineHeight - ascent - descent) / 2) + ascent;
    }

    /// <summary>A red disc for an error, an amber triangle for a warning, each with an exclamation mark.</summary>
    private void PaintSign(SKCanvas canvas, SKPaint paint)
    {
        var (middle, radius) = (new SKPoint(Margin + (SignSide / 2), Margin + (SignSide / 2)), SignSide / 2);
        var mark = middle;
        paint.Color = isError ? ErrorSign : WarningSign;
        if (isError)
        {
            canvas.DrawCircle(middle, radius, paint);
        }
        else
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(middle.X, Margin + 1);
            outline.LineTo(Margin + SignSide - 1, Margin + SignSide - 3);
            outline.LineTo(Margin + 1, Margin + SignSide - 3);
            outline.Close();
            using var triangle = outline.Detach();
            using var rounding = SKPathEffect.CreateCorner(3);
            paint.PathEffect = rounding;
            canvas.DrawPath(triangle, paint);
            paint.PathEffect = null;
            mark.Y += 3;
        }

        paint.Color = isError ? SKColors.White : Ink;
        canvas.DrawRoundRect(SKRect.Create(mark.X - 1.75f, mark.Y - 9, 3.5f, 11.5f), 1.75f, 1.75f, paint);
        canvas.DrawCircle(mark.X, mark.Y + 6.5f, 2, paint);
    }

    private void PaintButton(SKCanvas canvas, SKPaint paint, SKColor face)
    {
        var edge = Button;
        edge.Inflate(-0.75f, -0.75f);
        (paint.Color, paint.Style) = (face, SKPaintStyle.Fill);
        canvas.DrawRoundRect(edge, 4, 4, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (ButtonEdge, SKPaintStyle.Stroke, 1.5f);
        canvas.DrawRoundRect(edge, 4, 4, paint);

        (paint.Color, paint.Style) = (Ink, SKPaintStyle.Fill);
        var left = Button.MidX - (fonts.Measure(ButtonLabel) / 2);
        fonts.Draw(canvas, ButtonLabel, left, Button.MidY + (fonts.Metrics.CapHeight / 2), paint);
    }
}
