/*
 * Runs the game in four languages and fails when a text does not fit where it is shown. Most tests
 * start a game with the language set, bring texts onto the screen by presses, taps or changed
 * terms, and then expect game.TextProblems() to be empty. The building and skill tests also look
 * for the rows' own texts in game.Texts, so that a shop which never opened cannot pass as one
 * without problems. The last test needs no match: it measures a single label to see where a line
 * was broken.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Every row of a table, and every tip, has to fit the place where it is shown, in every language.</summary>
public sealed class WordingTests
{
    public static TheoryData<string> Languages => ["English", "Chinese", "Japanese", "Korean"];

    private static DataManager Data => DataManager.Instance;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryBuildingFitsItsRow(string language)
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Language = language, Fps = 10 });
        var room = game.SkipToBed();
        GameManager.Instance.Enabled = false;
        // Gathers texts over all the openings below, because no single view has to show all the
        // rows; the two checks at the end compare against the whole set.
        var read = new HashSet<string>();

        game.OpenSlot(room.FloorGrounds[0]);
        // A row whose ground is 0 has to turn up in a panel opened here or below without being
        // placed, since the next loop places only rows above 0.
        foreach (var tab in (string[])["Tag0", "Tag1", "Tag2", "Tag3"])
        {
            game.Press(tab);
            Read();
        }

        foreach (var building in Data.Buildings.Where(building => building.ground > 0))
        {
            // Each pass ends with the panel open, and so do the tabs above, so it is closed before
            // the next building is placed.
            game.Tap("BgImage/CloseBtn");
            var slot = building.type switch
            {
                BuildingTypes.Bed => room.BedGround,
                BuildingTypes.Door => room.DoorGround!,
                _ => room.FloorGrounds[0],
            };
            game.Place(slot, building.ground);
            game.OpenSlot(slot);
            Read();
        }

        Assert.All(Data.Buildings.Where(building => building.ground >= 0), row => Assert.Contains(row.LocalDetail(), read));
        Assert.All(Data.SkillBuildings, row => Assert.Contains(row.LocalDetail(), read));

        void Read()
        {
            Assert.Empty(game.TextProblems());
            read.UnionWith(game.Texts);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTaskAndTipFits(string language)
    {
        using var game = GameDriver.InMatch(
            GameModes.MultiPlayer, options: new RunOptions { Language = language }.With("IsGuide", 0));
        var gui = GUIManager.Instance;
        foreach (var name in (string[])["TaskGold", "TipGetCoinNum", "TipGetGoldNum", "HunterLevelNum"])
            gui.LocParamsManager.Set(name, "1000");
        // Longest is by count of characters in the language under test, not by drawn width.
        gui.LocParamsManager.Set("TipNeedBuildName", Data.Buildings.Select(row => row.LocalName()).MaxBy(name => name.Length)!);
        gui.LocParamsManager.Set("TipNeedSkinName", Data.Skins.Select(row => row.LocalName()).MaxBy(name => name.Length)!);
        foreach (var term in Glossary.Of(Assets.Content).Terms.Keys.Where(term => term.StartsWith("Tip")))
            gui.ShowTerm(term);
        game.Settle();

        var tasks = Scene.First<TaskUI>()!;
        tasks.NpcTalk.SetActive(true);
        foreach (var task in Data.Tasks)
        {
            // One text goes into both places, so a single check covers the task line and the talk
            // bubble.
            tasks.TaskText.Text = tasks.NpcTalkText.Text = task.LocalDetail();
            Assert.Empty(game.TextProblems());
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryHuntersSkillsFitTheirShop(string language)
    {
        using var game = GameDriver.AtMenu(new() { Language = language, Fps = 10 });
        foreach (var skin in Data.Skins.Where(skin => skin.type == SkinTypes.Hunter))
        {
            // Set before the match is entered, so that the shop opened below holds this hunter's
            // skills.
            Data.HunterSkinTry = skin.id;
            game.EnterMatch(GameModes.HunterPlayer);
            game.Advance(12);
            game.Press("Skill0");
            Assert.All(skin.SkillIds(), id => Assert.Contains(Data.RoleSkill(id).LocalDetail(), game.Texts));
            Assert.Empty(game.TextProblems());
        }
    }

    /// <summary>
    /// The label is 5.5 letters wide. Filling the first line of "ドアをクリック" would put five letters
    /// there and make the text 200 wide; breaking before the word leaves "クリック" as the widest line,
    /// 4 * 40 = 160.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "ドアをクリック", "クリック")]
    [InlineData("Japanese", "先に「修理」", "「修理」")]
    [InlineData("Korean", "문을 클릭해요", "클릭해요")]
    public void ALineDoesNotEndInsideAWord(string language, string text, string lastLine)
    {
        const float FontSize = 40;
        using var game = GameDriver.Bare();
        Localization.Language = language;
        var label = Scene.Root.AddChild("Label").Add(new Label { Text = text, FontSize = FontSize });
        label.Owner.Rect.Size = new Vector2(5.5f * FontSize, 0);
        Assert.Equal(lastLine.Length * FontSize, label.TextSize.X);
    }
}
