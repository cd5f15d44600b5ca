/*
 * Lists the levels as entries and stores the id of the picked one in MultiLevel. Show takes a
 * snapshot of the player's progress, fills an entry for each level and scrolls to the current one;
 * Pick later checks the tapped entry against that snapshot. Hide and a pick both leave through
 * Close, whose event tells the two apart.
 */
namespace Tavren.Game.Meta;

/// <summary>The list of multi-player levels.</summary>
public sealed class MultiPlayerPopup : Component
{
    /// <summary>A level's id less this is its number.</summary>
    public const int LevelIdBase = 9000;

    private int progress;

    public required ScrollViewNevigation scrollNevigation { get; init; }
    public required SceneObject Content { get; init; }

    /// <summary>Makes one <see cref="LevelEntry"/>.</summary>
    public required Template Item { get; init; }

    public required Sprite CoinSprite { get; init; }

    /// <summary>Raised on closing, with whether a level was picked.</summary>
    public UICloseEvent CloseCall { get; } = new();

    public void Show()
    {
        Owner.SetActive(true);
        progress = DataManager.Instance.MultiLevelProgress;
        foreach (var (index, level) in DataManager.Instance.Levels.Index())
        {
            // Entries of an earlier Show are reused by position and only missing ones are created,
            // so reopening does not double the list.
            var entry = (Content.Children.ElementAtOrDefault(index) ?? Item.Create(Content)).Get<LevelEntry>();
            entry.Show(level, index, progress, CoinSprite);
            entry.BtnBg.Clicked.SetListener(() => Pick(level, index));
        }

        JumpToProgress();
    }

    public void Hide() => Close(isPicked: false);

    public void JumpToProgress()
    {
        // Progress can point past the last entry: with 10 entries, 10 becomes 9. An empty list
        // gives -1, for which ElementAtOrDefault returns null.
        var current = Math.Min(DataManager.Instance.MultiLevelProgress, Content.Children.Count - 1);
        scrollNevigation.Nevigate(Content.Children.ElementAtOrDefault(current));
    }

    private void Pick(Levels level, int index)
    {
        // The level at the progress index itself is open: with progress 3, indexes 0 to 3 can be
        // picked.
        if (index > progress)
            return;

        DataManager.Instance.MultiLevel = level.id;
        Close(isPicked: true);
        SocialManager.Instance.LogEventEn("mModeUI", (level.id - LevelIdBase).ToText());
    }

    private void Close(bool isPicked)
    {
        Owner.SetActive(false);
        CloseCall.Invoke(isPicked);
    }
}
