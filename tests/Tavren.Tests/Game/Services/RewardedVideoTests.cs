/*
 * Checks how an offered video pauses the game, grants its reward and imposes a cool-down before
 * the next one. With a scripted host the game stays paused until the listener answers; without one
 * the offer is granted at once, or after the wait that is still due. Each test makes offers
 * through Offer, whose callback counts grants.
 */
namespace Tavren.Tests;

public sealed class RewardedVideoTests
{
    private readonly ScriptedHost host = new();
    private int grants;

    private static bool IsPause { get => GUIManager.Instance.IsPause; set => GUIManager.Instance.IsPause = value; }

    /// <summary>
    /// The pause must return to what it was before the offer, not simply be lifted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoPausesUntilItsAnswerAndGrantsOnce(bool wasPaused)
    {
        using var game = GameDriver.AtMenu(host.Hosting());
        IsPause = wasPaused;
        Offer();
        game.Advance(5);
        Assert.Equal((true, 0), (IsPause, grants));

        host.Listener.GiveReward();
        // The second answer has no offer left to settle, so neither the grant nor the stored count
        // may rise.
        host.Listener.GiveReward();
        Assert.Equal((wasPaused, 1, 1), (IsPause, grants, Preferences.GetInt("RewardAdCount")));
        Assert.Equal(["Place"], host.Videos);
    }

    [Fact]
    public void AFailedVideoSaysWhyAndGrantsNothing()
    {
        using var game = GameDriver.AtMenu(host.Hosting());
        Offer();
        host.Listener.RewaredShowFailed("timeout");
        Assert.True(game.Sees("Video display failed, please try again later,error：timeout"));
        Assert.Equal((false, 0), (IsPause, grants));
    }

    /// <summary>
    /// Asked twice starts unpaused, and the second offer must not take the first one's pause for
    /// the state to restore. The other two start paused and have that pause ended meanwhile, so the
    /// answer must not bring it back.
    /// </summary>
    [Theory]
    [InlineData("asked twice")]
    [InlineData("popup closed")]
    [InlineData("scene left")]
    public void ALateAnswerNeverLeavesTheGamePaused(string meanwhile)
    {
        using var game = GameDriver.AtMenu(host.Hosting());
        IsPause = meanwhile != "asked twice";
        Offer();
        if (meanwhile == "asked twice")
            Offer();
        else if (meanwhile == "popup closed")
            IsPause = false;
        else
            game.GoTo("Menu");

        host.Listener.GiveReward();
        Assert.Equal((false, 1), (IsPause, grants));
    }

    /// <summary>
    /// Progress counts from 0, so 14 is the fifteenth level.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(14, 10)]
    public void TheCoolDownBeginsWithTheFifteenthLevel(int progress, float seconds)
    {
        using var game = GameDriver.AtMenu(new RunOptions().With("MultiLevelProgress", progress));
        Offer();
        Assert.Equal((1, seconds), (grants, TimeManagerMono.Instance.ADCDSeconds));
    }

    /// <summary>
    /// The 22 is the second of the five numbers in the cn entry. An entry for ALL matches nothing
    /// here and leaves 0.
    /// </summary>
    [Theory]
    [InlineData("ALL", 0)]
    [InlineData("cn", 22)]
    public void TheCountrysBandsChooseTheCoolDown(string country, float seconds)
    {
        using var game = GameDriver.AtMenu();
        DataManager.Instance.RemoteConfig = new()
        {
            CDSwitchByMultiLevel = 0,
            Ads_CDXEcpm = [new("us", 1, 1, 1, 1, 1), new(country, 11, 22, 33, 44, 55)],
            Ads_RegionXEcpm = [new("cn", 5, 6, 7, 8, 9), new("cn", 0, 6, 7, 8, 9)],
        };
        Offer();
        Assert.Equal(seconds, TimeManagerMono.Instance.ADCDSeconds);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 1)]
    [InlineData(1, true, 0)]
    public void TheWaitIsInRealTimeAndCanBeCancelled(float timeScale, bool isClosed, int granted)
    {
        using var game = GameDriver.AtMenu();
        (Time.Scale, TimeManagerMono.Instance.ADCDSeconds) = (timeScale, 3.5f);
        Offer();
        game.Advance(0.1f);
        Assert.Contains("00:00:04        ", game.Texts);
        // That makes 3.3 of 3.5 seconds. At scale 3 game time would already have passed the end,
        // and at scale 0 it would never reach it.
        game.Advance(3.2f);
        Assert.Equal(0, grants);

        if (isClosed)
            game.Tap("WaitForAD/Panel/CloseBtn");
        game.Advance(0.4f);
        Assert.Equal((granted, false), (grants, game.IsShown("WaitForAD")));
    }

    private void Offer() => RewardedVideo.Offer("Place", () => grants++);
}
