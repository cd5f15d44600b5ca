namespace Tavren.Engine.Storage;

/// <summary>
/// A file that the game keeps at a fixed place in its folder. Whatever else another program left there, a link, a folder or
/// a pipe, is renamed out of the way and never followed: writing through a link would write outside the folder, and
/// opening a pipe waits for a reader that may never come.
/// </summary>
internal static class OwnFile
{
    private const string Link = "a link", Folder = "a folder", Pipe = "a pipe";
    private const int Tries = 3;

    /// <summary>
    /// Opens the regular file at <paramref name="path"/> for reading and writing, and makes it when there is none.
    /// <paramref name="warn"/> hears of each thing set aside.
    /// </summary>
    /// <exception cref="IOException">Also when <paramref name="share"/> is refused because another process has the file.</exception>
    public static FileStream Open(string path, FileShare share, Action<string> warn)
    {
        for (var attempt = 1; ; attempt++)
        {
            SetAsideStranger(path, warn);
            var existed = Path.Exists(path);
            FileStream file;
            try
            {
                // Making it new never goes through a link, even one that has just appeared.
                file = new FileStream(path, existed ? FileMode.Open : FileMode.CreateNew, FileAccess.ReadWrite, share, bufferSize: 0);
            }
            catch (IOException) when (attempt < Tries && existed != Path.Exists(path))
            {
                continue;
            }

            // Opening an existing file does follow a link, so one that came in the meantime is caught before any write.
            var late = file.CanSeek ? Stranger(path) : Pipe;
            if (late is null)
                return file;

            file.Dispose();
            SetAside(path, late, warn);
            if (attempt == Tries)
                throw new IOException($"{Path.GetFileName(path)} is taken by {late} again and again.");
        }
    }

    /// <summary>Renames a link or a folder at the path to a free name beside it.</summary>
    public static void SetAsideStranger(string path, Action<string> warn)
    {
        if (Stranger(path) is { } stranger)
            SetAside(path, stranger, warn);
    }

    /// <summary>What stands at the path when it is neither missing nor a regular file. A pipe only shows once it is open.</summary>
    private static string? Stranger(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return Link;
        return !entry.Exists && Directory.Exists(path) ? Folder : null;
    }

    /// <summary>
    /// Renames whatever stands at the path, a file, a folder or a link, to the first free name of the path, the mark and a
    /// number, and gives that name. A link itself is moved, and what it leads to is never touched.
    /// </summary>
    public static string MoveAside(string path, string mark)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{mark}{n}").First(IsFree);

        // Either move renames a link itself; only the one for folders takes a link that leads to a folder.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Nothing stands there, not even a link that leads nowhere, which a move would refuse to replace.</summary>
    private static bool IsFree(string path) => new FileInfo(path).LinkTarget is null && !Path.Exists(path);

    private static void SetAside(string path, string stranger, Action<string> warn)
    {
        var aside = MoveAside(path, "aside");
        warn($"{Path.GetFileName(path)} was {stranger}, not a file of the game's, and is set aside as {Path.GetFileName(aside)}.");
    }
}
