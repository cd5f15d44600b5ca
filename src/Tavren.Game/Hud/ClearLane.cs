namespace Tavren.Game.Hud;

/// <summary>
/// Finds the nearest height at which a tip hides none of the texts and buttons of the screen: a popup's title, a building's
/// name, a hint or a chest stays in sight while the tip goes by.
/// </summary>
internal sealed class ClearLane
{
    private const float Step = 12;

    /// <summary>Room kept between a tip and a text, and between a tip and the edge of the screen.</summary>
    private const float Gap = 10;

    private readonly List<(Box Box, int Order)> marks = [];
    private readonly List<Box> otherTips = [];
    private int order;
    private int frontPopup;

    /// <summary>
    /// How far to move <paramref name="tip"/>, drawn as <paramref name="plate"/>, and its <paramref name="sweep"/>, all that it
    /// covers on its way, in canvas units, up or down.
    /// </summary>
    /// <returns>0 when it hides nothing where it is on screen; where every height hides something, the one that hides least.</returns>
    public float Find(SceneObject canvas, TipUI tip, Box plate, Box sweep)
    {
        var screen = canvas.Rect.CanvasBounds;
        (order, frontPopup) = (0, 0);
        marks.Clear();
        otherTips.Clear();
        Collect(canvas, tip, screen, screen);
        marks.RemoveAll(mark => mark.Order < frontPopup);

        // A window that has just turned short leaves a tip that dodged low on a tall one beyond the edge, where it hides
        // nothing and so would stay unread.
        var back = IntoScreen(sweep, screen);
        (plate, sweep) = (Moved(plate, back), Moved(sweep, back));

        var best = (Hidden: Hidden(plate, sweep), Shift: 0f);
        for (var shift = Step; best.Hidden > 0; shift += Step)
        {
            var (up, down) = (Moved(sweep, shift), Moved(sweep, -shift));
            if (up.Max.Y > screen.Max.Y - Gap && down.Min.Y < screen.Min.Y + Gap)
                break;

            // Up first, the way that a tip floats.
            if (up.Max.Y <= screen.Max.Y - Gap && Hidden(Moved(plate, shift), up) is var above && above < best.Hidden)
                best = (above, shift);
            if (down.Min.Y >= screen.Min.Y + Gap && Hidden(Moved(plate, -shift), down) is var below && below < best.Hidden)
                best = (below, -shift);
        }

        return back + best.Shift;
    }

    private static Box Moved(Box box, float shift) => box.Moved(new Vector2(0, shift));

    private static float IntoScreen(Box sweep, Box screen) =>
        sweep.Max.Y > screen.Max.Y - Gap ? screen.Max.Y - Gap - sweep.Max.Y
        : sweep.Min.Y < screen.Min.Y + Gap ? screen.Min.Y + Gap - sweep.Min.Y
        : 0;

    /// <summary>
    /// The texts are weighed against the whole way up, and the other tips only against the plate as it is drawn: they float up
    /// alongside it.
    /// </summary>
    private float Hidden(Box plate, Box sweep)
    {
        var area = 0f;
        foreach (var (mark, _) in marks)
            area += Overlap(sweep, mark);
        foreach (var other in otherTips)
            area += Overlap(plate, other);
        return area;
    }

    private static float Overlap(Box box, Box mark) =>
        box.Overlaps(mark) && box.Intersect(mark).Size is var overlap ? overlap.X * overlap.Y : 0;

    /// <summary>
    /// In drawing order. Texts that a scroll view clips away are not in the way, nor are those behind a popup that covers
    /// the screen. Another tip is in the way only as its plate: dodging a text must not take a tip onto one that stepped
    /// aside for it.
    /// </summary>
    private void Collect(SceneObject node, TipUI tip, Box screen, Box clip)
    {
        if (!node.IsActive)
            return;
        if (node.GetOrNull<TipUI>() is { } other)
        {
            if (other != tip && other.IsShowing)
                otherTips.Add(Grown(other.Drawn));
            return;
        }

        order++;
        if (node.GetOrNull<PointerTarget>() is { Enabled: true } && Covers(node.Rect.CanvasBounds, screen))
            frontPopup = order;
        if (node.GetOrNull<ClipMask>() is not null)
            clip = clip.Intersect(node.Rect.CanvasBounds);
        if (node.GetOrNull<Label>() is { } label && label.Text.Length > 0)
            Add(label.TextBounds.Transform(node.ToWorld), clip);
        else if (node.GetOrNull<Button>() is { Reacts: true })
            Add(node.Rect.CanvasBounds, clip);

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], tip, screen, clip);
    }

    private static Box Grown(Box box) => new(box.Min - new Vector2(Gap), box.Max + new Vector2(Gap));

    private void Add(Box box, Box clip)
    {
        var grown = Grown(box);
        if (grown.Overlaps(clip))
            marks.Add((grown.Intersect(clip), order));
    }

    private static bool Covers(Box box, Box screen) =>
        box.Min.X <= screen.Min.X + 1 && box.Min.Y <= screen.Min.Y + 1 && box.Max.X >= screen.Max.X - 1 && box.Max.Y >= screen.Max.Y - 1;
}
