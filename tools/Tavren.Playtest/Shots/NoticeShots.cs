namespace Tavren.Playtest.Shots;

/// <summary>The notice of files that let the player down: over the menu, over a hunt, and for a file that was lost.</summary>
internal sealed class NoticeShots : IShotList
{
    public void Take(Studio studio)
    {
        using var folder = new TemporaryFolder();

        // As long a folder as a player's system may give, where a file stands in its way, with a name too long for a line.
        var deep = Path.Combine(
            folder.Path, string.Join('/', Enumerable.Repeat("a-rather-long-folder-name", 14)), new string('w', 120));
        Directory.CreateDirectory(Path.GetDirectoryName(deep)!);
        File.WriteAllText(deep, "");
        var game = studio.AtMenu(studio.Options with { DataDirectory = deep });
        game.Until(() => game.IsShown("Notice/Panel"));
        game.Settle();
        studio.Snap("notice-not-kept");

        game = studio.InMatch(GameManager.GameModes.MultiPlayer, options: studio.Options with { DataDirectory = deep });
        game.Until(() => GameManager.Instance.GameCondition == GameManager.GameConditions.Hunt, 40);
        game.Advance(4);
        studio.Snap("notice-in-hunt");

        var afresh = Path.Combine(folder.Path, "afresh");
        Directory.CreateDirectory(afresh);
        foreach (var copy in new[] { Preferences.FileName, Preferences.FileName + ".bak" })
            File.WriteAllText(Path.Combine(afresh, copy), "{ \"Coin\": ");
        game = studio.AtMenu(studio.Options with { DataDirectory = afresh });
        game.Until(() => game.IsShown("Notice/Panel"));
        game.Settle();
        studio.Snap("notice-afresh");

        // Saves kept on another drive, with a link to them where they belong.
        var linked = Path.Combine(folder.Path, "linked");
        var drive = Path.Combine(folder.Path, "drive");
        Directory.CreateDirectory(linked);
        Directory.CreateDirectory(drive);
        File.WriteAllText(Path.Combine(linked, Preferences.FileName), "{ \"GuideOver\": 1 }");
        Directory.CreateSymbolicLink(Path.Combine(linked, "saves"), drive);
        game = studio.AtMenu(studio.Options with { DataDirectory = linked });
        game.Until(() => game.IsShown("Notice/Panel"));
        game.Settle();
        studio.Snap("notice-stranger");

        // The folder deleted under the game, and another game started on it since.
        var taken = Path.Combine(folder.Path, "taken");
        game = studio.AtMenu(studio.Options with { DataDirectory = taken, ClaimsFolder = true });
        Directory.Delete(taken, recursive: true);
        using (var other = new DataFolder(taken))
        {
            other.TryClaim(game.Log);
            DataManager.Instance.VideoCount++;
            game.Until(() => game.IsShown("Notice/Panel"));
            game.Settle();
            studio.Snap("notice-taken");
        }
    }
}
