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
    }
}
