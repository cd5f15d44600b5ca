/*
 * Tests two popups, the announcement and the old wardrobe, by building the objects they need under
 * the canvas. NewPopup gives a hidden root, the test or OpenOldWardrobe fills it and sets the
 * popup's fields, and only then is the root made active. Object names such as Head1 or
 * Skill2/Button are given here, and the driver finds the parts by them.
 */
using Tavren.Game.Scenes;
using static Tavren.Tests.MenuSteps;

namespace Tavren.Tests;

/// <summary>Popups that no scene carries, each in a plain layout of the test's own.</summary>
public class UnplacedPopupTests
{
    [Fact]
    public void TheAnnouncementCountsDownBeforeItCanBeClosed()
    {
        using var game = GameDriver.AtMenu();
        var root = NewPopup();
        var nums = root.AddBox("nums");
        foreach (var digit in (string[])["1", "2", "3"])
            nums.AddBox(digit);
        var cancel = root.AddDeclineButton("Cancel", 0, 0);
        cancel.OnClick(root.Add(new AnnouncementPopup { nums = nums, CancelButton = cancel.Owner }).Hide);
        // Comes last, because the popup needs its digits and its button in place when it starts.
        root.SetActive(true);

        // Half a second in, each look falls in the middle of a digit: 3 at 0.5 s, 2 at 1.5 s, 1 at
        // 2.5 s and none at 3.5 s.
        game.Advance(0.5f);
        foreach (var digit in (string[])["3", "2", "1"])
        {
            Assert.Equal(digit, nums.Children.Single(child => child.IsActive).Name);
            Assert.False(game.IsShown("Cancel"));
            game.Advance(1);
        }

        Assert.DoesNotContain(nums.Children, child => child.IsActive);
        game.Press("Cancel");
        Assert.False(root.IsActive);
    }

    [Fact]
    public void TheOldWardrobePagesThroughTheSkins()
    {
        using var game = GameDriver.AtMenu();
        var wardrobe = OpenOldWardrobe(game);
        Assert.Equal(("1/1", "In use"), (game.TextOf("PageNum"), game.TextOf("Head0/Bottom/Text")));

        wardrobe.TagClick(1);
        wardrobe.ArrowClick(1);
        // The second tag has two pages, so this click is one too many and must stay on the last.
        wardrobe.ArrowClick(1);
        // A page holds six heads, so two on the second page means eight skins under this tag.
        Assert.Equal(("2/2", 2), (game.TextOf("PageNum"), wardrobe.Heads.Count(head => head.IsActive)));
        game.Press("Skill0/Button");
        Assert.True(game.Sees("Unlock Cindermaw first"));

        wardrobe.ArrowClick(0);
        game.Press("Head5");
        Assert.True(game.SeesTerm("TipFromCheck"));
    }

    [Fact]
    public void TheOldWardrobeSellsSkinsAndSkillsForVideos()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        OpenOldWardrobe(game);
        game.Press("Head1");
        host.Listener.GiveReward();
        game.Press("BottomBtn");
        // An unowned skill hides its name behind question marks until the video below pays for it.
        Assert.Equal((10002, "???????"), (Player.PlayerSkin, game.TextOf("Skill2/Name")));

        game.WaitOutVideoCoolDown();
        game.Press("Skill2/Button");
        host.Listener.GiveReward();
        Assert.Equal("Dreamer", game.TextOf("Skill2/Name"));
        Assert.Equal(["SkinBuy10002", "UnlockSkinSkill:{ \"id\": 10002,  \"skill\": 2}"], host.Videos);
    }

    private static SceneObject NewPopup() => GUIManager.Instance.Canvas.AddChild("Fixture").Hidden().AsPopup();

    /// <summary>
    /// Builds the wardrobe with six heads, two tags and four skill rows, shows it and returns the
    /// component, so that tests can call TagClick and ArrowClick directly.
    /// </summary>
    private static SkinPopupOld OpenOldWardrobe(GameDriver game)
    {
        var root = NewPopup();
        var wardrobe = root.Add(new SkinPopupOld
        {
            Heads = Many("Head", 6, 400, ["Image"], ["Bottom/Text", "Bottom/Video"]),
            Tags = [.. Many("Tag", 2, 700, [], ["TextSelect"]).Select(tag => tag.Get<Button>())],
            SkillItems = Many("Skill", 4, 0, ["Icon"], ["Name", "Detail"]),
            BottomBtn = Part("BottomBtn", 0, -600, [], ["Use", "CostPanel/Video", "CostPanel/CostCoins"]).Get<Button>(),
            PageNum = root.AddLabel("PageNum", null, 0, 0, 0, 0),
            HeadBg = Assets.Sprite("Ui/card"),
            HeadLightBg = Assets.Sprite("Ui/cardLit"),
            NoSkillIcon = Assets.Sprite("Skill/skill_unknown"),
        });
        // The skill rows carry a button of their own, which tests press as Skill2/Button.
        foreach (var row in wardrobe.SkillItems)
            row.AddBox("Button", 0, 0, 80, 80).AsButton();
        root.SetActive(true);
        game.Settle();
        return wardrobe;

        // Places the parts 150 apart from -400 on, so Head0 lies at -400 and Head5 at 350.
        List<SceneObject> Many(string name, int count, float y, string[] images, string[] labels) =>
            [.. Enumerable.Range(0, count).Select(i => Part(name + i, (i * 150) - 400, y, images, labels))];

        SceneObject Part(string name, float x, float y, string[] images, string[] labels)
        {
            var part = root.AddImage(name, "Ui/card", x, y).Owner.AsButton().Owner;
            foreach (var image in images)
                part.AddImage(image, null);
            // Walks each path and adds only the missing steps: Bottom/Text makes Bottom and Text,
            // then Bottom/Video finds Bottom and adds Video alone. The label goes on the last
            // step.
            foreach (var path in labels)
                path.Split('/').Aggregate(part, (parent, step) => parent.Find(step) ?? parent.AddBox(step)).Add<Label>();
            return part;
        }
    }
}
