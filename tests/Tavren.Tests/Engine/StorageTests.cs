namespace Tavren.Tests;

public sealed class StorageTests
{
    [Fact]
    public void AFolderCanBeClaimedByOneGameAtATime()
    {
        using var folder = new TemporaryFolder();
        using var second = new DataFolder(folder.Path);
        using (var first = new DataFolder(folder.Path))
        {
            Assert.True(first.TryClaim());
            Assert.False(second.TryClaim());
        }

        Assert.True(second.TryClaim());
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWhole()
    {
        using var game = GameDriver.Bare();
        var storage = game.Runtime.Machine.Storage;
        Assert.True(storage.Save("file", [1]));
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
            Assert.True(folder.Save("file", [11]));
            folder.SaveSoon("file", [12]);
        }

        Assert.Equal([12], File.ReadAllBytes(Path.Combine(game.DataDirectory, "file")));
        Assert.Equal([11], File.ReadAllBytes(Path.Combine(game.DataDirectory, "file.bak")));
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreTriedAgainOnQuitting()
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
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

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 8200);
        Assert.EndsWith("ERROR first | second", File.ReadLines(path).Last());
    }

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
}
