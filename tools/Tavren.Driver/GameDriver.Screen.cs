namespace Tavren.Driver;

/// <content>What a player would see.</content>
public sealed partial class GameDriver
{
    /// <summary>Every label that is switched on and has something to say, on a canvas or on the board.</summary>
    public IEnumerable<Label> Labels =>
        Scene.All<Label>().Where(label => label.Enabled && label.Text.Length > 0 && !IsFadedOut(label.Owner));

    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    private string OnScreen => $"On screen: {string.Join(" | ", Texts)}";

    /// <summary>Whether some text on screen contains this one.</summary>
    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a term's translation is on screen.</summary>
    public bool SeesTerm(string term) => Sees(Localization.Translate(term, GUIManager.Instance.LocParamsManager));

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>The first object that is switched on and whose path ends with <paramref name="path"/>.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new DriverException($"{Scene.Name} shows no {path}.");

    public IEnumerable<SceneObject> FindAll(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Shown(Scene.Root).Where(node => node.Name == name && node.Path.EndsWith("/" + path, StringComparison.Ordinal));
    }

    public string TextOf(string path) => Find(path).Get<Label>().Text;

    /// <summary>
    /// Texts that spill out of their place or off the canvas, show a raw term, or have a parameter left unfilled.
    /// </summary>
    public IEnumerable<string> TextProblems()
    {
        foreach (var label in Labels)
        {
            var problem = label.Overflows ? "does not fit"
                : IsOffCanvas(label) ? "runs off the screen"
                : label.Text.Contains('{') ? "has an unfilled parameter"
                : IsRawTerm(label.Text) ? "is a raw term"
                : null;
            if (problem is not null)
                yield return $"\"{label.Text}\" {problem} ({label.Owner.Path})";
        }
    }

    private static IEnumerable<SceneObject> Shown(SceneObject node) =>
        node.IsActive ? node.Children.SelectMany(Shown).Prepend(node) : [];

    // Only an object with a clip on or above it fades, and one that is still fading in counts as shown.
    private static bool IsFadedOut(SceneObject? node) =>
        node is not null
        && ((node.Look.Opacity <= 0 && node.FirstInParents<Clip>() is not { IsPlaying: true }) || IsFadedOut(node.Parent));

    // Some terms are ids, and some read the same as their own text.
    private static bool IsRawTerm(string text) =>
        Glossary.Of(Assets.Content).Terms.TryGetValue(text, out var texts)
        && !texts.Contains(text) && !text.All(char.IsAsciiDigit);

    private static bool IsOffCanvas(Label label)
    {
        if (label.Owner.FirstInParents<Canvas>() is null || label.Owner.FirstInParents<ClipMask>() is not null)
            return false;

        var (bounds, size) = (label.Owner.Rect.Bounds, label.TextSize);
        var corner = bounds.Min + ((bounds.Size - size) * label.Alignment);
        var ink = new Box(corner, corner + size).Transform(label.Owner.ToWorld);
        var canvas = Box.Around(default, Display.CanvasSize + new Vector2(2));
        return !canvas.Contains(ink.Min) || !canvas.Contains(ink.Max);
    }
}
