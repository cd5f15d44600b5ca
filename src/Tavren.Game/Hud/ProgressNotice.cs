using System.Text;

namespace Tavren.Game.Hud;

/// <summary>
/// Tells the player, in so many words, when their files let them down: a game that cannot keep their progress must not
/// let them find out at the next start. It stands over the menu or the match, pausing nothing, until they close it, and
/// comes back in the next scene if they have not.
/// </summary>
public sealed class ProgressNotice : Component
{
    /// <summary>The share of the label's width that a line of the path may take, leaving some to spare.</summary>
    private const float Room = 0.96f;

    /// <summary>The steps by which the path's letters shrink, down to a label's smallest.</summary>
    private const float ShrinkStep = 0.95f;

    /// <summary>The size that the path's letters are built with, before any path has shrunk them.</summary>
    private float largestPathSize;

    private StorageNews? shown;

    public required SceneObject Panel { get; init; }
    public required Label Title { get; init; }
    public required Label Text { get; init; }
    public required Label Place { get; init; }
    public required Button Button { get; init; }

    public bool IsShowing => Panel.IsActive;

    /// <summary>What the player has yet to close, first the one in sight. It outlives the scenes of the run.</summary>
    private static Tidings Told => Runtime.State<Tidings>();

    protected override void OnStart()
    {
        largestPathSize = Place.FontSize;
        Button.Clicked.SetListener(Close);
    }

    /// <summary>
    /// What the run never got to show, in the player's language: the last save, at quit, may be the first that the disk
    /// refuses, and the window that would have told of it is gone by then. A refusal that is no longer true is not told.
    /// </summary>
    /// <param name="withFirstLanguage">Adds the words in the first language too, for a box that may lack the letters of others.</param>
    public static List<(string Title, string Text)> LeftUntold(bool withFirstLanguage = false)
    {
        var storage = Runtime.Current.Machine.Storage;
        storage.Settle();
        var told = Told;
        told.TakeNews(storage);
        var untold = new List<(string, string)>();
        foreach (var news in told.Waiting.Skip(told.IsFirstSeen ? 1 : 0))
        {
            if (!told.IsTrue(news, storage))
                continue;

            var (title, text) = Terms(news.Kind, atQuit: true);
            var words = Localization.Translate(text);
            if (withFirstLanguage && Localization.TranslateInFirst(text) is var first && first != words)
                words = $"{words}\n\n{first}";
            untold.Add((Localization.Translate(title), $"{words}\n{news.Path}"));
        }

        return untold;
    }

    protected override void OnFrame()
    {
        // One at a time, and what is true now first: a refusal that later writes made up for waits, and is told if the
        // disk falls behind again, for the news of each kind comes once a run.
        var storage = Runtime.Current.Machine.Storage;
        var told = Told;
        told.TakeNews(storage);
        var waiting = told.Waiting;
        if (waiting.Count == 0 || waiting[0] == shown)
            return;

        if (!told.IsFirstSeen)
        {
            for (var each = 0; each < waiting.Count; each++)
            {
                if (!told.IsTrue(waiting[each], storage))
                    continue;

                (waiting[0], waiting[each]) = (waiting[each], waiting[0]);
                Show(waiting[0]);
                return;
            }

            return;
        }

        Show(waiting[0]);
    }

    private static (string Title, string Text) Terms(StorageNewsKind kind, bool atQuit) => kind switch
    {
        StorageNewsKind.ProgressNotKept => ("NoticeNotKeptTitle", atQuit ? "NoticeNotKeptAtQuitText" : "NoticeNotKeptText"),
        StorageNewsKind.FolderTaken => ("NoticeTakenTitle", atQuit ? "NoticeTakenAtQuitText" : "NoticeTakenText"),
        StorageNewsKind.StrangerSetAside => ("NoticeStartedAfreshTitle", "NoticeStrangerText"),
        _ => ("NoticeStartedAfreshTitle", "NoticeStartedAfreshText"),
    };

    private void Show(StorageNews news)
    {
        shown = news;
        Told.IsFirstSeen = true;
        (Title.Term, Text.Term) = Terms(news.Kind, atQuit: false);
        ShowPath(news.Path);
        Panel.SetActive(true);
    }

    private void Close()
    {
        var told = Told;
        if (told.Waiting.Count > 0)
            told.Waiting.RemoveAt(0);
        told.IsFirstSeen = false;
        shown = null;
        Panel.SetActive(false);
    }

    /// <summary>
    /// A path in lines as wide as the label, each ending at a folder's separator where it can: a path has no spaces to
    /// break at, and shrunk to one line a long one could not be read. A deep one gets smaller letters, and then lines
    /// that end anywhere, until it fits.
    /// </summary>
    private void ShowPath(string path)
    {
        var room = Place.Owner.Rect.Size;
        var size = largestPathSize;
        var lines = Lines(path, room.X / size, atSeparators: true);
        while (!Fits(lines, size) && size > Label.MinFontSize)
        {
            size = MathF.Max(Label.MinFontSize, size * ShrinkStep);
            lines = Lines(path, room.X / size, atSeparators: true);
        }

        if (!Fits(lines, size))
            lines = Lines(path, room.X / size, atSeparators: false);
        Place.FontSize = size;
        Place.Text = string.Join('\n', lines);

        bool Fits(List<string> each, float fontSize) => each.Count * Label.LineSpacing * fontSize <= room.Y;
    }

    /// <param name="limit">The width of a line, in font sizes.</param>
    private static List<string> Lines(string path, float limit, bool atSeparators)
    {
        var fonts = Runtime.Current.Machine.Fonts;
        limit *= Room;
        var lines = new List<string>();
        var (start, cut, pen, penAtCut) = (0, -1, 0f, 0f);
        for (var next = 0; next < path.Length;)
        {
            Rune.DecodeFromUtf16(path.AsSpan(next), out var character, out var length);
            var advance = fonts.Advance(character);
            if (pen + advance > limit && next > start)
            {
                var end = cut > start ? cut : next;
                lines.Add(path[start..end]);
                pen = end == cut ? pen - penAtCut : 0;
                (start, cut) = (end, -1);
            }

            pen += advance;
            next += length;
            if (atSeparators && character.Value is '/' or '\\')
                (cut, penAtCut) = (next, pen);
        }

        lines.Add(path[start..]);
        return lines;
    }

    private sealed class Tidings
    {
        /// <summary>Another game holds the folder, and a refusal's promise that the next write may get through is gone.</summary>
        private bool isTaken;

        /// <summary>In the order it happened, but for one brought forward as the one in sight.</summary>
        public List<StorageNews> Waiting { get; } = [];

        /// <summary>The first of them has been in sight, in this scene or an earlier one.</summary>
        public bool IsFirstSeen { get; set; }

        public void TakeNews(IStorage storage)
        {
            while (storage.TryTakeNews(out var news))
            {
                Waiting.Add(news);
                isTaken |= news.Kind == StorageNewsKind.FolderTaken;
            }
        }

        public bool IsTrue(StorageNews news, IStorage storage) =>
            news.Kind != StorageNewsKind.ProgressNotKept || (storage.IsBehind && !isTaken);
    }
}
