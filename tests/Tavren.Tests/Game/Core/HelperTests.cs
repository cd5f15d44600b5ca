/*
 * Tests the shared helpers that the rest of the game leans on: number, time and language text,
 * resource loading, singletons, scene changes, pages and taps. The text tests call one function
 * each, while the others start a bare game or the menu and play frames by hand, because loads and
 * clean-up finish only as frames pass. HelpWindow at the end is the page that the page test opens.
 */
using Tavren.Game.Scenes;

namespace Tavren.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Digits past the second decimal are cut and not rounded, so 9999999 gives 9.99M. The unit is
    /// a different matter: 999.6 counts as a thousand already and gives 1.00K. Past T there is no
    /// larger unit, so 1e15 stays 1000.00T.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(999.6, "1.00K")]
    [InlineData(12345, "12.34K")]
    [InlineData(100000, "100.00K")]
    [InlineData(9999999, "9.99M")]
    [InlineData(1234567890123, "1.23T")]
    [InlineData(1e15, "1000.00T")]
    [InlineData(-123, "-123")]
    [InlineData(-12345, "-12.34K")]
    public void NumbersAreShortened(double number, string text) => Assert.Equal(text, Tools.FormatNum(number));

    /// <summary>
    /// Fractions of a second are dropped, and minutes run on past an hour: 6000 / 60 gives 100:00.
    /// </summary>
    [Theory]
    [InlineData(59.99f, "00:59")]
    [InlineData(75.9f, "01:15")]
    [InlineData(6000, "100:00")]
    public void TimesAreMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, Tools.GetFormatTime(seconds));

    [Theory]
    [InlineData("zh", "detail", "中")]
    [InlineData("ja", "detail", "日")]
    [InlineData("ko", "detail", "en")]
    [InlineData("it", "detail", "en")]
    [InlineData("de", "detail", "en")]
    [InlineData("ja", "name", "english name")]
    public void ARowsTextFallsBackToEnglish(string code, string key, string text)
    {
        // Only these columns are filled, so ko, it and de end at detail_e, and a Japanese name
        // ends at name_e.
        var row = new RoleSkill { detail = "中", detail_e = "en", detail_j = "日", name_e = "english name" };
        Assert.Equal(text, LanguageManager.GetLanguageText(code, row, key));
    }

    [Fact]
    public void AFailedLoadCanBeTriedAgainAndACachedOneCompletesAtOnce()
    {
        using var game = GameDriver.AtMenu();
        var loader = GameLoader.Instance;
        // The second pass asks for the same missing names again. Both must end as faulted tasks,
        // so a failure neither hangs nor blocks the next request.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Task[] loads = [loader.LoadResSprite("Nowhere"), Tools.GetUI<Popup>("Nowhere", Scene.Root)];
            game.Advance(0.1f);
            Assert.All(loads, load => Assert.True(load.IsFaulted));
        }

        Assert.False(loader.LoadResSprite("Icon/skull").IsCompleted);
        game.Frame();
        Assert.True(loader.LoadResSprite("Icon/skull").IsCompleted);
    }

    [Fact]
    public void ALatePictureNeverReplacesANewerOne()
    {
        using var game = GameDriver.AtMenu();
        var view = Scene.Root.AddChild("Slot").Add<SpriteView>();
        // This first load puts the door in the cache. The later request for it can then finish at
        // once while the skull is still on its way, and the skull must not replace it on arrival.
        view.LoadAsync("Icon/door").Forget();
        game.Frame();
        view.LoadAsync("Icon/skull").Forget();
        view.LoadAsync("Icon/door").Forget();
        game.Advance(0.1f);
        Assert.Equal("Icon/door", view.Sprite?.Key);
    }

    [Fact]
    public void SceneSingletonsFollowTheSceneAndTheOthersOutliveIt()
    {
        using var game = GameDriver.AtMenu();
        var (gui, levels) = (GUIManager.Instance, LevelManager.Instance);
        // These are second copies of singletons, put into the scene by hand. One frame later
        // neither may exist.
        var twin = Scene.Root.AddChild("Twin").Add<LevelManager>();
        var placed = Scene.Root.AddChild("Placed").Add<TimeManagerMono>();
        var timer = TimeManagerMono.Instance;
        game.Frame();
        Assert.False(twin.Exists() || placed.Exists());

        game.GoTo("Menu");
        Assert.NotSame(gui, GUIManager.Instance);
        Assert.Equal((levels, timer), (LevelManager.Instance, TimeManagerMono.Instance));
    }

    [Fact]
    public void ASceneAskedForAgainOnTheWayIsLoadedOnce()
    {
        using var game = GameDriver.AtMenu();
        var arrivals = 0;
        // The second request comes one frame after the first, while that scene change is still
        // under way, and only one arrival may be reported.
        for (var click = 0; click < 2; click++)
        {
            LevelManager.Instance.GotoLevelCo("Menu", () => arrivals++).Forget();
            game.Frame();
        }

        game.Settle();
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void APageIsLoadedOnceBoundByNameAndReopenedFromThenOn()
    {
        using var game = GameDriver.Bare();
        var (pages, loads) = (UIManager.instance, 0);
        pages.RegistPage("help", new PageBean("help", async parent =>
        {
            loads++;
            // The wait of one frame makes the two opens below overlap, which is when a page could
            // be loaded twice. Three opens in all must give one load and two "shown ".
            await Delay.Frames(1);
            return new Template("Help", root => root.AddLabel("Title", null, 0, 0, 0, 0).Owner.Parent!.Add<HelpWindow>())
                .Create(parent);
        }));

        pages.OpenPage("help").Forget();
        pages.OpenPage("help").Forget();
        game.Frame();
        pages.ClosePage("help");
        Assert.True(pages.isLoad("help") && !pages.isOpen("help"));
        pages.OpenPage("help").Forget();

        Assert.Equal((1, "shown shown "), (loads, game.TextOf("Help/Title")));
        pages.ClosePage("help", destroy: true);
        Assert.False(pages.isLoad("help"));

        UIWindowType[] layers = [UIWindowType.Top, UIWindowType.Bottom, UIWindowType.Popup];
        Array.ForEach(layers, layer => pages.GetTargetWindowRoot(layer));
        // The children are compared in order, so this holds the layer roots to their place among
        // their siblings as well as to their names.
        Assert.Equal(["2", "300", "800"], pages.rootTrans.Children.Select(child => child.Name));
    }

    [Fact]
    public void ATapPassesThroughToTheOneButtonBehind()
    {
        using var game = GameDriver.Bare();
        var canvas = Scene.Root.AddChild("Canvas").Add<Canvas>().Owner;
        var tapped = new List<string>();
        // The layer added last lies nearest, so a tap that passes through the glass must reach
        // "near" and stop there.
        foreach (var name in (string[])["far", "near"])
            canvas.Layer(name).Add<Button>().OnClick(() => tapped.Add(name));
        canvas.Layer("Glass").Add<EventPenetrate>();
        game.Tap("Glass");
        Assert.Equal(["near"], tapped);
    }

    private sealed class HelpWindow : BaseWindow
    {
        /// <summary>
        /// Filled by AutoLinkUI from the child called Title. Were it left null, OnShow would add
        /// nothing and the page test would fail on the text.
        /// </summary>
        public Label? ui_Title = null;

        public override void InitProperty() => AutoLinkUI(Owner);

        public override void OnShow() => ui_Title?.Text += "shown ";
    }
}
