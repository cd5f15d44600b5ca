namespace Tavren.Game.Hud;

/// <summary>
/// Tells the player, in so many words, when their files let them down: a game that cannot keep their progress must not
/// let them find out at the next start. It stands over the menu or the match, pausing nothing, until they close it, and
/// comes back in the next scene if they have not.
/// </summary>
public sealed class ProgressNotice : Component
{
    /// <summary>Characters on a line of the path, which has no spaces to break at.</summary>
    private const int PathLineLength = 54;

    private StorageNews? shown;

    public required SceneObject Panel { get; init; }
    public required Label Title { get; init; }
    public required Label Text { get; init; }
    public required Label Place { get; init; }
    public required Button Button { get; init; }

    public bool IsShowing => Panel.IsActive;

    /// <summary>What the player has yet to close, first the one in sight. It outlives the scenes of the run.</summary>
    private static Queue<StorageNews> Waiting => Runtime.State<Queue<StorageNews>>();

    protected override void OnStart() => Button.Clicked.SetListener(Close);

    protected override void OnFrame()
    {
        var waiting = Waiting;
        while (Runtime.Current.Machine.Storage.TryTakeNews(out var news))
            waiting.Enqueue(news);

        if (waiting.TryPeek(out var first) && first != shown)
            Show(first);
    }

    private void Show(StorageNews news)
    {
        shown = news;
        var (title, text) = news.Kind switch
        {
            StorageNewsKind.ProgressNotKept => ("NoticeNotKeptTitle", "NoticeNotKeptText"),
            _ => ("NoticeStartedAfreshTitle", "NoticeStartedAfreshText"),
        };
        Title.Term = title;
        Text.Term = text;
        Place.Text = Broken(news.Path);
        Panel.SetActive(true);
    }

    private void Close()
    {
        Waiting.TryDequeue(out _);
        shown = null;
        Panel.SetActive(false);
    }

    /// <summary>A path in lines, each ending at a folder's separator where it can.</summary>
    private static string Broken(string path)
    {
        var lines = new List<string>();
        for (var rest = path; rest.Length > 0;)
        {
            var cut = rest.Length <= PathLineLength ? rest.Length : rest.LastIndexOfAny(['/', '\\'], PathLineLength - 1) + 1;
            if (cut <= 0)
                cut = Math.Min(PathLineLength, rest.Length);
            lines.Add(rest[..cut]);
            rest = rest[cut..];
        }

        return string.Join('\n', lines);
    }
}
