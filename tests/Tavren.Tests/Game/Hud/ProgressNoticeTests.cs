using System.Text.Json.Nodes;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class ProgressNoticeTests
{
    private const string NotKept = "Progress Is Not Saved", Afresh = "Starting Afresh";

    [Theory]
    [InlineData("English", "The game cannot write to its folder")]
    [InlineData("Japanese", "ゲームのフォルダーに書き込めません")]
    public void AGameOnAFolderThatIsAFileSaysAtTheMenuThatProgressIsNotKeptAndWhere(string language, string words)
    {
        using var folder = new TemporaryFolder();
        var notAFolder = Path.Combine(folder.Path, "GrulkesVsTavren");
        File.WriteAllText(notAFolder, "a file, where the player's folder should be");

        using var game = GameDriver.AtMenu(new RunOptions { DataDirectory = notAFolder, Language = language });
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(words));
        Assert.Equal(notAFolder, Place(game));
        Assert.Empty(game.TextProblems());

        // Once closed it stays closed, however many more writes are refused, in this scene and the next.
        game.Tap("Notice/Panel/OkBtn");
        game.Tap("SettingBtn");
        game.Settle();
        game.Tap("AudioBtnOn");
        game.EnterMatch(GameModes.SinglePlayer);
        game.Advance(2);
        Assert.False(game.IsShown("Notice/Panel"));
        Assert.NotEmpty(game.RefusedWrites);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("saves/morvanet_saved_data")]
    public void AFileWhoseCopiesAreBothDamagedIsNamedWhereItIsKeptAndTheGameStartsAfresh(string name)
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        using (var first = GameDriver.AtMenu(options.With("Coin", 4321)))
        {
            DataManager.Instance.VideoCount = 1;
            first.Frame();
            first.Quit();
        }

        var path = Path.Combine(folder.Path, name);
        foreach (var copy in new[] { path, path + ".bak" })
            File.WriteAllText(copy, "{ \"Coin\": 43");

        using var game = GameDriver.Start(options);
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(Afresh));
        Assert.True(game.Sees("could not be read, and no good copy of it was left"));
        Assert.Equal(path + ".damaged1", Place(game));
        Assert.True(File.Exists(path + ".damaged1"));
        Assert.True(File.Exists(path + ".bak.damaged1"), string.Join(",", Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories)));
        Assert.False(game.Sees(NotKept));
    }

    [Fact]
    public void ANoticeInTheHuntPausesNothingAndComesBackInTheNextSceneUntilItIsClosed()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        game.Until(() => GameManager.Instance.GameCondition == GameConditions.Hunt, 40);
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "preferences.json.tmp"));
        DataManager.Instance.VideoCount = 9;

        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(NotKept));
        var hunter = GameManager.Instance.Hunters.First(each => each.IsActiveInScene);
        var from = hunter.Position;
        game.Advance(2);
        Assert.False(GUIManager.Instance.IsPause);
        Assert.NotEqual(from, hunter.Position);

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
        var data = Path.Combine(folder.Path, "data");
        var options = new RunOptions { DataDirectory = data, ClaimsFolder = true };
        using (var game = GameDriver.AtMenu(options.With("Coin", 4321)))
        {
            game.Frame();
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
        var other = new DataFolder(data);
        Assert.True(other.TryClaim(game.Log));
        Assert.True(other.Save("preferences.json", """{ "Coin": 5 }"""u8));
        if (!isOtherStillRunning)
            other.Dispose();

        game.Tap("SettingBtn");
        game.Settle();
        game.Tap("AudioBtnOn");
        game.Until(() => game.IsShown("Notice/Panel"));
        Assert.True(game.Sees(NotKept));
        Assert.Equal(Path.GetFullPath(data), Place(game));
        game.Quit();
        other.Dispose();

        Assert.Equal(5, Stored(data, "Coin"));
        Assert.Equal(["lock", "preferences.json"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order());
    }

    private static string Place(GameDriver game) => game.TextOf("Notice/Panel/Place").Replace("\n", "", StringComparison.Ordinal);

    private static int Stored(string folder, string key) =>
        JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, "preferences.json")))![key]!.GetValue<int>();
}
