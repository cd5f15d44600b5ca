/*
 * Shows a seat either as unknown, with a placeholder sprite, or as taken, with a skin image that
 * loads in the background.
 */
namespace Tavren.Game.Match;

/// <summary>One seat of the match-making screen.</summary>
public sealed class MatchHead : Component
{
    private const string UnknownName = "?????";

    public required Image Image { get; init; }
    public required Label Name { get; init; }

    /// <summary>Plays when somebody takes the seat.</summary>
    public required Feedback Arrival { get; init; }

    /// <summary>
    /// Without a name the label keeps the text it has.
    /// </summary>
    public void Show(Skin skin, string? name = null)
    {
        Image.LoadAsync("Skin/" + skin.path).Forget();
        if (name is not null)
            Name.Text = name;
    }

    public void Reset(Sprite placeholder)
    {
        Name.Text = UnknownName;
        Image.Sprite = placeholder;
        Image.SetNativeSize();
    }
}
