/*
 * Checks that saves, preferences and the log hold up against what a disk may contain: locked
 * files, links, pipes, folders, oversized or malformed data. Most tests put an obstacle in a
 * temporary folder, run the game or a storage class over it, then inspect the files as well as the
 * values read. Saving goes through a .tmp file and keeps the previous version as .bak, so tests
 * block or read those names directly. HostileFolder sets up the lock and log cases, Plant the
 * game's data files. The last class replaces the process-wide error stream.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tavren.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Both folders exist before either claim, so it is TryClaim, not the constructor, that takes
    /// the folder, and disposing the first gives it up.
    /// </summary>
    [Fact]
    public void AFolderCanBeClaimedByOneGameAtATime()
    {
        using var folder = new TemporaryFolder();
        var log = new RecordedLog();
        using var second = new DataFolder(folder.Path);
        using (var first = new DataFolder(folder.Path))
        {
            Assert.True(first.TryClaim(log));
            Assert.False(second.TryClaim(log));
        }

        Assert.True(second.TryClaim(log));
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task WhateverStandsAtTheLockOneGameClaimsTheFolderAndTheNextIsTurnedAway(string found)
    {
        using var folder = new HostileFolder();
        folder.Plant("lock", found);
        var log = new RecordedLog();
        using var first = new DataFolder(folder.Data);
        using var second = new DataFolder(folder.Data);

        // The first claim is the one that meets the planted thing, so it runs under the time
        // limit; by the second, the game's own lock stands there.
        Assert.True(await Within(() => first.TryClaim(log)));
        Assert.False(second.TryClaim(log));
        folder.AssertOwnFileAt("lock", log.Lines);
    }

    [Theory]
    [MemberData(nameof(StrangersAtTheLog))]
    public async Task WhateverStandsAtTheLogItWritesOnlyToFilesOfItsOwnAndStaysBounded(string name, string found)
    {
        using var folder = new HostileFolder();
        folder.Plant(name, found);
        var path = Path.Combine(folder.Data, "log.txt");

        // Enough to turn over once, so that the old log is written too.
        await Within(() => Fill(path, 30, "chatter that goes on and on"));
        var lines = File.ReadLines(Path.Combine(folder.Data, "log.old.txt")).Concat(File.ReadLines(path)).ToList();
        // A pipe at log.old.txt is replaced when the log turns over, so that case expects nothing
        // set aside and no line about it.
        folder.AssertOwnFileAt(name, lines, isReplaced: name == "log.old.txt" && found == "a pipe");
        Assert.InRange(new FileInfo(path).Length, 1, 1100);
        Assert.EndsWith("INFO chatter that goes on and on 30", lines.Last());
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWhole()
    {
        using var game = GameDriver.Bare();
        var storage = game.Runtime.Machine.Storage;
        Assert.True(storage.Save("file", [1]));
        // A folder under the temporary name makes the next save fail before it can touch the real
        // file.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "file.tmp"));

        Assert.False(storage.Save("file", [2]));
        Assert.Equal([1], storage.Load("file", bytes => bytes));
    }

    [Fact]
    public void WritesInTheBackgroundKeepTheirOrderAndAreOverWhenTheFolderCloses()
    {
        using var game = GameDriver.Bare();
        using (var folder = new DataFolder(game.DataDirectory) { WritesInBackground = true })
        {
            for (byte i = 1; i <= 10; i++)
                folder.SaveSoon("file", [i]);
            // This direct save must come after the ten queued ones: had it overtaken them, one of
            // their values could land in the file later, and .bak would not hold 11.
            Assert.True(folder.Save("file", [11]));
            folder.SaveSoon("file", [12]);
        }

        // Leaving the using block waits for the queued 12, so it can be read here; the 11 that it
        // replaced has become the backup.
        Assert.Equal([12], File.ReadAllBytes(Path.Combine(game.DataDirectory, "file")));
        Assert.Equal([11], File.ReadAllBytes(Path.Combine(game.DataDirectory, "file.bak")));
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreTriedAgainOnQuitting()
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        // A folder in the place of the .tmp file blocks the write until it is deleted, which
        // happens after the frame and before quitting.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, Preferences.FileName + ".tmp"));
        using (var game = GameDriver.Bare(options.With("Coin", 5)))
        {
            game.Frame();
            obstacle.Delete();
            game.Quit();
        }

        using (GameDriver.Bare(options))
            Assert.Equal(5, Preferences.GetInt("Coin"));
    }

    /// <summary>
    /// Gems differs from the coin counts in the planted files, so the number shown tells which copy
    /// was read. Stock is what the first shop item reads after Stock - 1 = 40 are bought.
    /// </summary>
    private const int Gems = 4321, Stock = 41;

    /// <summary>What a real disk, an editor or another program may leave where the game keeps a file, and the gems then shown.</summary>
    public static TheoryData<string, string, int> Hostile => new()
    {
        { Preferences.FileName, "too big", Gems },
        { Preferences.FileName, "too big once written back", Gems },
        { Preferences.FileName, "pipe", Gems },
        { Preferences.FileName, "link to an endless device", Gems },
        { Preferences.FileName, "link to a file outside", Gems },
        { Preferences.FileName, "folder", Gems },
        { Preferences.FileName, """{ "Coin": "1234" }""", Gems },
        { Preferences.FileName, """{ "Coin": 1234.5 }""", Gems },
        { Preferences.FileName, """{ "Coin": null }""", Gems },
        { Preferences.FileName, """{ "Coin": 1234, "MultiTime": "long" }""", Gems },
        { Preferences.FileName, """{ "Coin": -1234 }""", Gems },
        { Preferences.FileName, """{ "Coin": 1234, "VideoCount": -1 }""", Gems },
        { Preferences.FileName, """{ "Coin": 1234, "MoreInterstitialAd": -1 }""", 1234 },
        { Preferences.FileName, """{ "Coin": 0 }""", 0 },
        { Preferences.FileName, "\uFEFF" + """{ "Coin": 1234 }""", 1234 },
        { Preferences.FileName + ".tmp", "link to a file outside", Gems },
        { SaveFile.Path, "too big", Gems },
        { SaveFile.Path, "pipe", Gems },
        { SaveFile.Path, "link to an endless device", Gems },
        { SaveFile.Path, "link to a file outside", Gems },
        { SaveFile.Path, "folder", Gems },
        { SaveFile.Path + ".tmp", "link to a file outside", Gems },
    };

    /// <summary>
    /// Gems is expected where the planted thing is refused or does not stand in for the
    /// preferences. The other cases are accepted: 1234 survives a MoreInterstitialAd of -1 or a
    /// leading byte order mark, and 0 coins is a valid amount, while a negative Coin or VideoCount
    /// condemns the whole file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hostile))]
    public void WhatIsNoGoodDataFileIsSetAsideAndTheLastGoodCopyKept(string name, string thing, int gems)
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        using (var game = GameDriver.AtMenu(options.With("Coin", Gems)))
        {
            // The purchase gives the save file something to be recognised by, as the coins do for
            // the preferences.
            DataManager.Instance.ShopBuy(DataManager.Instance.ShopData.Keys.First(), Stock - 1);
            game.Quit();
        }

        var path = Path.Combine(folder.Path, name);
        var stranger = Path.Combine(outside.Path, "stranger");
        // Holds a coin count of its own, so a followed link would show 1 gem or change this file.
        File.WriteAllText(stranger, """{ "Coin": 1 }""");
        Plant(thing, path, stranger);
        var strangers = Directory.GetFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).Order().ToList();

        // Each run changes something, so that the second shows what the first wrote back and which copy it kept.
        for (var run = 1; run <= 2; run++)
        {
            using var game = GameDriver.AtMenu(options);
            Assert.Equal(gems.ToText(), game.TextOf("CoinNum"));
            Assert.False(game.Sees("Starting Afresh"), "a good copy was read, and nothing was lost");
            Assert.Equal(Stock, DataManager.Instance.ShopData.Values.First());
            DataManager.Instance.VideoCount = run;
            game.Quit();
        }

        Assert.Equal("""{ "Coin": 1 }""", File.ReadAllText(stranger));
        Assert.Equal(strangers, Directory.GetFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).Order());
        // A folder fails Exists, a link has a LinkTarget and a pipe has no length, so the pattern
        // below accepts just an ordinary file with something in it.
        foreach (var kept in new[] { Preferences.FileName, SaveFile.Path }.SelectMany(file => new[] { file, file + ".bak" }))
        {
            var info = new FileInfo(Path.Combine(folder.Path, kept));
            Assert.True(info is { Exists: true, LinkTarget: null, Length: > 0 }, $"{kept} is not a file of the game's own");
        }

        // The backup must hold the right coins too: had a refused file been rotated into .bak, the
        // last good copy would be gone.
        foreach (var kept in new[] { Preferences.FileName, Preferences.FileName + ".bak" })
            Assert.Equal(gems, JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder.Path, kept)))!["Coin"]!.GetValue<int>());
        var setAside = Directory.GetFileSystemEntries(folder.Path, "*.damaged*", SearchOption.AllDirectories);
        // A refused file leaves exactly one .damaged entry over both runs, so the second run found
        // nothing more to move. Accepted files, with 1234 or 0 coins, and things at a .tmp name
        // are not expected to leave one.
        Assert.Equal(gems == Gems && !name.EndsWith(".tmp", StringComparison.Ordinal), setAside.Length == 1);
    }

    /// <summary>
    /// With "deep" the file behind the link is er/file, with "deep/er" it is just file. Either way
    /// storage must notice the linked step itself, whether or not it is the file's direct parent.
    /// </summary>
    [Theory]
    [InlineData("deep")]
    [InlineData("deep/er")]
    public void ALinkAtAnyDepthOnTheWayToAFileIsSetAsideUnfollowedAndNamed(string linked)
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        const string Name = "deep/er/file";

        // Behind the link, the file that it would lead to, as a player who moved the folder would leave it.
        var behind = Path.Combine(elsewhere.Path, Path.GetRelativePath(linked, Name));
        Directory.CreateDirectory(Path.GetDirectoryName(behind)!);
        File.WriteAllBytes(behind, [7]);
        var link = Path.Combine(folder.Path, linked);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        Directory.CreateSymbolicLink(link, elsewhere.Path);

        using var game = GameDriver.Bare(new RunOptions { DataDirectory = folder.Path });
        var storage = game.Runtime.Machine.Storage;
        Assert.Null(storage.Load(Name, bytes => bytes));
        Assert.True(storage.TryTakeNews(out var news));
        // The news names the link, not the file asked for, under its new name with .damaged1
        // added.
        Assert.Equal(new StorageNews(StorageNewsKind.StrangerSetAside, Path.GetFullPath(link + ".damaged1")), news);
        // With the link moved away, saving builds real folders in its place; the checks below look
        // at both sides of it.
        Assert.True(storage.Save(Name, [1]));

        Assert.Equal([behind], Directory.GetFiles(elsewhere.Path, "*", SearchOption.AllDirectories));
        Assert.Equal([7], File.ReadAllBytes(behind));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(folder.Path, Name)));
        Assert.Null(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void AFileThatCannotBeReadIsKeptAsideRatherThanRotatedOut()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, $$"""{ "Coin": {{Gems}} }""");
        File.WriteAllText(path + ".bak", """{ "Coin": 1234 }""");

        // Another program holding the file for itself, as a virus scanner may, refuses the game's read.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var game = GameDriver.AtMenu(new RunOptions { DataDirectory = folder.Path }))
        {
            Assert.Equal("1234", game.TextOf("CoinNum"));
            // Repeated saves would move the unread file to .bak and then replace it there, losing
            // the 4321 unless it had been kept under another name.
            for (var change = 1; change <= 3; change++)
            {
                DataManager.Instance.VideoCount = change;
                game.Frame();
            }

            game.Quit();
        }

        var copies = Directory.GetFiles(folder.Path).Select(File.ReadAllText).ToList();
        Assert.Contains(copies, copy => copy.Contains(Gems.ToText(), StringComparison.Ordinal));
    }

    [Fact]
    public void EveryKeyThatAMatchLeavesIsOfAKnownKind()
    {
        using var folder = new TemporaryFolder();
        using (var game = GameDriver.InMatch(GameManager.GameModes.MultiPlayer, options: new() { DataDirectory = folder.Path }))
        {
            game.Advance(5);
            game.Quit();
        }

        var stored = JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder.Path, Preferences.FileName)))!.AsObject();
        // A preference that the match stores but PreferenceKeys.Kinds does not list fails here,
        // with its key in the message.
        Assert.All(stored, pair => Assert.True(PreferenceKeys.Kinds.ContainsKey(pair.Key), $"{pair.Key} has no known kind"));
    }

    private static void Plant(string thing, string path, string stranger)
    {
        // What the first run left must go first, since creating a link or a pipe fails where
        // something already exists.
        if (File.Exists(path))
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);

        switch (thing)
        {
            case "too big":
                File.WriteAllText(path, $$"""{ "Coin": 1, "Pad": "{{new string('x', DataFolder.MaxFileBytes)}}" }""");
                break;
            // With MaxFileBytes / 4 letters the file is about three quarters of the limit when
            // read, but one and a half times the limit when written back.
            case "too big once written back":
                // Each of these letters takes three bytes in the file, and six once escaped as the game writes them.
                File.WriteAllText(path, $$"""{ "Coin": 1, "Note": "{{new string('中', DataFolder.MaxFileBytes / 4)}}" }""");
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "link to an endless device":
                // Reading /dev/zero never reaches an end, so a reader that followed the link
                // without a bound would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a file outside":
                File.CreateSymbolicLink(path, stranger);
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "note"), "mine");
                break;
            // Anything else is the file's text itself, such as the JSON in Hostile.
            default:
                File.WriteAllText(path, thing);
                break;
        }
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsAnErrorOnOneLine()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "log.txt");
        using (var log = new LogFile(path, new ManualClock(new(2026, 1, 1)), maxBytes: 4000))
        {
            for (var i = 0; i < 1000; i++)
                log.Write(LogLevel.Info, "chatter");
            log.Write(LogLevel.Error, "first\nsecond");
        }

        // This allows two files of 4000 bytes each and 200 to spare; a thousand lines kept in full
        // would take more.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 8200);
        Assert.EndsWith("ERROR first | second", File.ReadLines(path).Last());
    }

    /// <summary>
    /// The header counts as row 1, so the bad value in the second record is in row 3. A missing
    /// column is blamed on the header, and a record with too few values names the row alone.
    /// </summary>
    [Theory]
    [InlineData("id,itemId,coin\n1,a,5\n2,b,lots", "row 3, column coin")]
    [InlineData("id,itemId,coins\n1,a,5", "row 1, column coins")]
    [InlineData("id,itemId,coin\n1,a", "row 2")]
    public void AFaultInATableNamesItsPlace(string csv, string place)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "Rewards.csv"), csv);
        var fault = Assert.Throws<ContentException>(() => new ContentFolder(folder.Path).Table<QWZReward>("Rewards.csv"));
        Assert.StartsWith($"Rewards.csv, {place}", fault.Message);
    }

    public static TheoryData<string> Strangers => [.. HostileFolder.Strangers];

    public static TheoryData<string, string> StrangersAtTheLog
    {
        get
        {
            // Two names times the seven things in HostileFolder.Strangers give 14 cases.
            var cases = new TheoryData<string, string>();
            foreach (var name in new[] { "log.txt", "log.old.txt" })
            {
                foreach (var found in HostileFolder.Strangers)
                    cases.Add(name, found);
            }

            return cases;
        }
    }

    private static void Fill(string path, int lines, string text)
    {
        // Closed on return, so that the caller can read the files with everything written.
        using var log = new LogFile(path, new ManualClock(new(2026, 1, 1)), maxBytes: 1000);
        for (var i = 1; i <= lines; i++)
            log.Write(LogLevel.Info, $"{text} {i}");
    }

    /// <summary>Opening a pipe waits for a reader: that must show as a failure, not as a test that never ends.</summary>
    private static Task<T> Within<T>(Func<T> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30));

    /// <summary>
    /// WaitAsync throws a TimeoutException after 30 seconds but does not stop the work, which may
    /// go on holding its thread.
    /// </summary>
    private static Task Within(Action work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30));
}

/// <summary>
/// A data folder with a neighbour outside it, where another program or a careless hand has left something at the place of
/// one of the game's files.
/// </summary>
internal sealed class HostileFolder : IDisposable
{
    private const string OutsideText = "not the game's";

    private readonly TemporaryFolder folder = new();

    public HostileFolder()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "file.txt"), OutsideText);
        Directory.CreateDirectory(Path.Combine(Outside, "folder"));
    }

    public static string[] Strangers { get; } =
        [
            "nothing", "a file left behind", "a link to nowhere", "a link to a file outside", "a link to a folder outside",
            "a folder", "a pipe",
        ];

    public string Data => Path.Combine(folder.Path, "data");
    private string Outside => Path.Combine(folder.Path, "outside");

    /// <summary>
    /// The words that the log must use for the planted thing; the three kinds of link all read "a
    /// link". Null means that nothing has to be moved, which covers an empty regular file too,
    /// since the game can use that as its own.
    /// </summary>
    private string? Stranger { get; set; }

    public void Plant(string name, string stranger)
    {
        Stranger = stranger switch
        {
            "nothing" or "a file left behind" => null,
            _ when stranger.StartsWith("a link", StringComparison.Ordinal) => "a link",
            _ => stranger,
        };
        var path = Path.Combine(Data, name);
        switch (stranger)
        {
            case "a file left behind":
                File.WriteAllText(path, "");
                break;
            case "a link to nowhere":
                // The target does not exist, so a write through the link would create made.txt,
                // which the listing in AssertOwnFileAt would show.
                File.CreateSymbolicLink(path, Path.Combine(Outside, "made.txt"));
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(path, Path.Combine(Outside, "file.txt"));
                break;
            case "a link to a folder outside":
                Directory.CreateSymbolicLink(path, Path.Combine(Outside, "folder"));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
        }
    }

    /// <summary>
    /// The game's file is a regular one, nothing outside has changed, and what was in the way is aside and said; unless a
    /// rename onto it could take its place.
    /// </summary>
    public void AssertOwnFileAt(string name, IEnumerable<string> log, bool isReplaced = false)
    {
        var path = Path.Combine(Data, name);
        var entry = new FileInfo(path);
        if (entry.Exists)
            Assert.Null(entry.LinkTarget);
        Assert.Equal(["file.txt", "folder"], Directory.GetFileSystemEntries(Outside).Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(Outside, "folder")));
        Assert.Equal(OutsideText, File.ReadAllText(Path.Combine(Outside, "file.txt")));

        var aside = Directory.GetFileSystemEntries(Data, name + ".aside*").Select(Path.GetFileName).ToList();
        var told = log.Where(line => line.Contains("set aside", StringComparison.Ordinal)).ToList();
        // A folder planted at log.txt, for example, must give one entry named log.txt.aside and
        // something, and one log line; an empty leftover file gives neither.
        Assert.Equal(Stranger is null || isReplaced ? 0 : 1, aside.Count);
        Assert.Equal(aside.Count, told.Count);
        // With nothing aside, Assert.All has no items and told[0] is not evaluated; otherwise the
        // count check above ensures that it exists.
        Assert.All(aside, file => Assert.EndsWith($"was {Stranger}, not a file of the game's, and is set aside as {file}.", told[0]));
    }

    public void Dispose() => folder.Dispose();
}

/// <summary>Takes the terminal away from the whole process, so nothing may run beside it.</summary>
[CollectionDefinition(nameof(NoTerminal), DisableParallelization = true)]
public sealed class NoTerminal;

[Collection(nameof(NoTerminal))]
public sealed class LogWithNowhereToWriteTests
{
    [Fact]
    public void ALogThatCannotBeWrittenWithATerminalThatTakesNothingLetsTheSavesGoOn()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file where the log's path needs a folder, so the log file cannot be created.
        var notAFolder = Path.Combine(folder.Path, "not a folder");
        File.WriteAllText(notAFolder, "");
        using var log = new LogFile(Path.Combine(notAFolder, "log.txt"), new ManualClock(new(2026, 1, 1)));
        using var http = new NetworkHttp();
        // Disposed by hand inside the try below, so that its closing also happens while the error
        // stream fails.
        var storage = new DataFolder(folder.Path);
        using var run = new Runtime(PlainMachine.With(storage, log, http));
        // Makes the save of "blocked" fail, so that there is a failure to report while neither the
        // log nor the terminal can take it.
        Directory.CreateDirectory(Path.Combine(folder.Path, "blocked.tmp"));
        Preferences.SetInt("Coin", 4321);

        var terminal = Console.Error;
        // Writes to /dev/full fail for lack of space; without a buffer and with AutoFlush the
        // failure surfaces in the call that writes, not later.
        using var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        Console.SetError(full);
        try
        {
            Assert.False(storage.Save("blocked", [1]));
            log.Write(LogLevel.Error, "and this too");
            run.Quit();
            storage.Dispose();
        }
        finally
        {
            // Restored even when a check fails, and before full is disposed, so that later tests
            // do not inherit a closed stream.
            Console.SetError(terminal);
        }

        Assert.Contains("\"Coin\": 4321", File.ReadAllText(Path.Combine(folder.Path, Preferences.FileName)));
    }
}
