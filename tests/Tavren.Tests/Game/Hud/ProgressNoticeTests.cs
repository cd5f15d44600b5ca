/*
 * Runs the game through GameDriver on real temporary folders that are damaged, replaced, deleted
 * or claimed by another, and checks what the panel at Notice/Panel then says. A test prepares the
 * folder, starts a game, provokes a write where it needs one by changing a stored value, waits for
 * the panel and compares it with the disk. Several tests make writes fail by standing a directory
 * where the ".tmp" draft of a file belongs. DataManager.Instance is reached statically, so it is
 * used while a game is up. The helpers at the end prepare a saved folder and read files back.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class ProgressNoticeTests
{
    /// <summary>
    /// Titles that tell the kinds of trouble apart. Tests look for the one they expect and, where
    /// two could be confused, also check that the other is absent.
    /// </summary>
    private const string NotKept = "Progress Is Not Saved", Afresh = "Starting Afresh", Taken = "Folder Taken Over";

    [Theory]
    [InlineData("English", "The game could not write to its folder")]
    [InlineData("Japanese", "ゲームのフォルダーに書き込めなかった")]
    public void AGameOnAFolderThatIsAFileSaysAtTheMenuThatProgressIsNotKeptAndWhere(string language, string words)
    {
        // Declared before the game, so it is disposed after it: the folder outlives the game that
        // writes there.
        using var folder = new TemporaryFolder();
        // An ordinary file takes the place of the data directory, so nothing can be created below
        // that path and writes are refused from the start.
        var notAFolder = Path.Combine(folder.Path, "GrulkesVsTavren");
        File.WriteAllText(notAFolder, "a file, where the player's folder should be");

        using var game = GameDriver.AtMenu(new RunOptions { DataDirectory = notAFolder, Language = language });
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(words));
        Assert.Equal(notAFolder, Place(game));
        Assert.Empty(game.TextProblems());

        // The disk may take a later write, so nothing may be promised lost for good.
        Assert.False(game.Sees("will be gone"));

        // Once closed it stays closed, however many more writes are refused, in this scene and the next.
        game.Tap("Notice/Panel/OkBtn");
        // Switching the sound off changes a preference, which provokes another write at the menu.
        // Entering a match then covers the next scene.
        game.Tap("SettingBtn");
        game.Settle();
        game.Tap("AudioBtnOn");
        game.EnterMatch(GameModes.SinglePlayer);
        game.Advance(2);
        Assert.False(game.IsShown("Notice/Panel"));
        // Without this the hidden panel would prove little: it shows that the run did meet refused
        // writes.
        Assert.NotEmpty(game.RefusedWrites);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("saves/morvanet_saved_data")]
    public void AFileWhoseCopiesAreBothDamagedIsNamedWhereItIsKeptAndTheGameStartsAfresh(string name)
    {
        using var folder = new TemporaryFolder();
        // The first game creates the files and the "saves" folder, without which the damaged save
        // could not be written below.
        var options = SavedOnce(folder.Path);

        var path = Path.Combine(folder.Path, name);
        // The JSON lacks its closing brace and cannot be parsed. Both copies are spoiled, because
        // one good copy would leave something to recover from.
        foreach (var copy in new[] { path, path + ".bak" })
            File.WriteAllText(copy, "{ \"Coin\": 43");

        using var game = GameDriver.Start(options);
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(Afresh));
        Assert.True(game.Sees("could not be read, and no good copy of it was left"));
        // The spoiled file is set aside under its own name plus ".damaged1", and that new path is
        // what the notice gives. The copy goes to ".bak.damaged1" and is checked on disk.
        Assert.Equal(path + ".damaged1", Place(game));
        Assert.True(File.Exists(path + ".damaged1"));
        Assert.True(File.Exists(path + ".bak.damaged1"), string.Join(",", Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories)));
        Assert.False(game.Sees(NotKept));
    }

    [Fact]
    public void ANoticeInTheHuntPausesNothingAndComesBackInTheNextSceneUntilItIsClosed()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // The hunt has to be on before the trouble starts, since the point is that hunters keep
        // moving under the notice. The wait gets a longer limit of 40 seconds.
        game.Until(() => GameManager.Instance.GameCondition == GameConditions.Hunt, 40);
        // A directory holds the name of the draft, so the write that the next line provokes is
        // refused.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "preferences.json.tmp"));
        DataManager.Instance.VideoCount = 9;

        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(NotKept));
        // A hunter that has moved after two seconds shows that the match itself runs on, which the
        // pause flag alone would not.
        var hunter = GameManager.Instance.Hunters.First(each => each.IsActiveInScene);
        var from = hunter.Position;
        game.Advance(2);
        Assert.False(GUIManager.Instance.IsPause);
        Assert.NotEqual(from, hunter.Position);

        // The scene changes with the notice still open, so it has to come back there. The back
        // button then closes it just as the OK button would.
        game.GoTo();
        game.Until(() => game.IsShown("Notice/Panel"));
        game.PressBack();
        game.Settle();
        Assert.False(game.IsShown("Notice/Panel"));
    }

    [Fact]
    public void AFolderDeletedUnderTheGameIsClaimedAgainAndKeepsWhatIsSavedAfter()
    {
        using var folder = new TemporaryFolder();
        // The data folder lies one level down, so it can be deleted while the temporary folder
        // around it stays.
        var data = Path.Combine(folder.Path, "data");
        var options = new RunOptions { DataDirectory = data, ClaimsFolder = true };
        // The block ends the game before the files are read below.
        using (var game = GameDriver.AtMenu(options.With("Coin", 4321)))
        {
            game.Frame();
            // The lock goes with the folder, so the next save finds neither its place nor its
            // claim.
            Directory.Delete(data, recursive: true);
            game.Tap("SettingBtn");
            game.Settle();
            game.Tap("AudioBtnOn");
            game.Settle();
            Assert.False(game.IsShown("Notice/Panel"));
            Assert.True(File.Exists(Path.Combine(data, "lock")));

            // Nobody else could take the folder while the game holds it again.
            using var other = new DataFolder(data);
            Assert.False(other.TryClaim(game.Log));
            game.Quit();
        }

        // AudioOn was changed after the deletion and Coin was set before it. Finding both shows
        // that the new file holds the full set of preferences and not just the latest change.
        Assert.Equal(0, Stored(data, "AudioOn"));
        Assert.Equal(4321, Stored(data, "Coin"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameWhoseFolderWasDeletedAndTakenByAnotherWritesNothingOverTheFreshStartAndSaysSo(bool isOtherStillRunning)
    {
        using var folder = new TemporaryFolder();
        var data = Path.Combine(folder.Path, "data");
        var options = new RunOptions { DataDirectory = data, ClaimsFolder = true };
        using var game = GameDriver.AtMenu(options.With("Coin", 4321));
        game.Frame();

        Directory.Delete(data, recursive: true);
        // Not a using declaration, because the moment of disposal is what the two cases vary. In
        // the false case Dispose runs here and again at the end, so it has to bear a second call.
        var other = new DataFolder(data);
        Assert.True(other.TryClaim(game.Log));
        // 5 coins against the 4321 of the running game: whichever number is on disk at the end
        // tells who wrote last.
        Assert.True(other.Save("preferences.json", """{ "Coin": 5 }"""u8));
        if (!isOtherStillRunning)
            other.Dispose();

        game.Tap("SettingBtn");
        game.Settle();
        game.Tap("AudioBtnOn");
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(Taken));
        // Here the loss can be stated as certain, unlike after a refused write, where a later one
        // may still succeed.
        Assert.True(game.Sees("what you do here from now on will be gone when you quit"));
        Assert.False(game.Sees(NotKept));
        Assert.Equal(Path.GetFullPath(data), Place(game));
        game.Quit();
        other.Dispose();

        Assert.Equal(5, Stored(data, "Coin"));
        // The full listing also rules out a draft, a copy or a "saves" folder left behind by the
        // game that lost its claim, even by its save at quit.
        Assert.Equal(["lock", "preferences.json"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order());
    }

    /// <summary>What a player, a sync tool or another program may leave where the game keeps the player's progress.</summary>
    public static TheoryData<string, string> Strangers => new()
    {
        { "saves", "a link to the folder, moved to another drive" },
        { "saves", "a file" },
        { SaveFile.Path, "a link to the file and its copy, moved to another drive" },
        { Preferences.FileName, "a link to the file and its copy, moved to another drive" },
    };

    /// <summary>
    /// The stranger text chooses how the scene is set, so it must match the strings compared below.
    /// The "saves" folder can be a link or a file; the two files are tried as links.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strangers))]
    public void WhatStandsWhereTheProgressBelongsIsNamedWhereItWentAndWhatALinkLeadsToIsLeftAlone(string name, string stranger)
    {
        using var folder = new TemporaryFolder();
        using var drive = new TemporaryFolder();
        var options = SavedOnce(folder.Path);

        var path = Path.Combine(folder.Path, name);
        // The last part of the name is enough, as the drive has no "saves" folder to hold a deeper
        // path.
        var moved = Path.Combine(drive.Path, Path.GetFileName(name));
        if (stranger == "a file")
        {
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "a file, where the folder should be");
        }
        else if (Directory.Exists(path))
        {
            // Directory.Move does not work across volumes, so both temporary folders must lie on
            // the same one.
            Directory.Move(path, moved);
            Directory.CreateSymbolicLink(path, moved);
        }
        else
        {
            // The ".bak" copy moves too but gets no link, so no good copy stays behind in the
            // game's folder to start from.
            File.Move(path, moved);
            File.Move(path + ".bak", moved + ".bak");
            File.CreateSymbolicLink(path, moved);
        }

        // Taken after the move and before the start, so that any difference later is the game's
        // doing.
        var onTheDrive = Snapshot(drive.Path);
        using (var game = GameDriver.Start(options))
        {
            game.Until(() => game.IsShown("Notice/Panel"));
            Assert.True(game.Sees(Afresh));
            Assert.True(game.Sees("The game never follows a link"));
            Assert.Equal(path + ".damaged1", Place(game));
            Assert.Empty(game.TextProblems());
            // Quitting inside the block includes the save at quit in what must leave the drive
            // alone.
            game.Quit();
        }

        Assert.True(Path.Exists(path + ".damaged1"));
        // A non-null LinkTarget means that the link itself was renamed and still is a link. With
        // "a file" there is no link, so it must be null.
        Assert.Equal(stranger != "a file", new FileInfo(path + ".damaged1").LinkTarget is not null);
        Assert.Equal(onTheDrive, Snapshot(drive.Path));
    }

    /// <summary>
    /// These texts are matched word for word in the test below. A new one needs its own case there,
    /// or the lock is left untouched and the test passes without trying anything.
    /// </summary>
    public static TheoryData<string> WhatHappensToTheLock =>
    [
        "touched", "dated back", "copied away and back by a backup", "left by the game before, at a restart",
        "put back from a backup of the game before", "deleted and made anew, empty, by hand", "a link in its place",
    ];

    [Theory]
    [MemberData(nameof(WhatHappensToTheLock))]
    public void AGameAloneOnItsFolderSavesOnWhateverHappensToItsLockAndKeepsOthersOut(string happening)
    {
        using var folder = new TemporaryFolder();
        var lockPath = Path.Combine(folder.Path, "lock");
        var options = new RunOptions { DataDirectory = folder.Path, ClaimsFolder = true };
        var earlier = Path.Combine(folder.Path, "lock.earlier");
        // Both cases need a lock from a finished game. For the restart it simply stays in the
        // folder, so the switch below has no case for it; for the backup, the copy made here is
        // put back later.
        if (happening is "left by the game before, at a restart" or "put back from a backup of the game before")
        {
            using var before = GameDriver.AtMenu(options);
            DataManager.Instance.VideoCount = 1;
            before.Quit();
            // The copy keeps its times through "-p", as a backup would. Run fails the test if cp
            // fails, so the lock must still be there after the quit.
            Run("cp", "-p", lockPath, earlier);
        }

        using (var game = GameDriver.AtMenu(options.With("Coin", 4321)))
        {
            game.Frame();
            switch (happening)
            {
                case "touched":
                    File.SetLastWriteTimeUtc(lockPath, DateTime.UtcNow);
                    break;
                case "dated back":
                    File.SetLastWriteTimeUtc(lockPath, new DateTime(2005, 6, 1, 0, 0, 0, DateTimeKind.Utc));
                    break;
                case "copied away and back by a backup":
                    // As a backup tool does it: without a lock of its own, keeping the times, and making the file anew.
                    var copy = Path.Combine(folder.Path, "lock.copy");
                    Run("cp", "-p", lockPath, copy);
                    // File.Move without an overwrite flag throws if the target exists, hence the
                    // deletion first.
                    File.Delete(lockPath);
                    File.Move(copy, lockPath);
                    break;
                case "put back from a backup of the game before":
                    File.Delete(lockPath);
                    File.Move(earlier, lockPath);
                    break;
                case "deleted and made anew, empty, by hand":
                    File.Delete(lockPath);
                    File.WriteAllText(lockPath, "");
                    break;
                case "a link in its place":
                    File.Delete(lockPath);
                    // The link leads to the game's own preferences. Anything written through it
                    // would spoil the file whose values are read at the end.
                    File.CreateSymbolicLink(lockPath, Path.Combine(folder.Path, Preferences.FileName));
                    break;
            }

            game.Tap("SettingBtn");
            game.Settle();
            game.Tap("AudioBtnOn");
            game.Settle();
            Assert.False(game.IsShown("Notice/Panel"));
            // The claim must still keep others out after the lock was tampered with, and after the
            // game saved once more.
            using (var other = new DataFolder(folder.Path))
                Assert.False(other.TryClaim(game.Log));
            game.Quit();
        }

        Assert.Equal(0, Stored(folder.Path, "AudioOn"));
        Assert.Equal(4321, Stored(folder.Path, "Coin"));
    }

    [Fact]
    public void EachKindOfTroubleIsToldOnceARunInItsOwnWordsSoThatATakeoverAfterARefusedWriteIsToldToo()
    {
        using var folder = new TemporaryFolder();
        var data = Path.Combine(folder.Path, "data");
        using var game = GameDriver.AtMenu(new RunOptions { DataDirectory = data, ClaimsFolder = true });
        // Blocking this one path refuses writes of the preferences, and deleting the directory
        // lets them through again. The test switches between the two.
        var draft = Path.Combine(data, Preferences.FileName + ".tmp");

        // A disk briefly full: told, closed, and then writes get through again.
        Directory.CreateDirectory(draft);
        DataManager.Instance.VideoCount = 1;
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(NotKept));
        game.Tap("Notice/Panel/OkBtn");
        Directory.Delete(draft);
        // A new value is needed to provoke a write. Reading 2 from the disk proves that saving
        // recovered before the second refusal begins.
        DataManager.Instance.VideoCount = 2;
        game.Advance(1);
        Assert.Equal(2, Stored(data, "VideoCount"));

        // Full again: nothing new to tell.
        Directory.CreateDirectory(draft);
        // The same kind of trouble a second time in one run, so no panel may appear.
        DataManager.Instance.VideoCount = 3;
        game.Advance(1);
        Assert.False(game.IsShown("Notice/Panel"));
        Directory.Delete(draft);

        // Another game on the folder is news of another kind.
        Directory.Delete(data, recursive: true);
        // The new holder claims the folder but saves nothing. The missing preferences file at the
        // end therefore shows that neither 4 nor 5 was written by the game that lost it.
        using var other = new DataFolder(data);
        Assert.True(other.TryClaim(game.Log));
        DataManager.Instance.VideoCount = 4;
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(Taken));
        game.Tap("Notice/Panel/OkBtn");
        DataManager.Instance.VideoCount = 5;
        game.Advance(1);
        Assert.False(game.IsShown("Notice/Panel"));
        Assert.False(File.Exists(Path.Combine(data, Preferences.FileName)));
    }

    /// <summary>When the save at quit meets trouble, and whether the player is still to hear of it once the window is gone.</summary>
    private const string NotKeptAtQuit = "The game could not write to its folder as it closed";

    /// <summary>When the save at quit meets trouble, in which language, and what the player is still to hear once the window is gone.</summary>
    public static TheoryData<string, string, string?> AtQuit => new()
    {
        { "the save at quit is the first refused", "English", NotKeptAtQuit },
        { "the save at quit is the first refused", "Japanese", "終了するときにゲームのフォルダーに書き込めなかった" },
        { "a refused write was told earlier", "English", null },
        { "a refused write, unseen behind another notice, was made up for", "English", null },
        { "every write gets through", "English", null },
    };

    /// <summary>
    /// Null words mean that nothing may be left to tell. The first text of a row picks the steps
    /// below by its exact wording.
    /// </summary>
    [Theory]
    [MemberData(nameof(AtQuit))]
    public void ASaveAtQuitThatNothingToldOfIsLeftToTellWithTheFolderAndInTheFirstLanguageToo(string when, string language, string? words)
    {
        using var folder = new TemporaryFolder();

        // A second start changes nothing, and writes as the desktop does: the save at quit may still be on its way when the
        // window has gone.
        var options = SavedOnce(folder.Path) with { WritesInBackground = true, Language = language };
        var preferences = Path.Combine(folder.Path, Preferences.FileName);
        // Damaged preferences raise the "Starting Afresh" notice at the start, which then hides
        // the refusal provoked later.
        if (when.Contains("behind another notice", StringComparison.Ordinal))
        {
            foreach (var copy in new[] { preferences, preferences + ".bak" })
                File.WriteAllText(copy, "{ \"Coin\": 43");
        }

        using var game = GameDriver.AtMenu(options);
        var storage = game.Runtime.Machine.Storage;
        var drafts = new[] { Preferences.FileName, SaveFile.Path }.Select(name => Path.Combine(folder.Path, name + ".tmp")).ToList();
        // Writes run in the background here, so those of the start are settled before the drafts
        // are blocked and cannot be refused by accident.
        storage.Settle();
        if (when != "every write gets through")
            drafts.ForEach(draft => Directory.CreateDirectory(draft));

        // Two of the texts have no case: with them the save at quit is the first write after the
        // setup.
        switch (when)
        {
            case "a refused write was told earlier":
                DataManager.Instance.VideoCount = 7;
                game.Frame();
                storage.Settle();
                // Waiting until the notice is really seen is what makes this refusal count as
                // told.
                game.Until(() => game.IsShown("Notice/Panel") && game.Sees(NotKept));
                break;
            case "a refused write, unseen behind another notice, was made up for":
                DataManager.Instance.VideoCount = 7;
                game.Frame();
                storage.Settle();
                // With the way clear again, the write of 8 makes up for the refused 7. The
                // assertion then confirms that the first notice stood in front all the while.
                drafts.ForEach(Directory.Delete);
                DataManager.Instance.VideoCount = 8;
                game.Frame();
                Assert.True(game.Sees(Afresh) && !game.Sees(NotKept));
                break;
        }

        // Nothing changed since the last write: the save file, written at quit, is the first to meet the disk.
        game.Runtime.Quit();
        var untold = ProgressNotice.LeftUntold(withFirstLanguage: true);
        // Translated before the game is disposed, to compare with the title in the language of
        // this run.
        var title = Localization.Translate("NoticeNotKeptTitle");
        game.Dispose();

        if (words is null)
        {
            // The leftover notices become the failure message.
            Assert.True(untold.Count == 0, string.Join(" | ", untold));
            return;
        }

        var (shownTitle, text) = Assert.Single(untold);
        Assert.Equal(title, shownTitle);
        Assert.StartsWith(words, text, StringComparison.Ordinal);
        // In Japanese the English wording follows after a blank line; in English it must not be
        // repeated. Either way the folder comes last, on a line of its own.
        Assert.Equal(language != "English", text.Contains("\n\n" + NotKeptAtQuit, StringComparison.Ordinal));
        Assert.EndsWith("\n" + Path.GetFullPath(folder.Path), text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("the disk falls behind again")]
    [InlineData("the save at quit is refused")]
    [InlineData("another game takes the folder")]
    public void ARefusalThatLaterWritesMadeUpForWhileAnotherNoticeStoodIsToldOnlyIfTheDiskFallsBehindAgain(string then)
    {
        using var folder = new TemporaryFolder();
        var options = SavedOnce(folder.Path) with { ClaimsFolder = true };
        var preferences = Path.Combine(folder.Path, Preferences.FileName);
        // Both copies are spoiled so that "Starting Afresh" is on show before any write is
        // refused.
        foreach (var copy in new[] { preferences, preferences + ".bak" })
            File.WriteAllText(copy, "{ \"Coin\": 43");
        using var game = GameDriver.AtMenu(options);
        var drafts = new[] { Preferences.FileName, SaveFile.Path }.Select(name => Path.Combine(folder.Path, name + ".tmp")).ToList();
        Assert.True(game.Sees(Afresh));

        // The value 7 is refused and 8 gets through, both behind the open notice. Closing that
        // notice must then bring up nothing, as the disk has caught up.
        drafts.ForEach(draft => Directory.CreateDirectory(draft));
        DataManager.Instance.VideoCount = 7;
        game.Advance(1);
        drafts.ForEach(Directory.Delete);
        DataManager.Instance.VideoCount = 8;
        game.Advance(1);
        game.Tap("Notice/Panel/OkBtn");
        game.Advance(1);
        Assert.False(game.IsShown("Notice/Panel"));

        switch (then)
        {
            case "the disk falls behind again":
                // The earlier refusal was not told, so it must not use up the one telling of its
                // kind.
                drafts.ForEach(draft => Directory.CreateDirectory(draft));
                DataManager.Instance.VideoCount = 9;
                game.Until(() => game.IsShown("Notice/Panel"));
                Assert.True(game.Sees(NotKept));
                break;
            case "the save at quit is refused":
                drafts.ForEach(draft => Directory.CreateDirectory(draft));
                game.Runtime.Quit();
                // Exactly one entry is expected: the refusal at quit, and not the older one beside
                // it.
                var (title, _) = Assert.Single(ProgressNotice.LeftUntold());
                Assert.Equal(NotKept, title);
                break;
            case "another game takes the folder":
                // Whose refusals no later write can make up for: only the takeover is true.
                Directory.Delete(folder.Path, recursive: true);
                using (var other = new DataFolder(folder.Path))
                {
                    Assert.True(other.TryClaim(game.Log));
                    DataManager.Instance.VideoCount = 9;
                    game.Until(() => game.IsShown("Notice/Panel"));
                    Assert.True(game.Sees(Taken));
                    game.Tap("Notice/Panel/OkBtn");
                    game.Advance(1);
                    Assert.False(game.IsShown("Notice/Panel"));
                    game.Runtime.Quit();
                    // The quit comes while the other still holds the folder. What is refused then
                    // belongs to the takeover already told and must not surface as a write
                    // failure.
                    Assert.DoesNotContain(ProgressNotice.LeftUntold(), each => each.Title == NotKept);
                }

                break;
        }
    }

    /// <summary>
    /// Maps each file's path to its bytes in hex followed by the ticks of its last write, so a file
    /// rewritten with the same content still differs. One byte 0A written at tick 5 would give
    /// "0A5". Empty folders do not show up.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)) + File.GetLastWriteTimeUtc(file).Ticks);

    /// <summary>
    /// Arguments go to the program one by one, without a shell, so paths with spaces need no
    /// quoting. It waits without a time limit and fails the test on any exit code but 0.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A folder where a first game has saved both files, each with a copy before it.</summary>
    private static RunOptions SavedOnce(string folder)
    {
        var options = new RunOptions { DataDirectory = folder };
        using var first = GameDriver.AtMenu(options.With("Coin", 4321));
        // A change after the start provokes a further write, so that a copy of the earlier state
        // exists. The link test moves the ".bak" files and would throw without them.
        DataManager.Instance.VideoCount = 1;
        first.Frame();
        first.Quit();
        return options;
    }

    /// <summary>
    /// The label may break a long path over several lines. "/tmp/a\n/data" is compared as
    /// "/tmp/a/data".
    /// </summary>
    private static string Place(GameDriver game) => game.TextOf("Notice/Panel/Place").Replace("\n", "", StringComparison.Ordinal);

    /// <summary>
    /// Reads the disk and not the running game, so it sees what a restart would see. A missing file
    /// or key throws, which fails the test.
    /// </summary>
    private static int Stored(string folder, string key) =>
        JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, "preferences.json")))![key]!.GetValue<int>();
}
