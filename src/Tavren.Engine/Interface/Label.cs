namespace Tavren.Engine.Interface;

/// <summary>
/// Text that wraps and shrinks to fit its object's rectangle; a side of length 0 sets no limit. On the board, scale the object
/// down to bring its font size to world units.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>As small as the letters of a label shrink to fit, unless its own size is smaller.</summary>
    public const float MinFontSize = 26;

    /// <summary>Lines of text lie this many font sizes apart.</summary>
    public const float LineSpacing = TextLayout.LineSpacing;

    private readonly TextLayout layout = new();
    private string text = "";

    public string Text
    {
        get => Term is null ? text : Localization.Translate(Term, Parameters);
        set => (text, Term) = (value, null);
    }

    /// <summary>When set, the label shows this term in the current language, until it is given a <see cref="Text"/>.</summary>
    public string? Term { get; set; }

    public TextParameters? Parameters { get; set; }
    public float FontSize { get; set; } = 40;

    public Color Outline { get; set; }

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The room that the text takes up, once fitted.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>The text spills out of its rectangle even at the smallest size.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>Where the text lies once fitted, in the object's own space.</summary>
    public Box TextBounds
    {
        get
        {
            var (size, bounds) = (Fitted().Size, Owner.LocalBounds);
            var corner = bounds.Min + ((bounds.Size - size) * Alignment);
            return new Box(corner, corner + size);
        }
    }

    public override void Draw(in Brush brush)
    {
        var (fitted, box) = (Fitted(), TextBounds);
        if (!brush.CanSee(box))
            return;

        var corner = box.Min;

        var lineHeight = fitted.FontSize * TextLayout.LineSpacing;
        var y = corner.Y + fitted.Size.Y - (lineHeight / 2);
        foreach (var line in fitted.Lines)
        {
            var x = corner.X + ((fitted.Size.X - (line.Width * fitted.FontSize)) * Alignment.X);
            brush.Text(fitted.Text.AsSpan(line.Start, line.Length), new Vector2(x, y), fitted.FontSize, Color, Outline);
            y -= lineHeight;
        }
    }

    private TextLayout Fitted()
    {
        layout.Fit(Text, Owner.LocalBounds.Size, FontSize, MathF.Min(MinFontSize, FontSize));
        return layout;
    }
}
