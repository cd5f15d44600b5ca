/*
 * Checks the traffic between the game and what surrounds it: events sent out to the host, payloads
 * and rewards that the host's listener brings in, and calls to the attribution and social kits.
 * The tests start a game at the menu, act on its singletons or the listener, and compare what the
 * scripted host or kits recorded. Start-up sends events of its own, so the event tests count those
 * first and skip them.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class HostBridgeTests
{
    private readonly ScriptedHost host = new();

    /// <summary>
    /// The sent text joins two events: LogEventEnByMode puts the mode tag in the name and Go in the
    /// data, LogEventEnWithLevel does the reverse. The sMode and cMode rows carry PassLevel 12, the
    /// mMode row MultiLevel 9003, and the zMode row neither number. Guide mode sends nothing.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SinglePlayer, "sMode_:Go Go:sLevel12", "Go_sLevel_12", "sLevel_12")]
    [InlineData(GameModes.MultiPlayer, "mMode_:Go Go:mLevel9003", "Go_mLevel_9003", "mLevel_9003")]
    [InlineData(GameModes.WarriorsMode, "cMode_:Go Go:cLevel12", "Go_cLevel_12", "cLevel_12")]
    [InlineData(GameModes.HunterPlayer, "zMode_:Go Go:zMode_1", "Go_zLevel__1", "zMode__1")]
    [InlineData(GameModes.GuideMode, "", "", "")]
    public void EventsAreTaggedWithModeAndLevel(GameModes mode, string sent, string named, string tag)
    {
        using var game = GameDriver.AtMenu(host.Hosting());
        var (data, social, before) = (DataManager.Instance, SocialManager.Instance, host.Events.Count);
        (data.GameMode, data.PassLevel, data.MultiLevel) = (mode, 12, 9003);
        social.LogEventEnByMode("Go");
        social.LogEventEnWithLevel("Go");

        Assert.Equal(sent, string.Join(' ', host.Events.Skip(before).Select(each => $"{each.Name}:{each.Data}")));
        Assert.Equal(named, social.GetLogEventEnWithLevel("Go"));
        Assert.Equal((tag, tag), (social.GetLogEventEnWithLevel(), data.GetModeLevel(isOut: true)));
    }

    [Fact]
    public void TheHostsOwnEventsAndRewardsAreTakenOnlyWhenTheyMakeSense()
    {
        using var game = GameDriver.AtMenu(host.Hosting());
        var before = host.Events.Count;
        // Only the first payload has both keys, and its number 7 goes out as text. The other three
        // must be dropped without throwing.
        foreach (var payload in (string[])["""{"key1":"Shown","key2":7}""", """{"key1":"Alone"}""", "[1]", "rubbish"])
            host.Listener.ADAnalytics(payload);
        host.Listener.RewaredClose("yes");
        host.Listener.RewaredClose("no");
        host.Listener.GiveQWZReward("unknown");
        host.Listener.GiveQWZReward(DataManager.Instance.QWZRewards[0].itemId);

        Assert.Equal([("Shown", "7"), ("VideoComplete", "No")], host.Events.Skip(before));
        // Equality with one reward also shows that the unknown item paid nothing.
        Assert.Equal(DataManager.Instance.QWZRewards[0].coin, DataManager.Instance.Coin);
    }

    /// <summary>
    /// The two days lie 80 days and 2 hours apart, so a clock halfway between is 40 days and 1 hour
    /// from each. The odd hour is dropped and the first day counts as 1, which gives 41 whether the
    /// stored day is past or still to come.
    /// </summary>
    [Theory]
    [InlineData("2026-01-29T11:00:00", 41)]
    [InlineData("2026-04-19T13:00:00", 41)]
    public void TheLoginDayCountsWholeDaysEitherWay(string first, int day)
    {
        using var game = GameDriver.AtMenu(new RunOptions().With("FirstLoginDay", first));
        Assert.Equal(day, SocialManager.Instance.GetLoginDay());
    }

    [Fact]
    public void AttributionStartsWithTheStoredDeviceAndTracksTheMilestone()
    {
        var kits = new ScriptedKits();
        var options = new RunOptions { Setup = new() { Attribution = kits } }.With("androidID", "phone");
        using var game = GameDriver.AtMenu(host.Hosting(options));
        // The listener is told whether there is a network, the kit whether it is offline, so false
        // turns into True.
        host.Listener.NetworkCHange("false");
        host.Listener.Test1();
        Assert.Equal(
            ["start q4tr8wnd2kz5 phone", "token phone", "offline True", "track k3pvu8 (Level12, ) (Level12, )"],
            kits.Calls);
    }

    [Fact]
    public void TheSocialKitStopsTimeWhileItCoversTheGameAndItsTokenIsNeverLogged()
    {
        var kits = new ScriptedKits();
        using var game = GameDriver.AtMenu(new() { Setup = new() { Social = kits } });
        FBManager.Init();
        // A scale other than 1 tells restoring the earlier speed apart from resetting it.
        Time.Scale = 3;
        kits.SetGameShown(false);
        Assert.Equal(0, Time.Scale);
        kits.SetGameShown(true);

        Assert.Equal(3, Time.Scale);
        Assert.Equal(["activate", "login public_profile 16"], kits.Calls);
        // The scripted login answers with a token, so the line has to end at its colon.
        Assert.Equal("Success Response:", game.Log.Lines.Last());
    }

    /// <summary>
    /// Stands in for both kits and writes each call as text into one list, so a test can compare
    /// calls and their order at once. Single throws unless a track call carries exactly one
    /// parameter of each kind.
    /// </summary>
    private sealed class ScriptedKits : IAttributionSdk, ISocialSdk
    {
        public List<string> Calls { get; } = [];
        public Action<bool> SetGameShown { get; private set; } = _ => { };
        public bool IsInitialized { get; private set; }

        public void Start(AttributionConfig config) => Calls.Add($"start {config.AppToken} {config.ExternalDeviceId}");

        public void SetDeviceToken(string token) => Calls.Add($"token {token}");

        public void SetOfflineMode(bool isOffline) => Calls.Add($"offline {isOffline}");

        public void Track(
            string eventToken,
            IReadOnlyList<(string, string)> callbackParameters,
            IReadOnlyList<(string, string)> partnerParameters) =>
                Calls.Add($"track {eventToken} {callbackParameters.Single()} {partnerParameters.Single()}");

        /// <summary>
        /// The flag is set before the callback runs, so code in the callback that asks
        /// IsInitialized is told true.
        /// </summary>
        public void Initialize(Action onInitialized, Action<bool> onVisibility)
        {
            (IsInitialized, SetGameShown) = (true, onVisibility);
            onInitialized();
        }

        public void ActivateApp() => Calls.Add("activate");

        public void LimitedLogin(IReadOnlyList<string> permissions, string nonce, Action<SocialLoginResult?> onResult)
        {
            Calls.Add($"login {permissions.Single()} {nonce.Length}");
            onResult(new("secret token"));
        }
    }
}
