/*
 * Follows start-up from the first scene through fetching the remote settings to the start events,
 * and checks which settings win. A loopback server plays the settings server, and the log server
 * where a test needs one. A value comes from the fresh answer if it is acceptable, else from the
 * answer stored in the preferences, else from the one shipped with the game. Fetching runs beside
 * the game, so tests wait for a sign of its end, such as RemoteError or a marker value, before
 * they assert.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavren.Tests;

public sealed class StartUpTests
{
    private const string StoreKey = "RemoteSettingConfig";
    /// <summary>A value that no reader uses, so that its arrival shows the answer's without changing the game.</summary>
    private const string Marker = nameof(RemoteSettingConfig.VideoCoinCountMax);
    private const string StoredAnswer = """{"content":{"bannerConfig":{"DoorRebornMaxCount":7}}}""";

    /// <summary>
    /// Web defaults match property names without regard to case and read numbers written as
    /// strings.
    /// </summary>
    private static readonly JsonSerializerOptions Web = new(JsonSerializerDefaults.Web);

    /// <summary>
    /// GuideOver 0 leads into the guide and 1 to the menu. Traditional Chinese is served by
    /// Chinese, and a language without a translation, here Italian, by English.
    /// </summary>
    [Theory]
    [InlineData(0, "ChineseTraditional", "GuideMap", "Chinese")]
    [InlineData(1, "Korean", "Menu", "Korean")]
    [InlineData(1, "Italian", "Menu", "English")]
    public void TheFirstSceneLoadsBehindThePanelInTheSystemsLanguage(int guideOver, string system, string scene, string language)
    {
        using var game = GameDriver.Bare(new RunOptions { Language = system }.With("GuideOver", guideOver));
        TavrenGame.Start(new());
        game.Until(() => game.IsShown("LoadingPanel"));
        game.Until(() => Scene.Name == scene);
        Assert.Equal(language, Localization.Language);
        Assert.Equal(guideOver == 0, DataManager.Instance.GameMode == GameManager.GameModes.GuideMode);
    }

    [Fact]
    public void TheSettingsAreFetchedAndThenTheStartEventsGoOutWithEveryByteEscaped()
    {
        using var server = new LoopbackServer(
            """{"content":{"bannerConfig":{"SingleMultiSwitchProbability":1,"WarriorsSkillCD2":42}}}""");
        using var game = GameDriver.Start(new() { Setup = new() { RemoteUrl = server.Url, LogUrl = server.Url } });
        // Three requests are the settings fetch and the two StartInfo events.
        LoopbackServer.Await(game, () => server.Requests.Count >= 3);

        var targets = server.Requests.Select(request => request.Target).ToList();
        Assert.Equal("/events/selectinfo?appid=GrulkesVsTavren1.9", targets[0]);
        // The answer names only the second cool-down, so the other two keep the default of 0.
        Assert.Equal([0, 42, 0], DataManager.Instance.WarriorsSkillCD);
        // Even plain letters must be sent as lower-case hex escapes; only the separators = and &
        // stand unescaped.
        Assert.All(targets[1..], target => Assert.Matches("^/logstores/log/track\\?(%[0-9a-f]{2}|[=&])+$", target));

        // The query is split while still escaped, so a separator inside a value cannot break a
        // pair in two.
        var events = targets[1..]
            .Select(target => target.Split('?')[1].Split('&').Select(Uri.UnescapeDataString).ToList()).ToList();
        var started = events.Where(pairs => pairs[13] == "event=StartInfo").ToList();
        // Sorted, because the two requests may arrive in either order.
        Assert.Equal(["data=GameIniit", "data=Sdkinit"], started.Select(pairs => pairs[14]).Order());

        const string Key = "xq90c4fa27b31e6d8f41_QWPLNZ_B";
        // The run's id is not known beforehand, so it is read from the third pair and then
        // expected again at the end of playerId.
        var runId = started[0][2].Split('=')[1];
        Assert.Equal(
            [
                "version=1.4.0", "APIVersion=0.6.0", $"fingerprintId={runId}", "createdAt=69", "loginDays=1", "appVersion=1.9.0",
                "country=???", "channel=Google", $"appid={Key}", "engine=tavren", "platform=android", "cversion=1.0.0",
                $"playerId={Key}{runId}",
            ],
            started[0][..13]);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("xq90c4", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first body is not JSON, the second lacks bannerConfig, and the third is well formed but
    /// comes with status 500. The 7 can only come from the stored answer; in the third row it would
    /// mean that the failed response had been used.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200, StoredAnswer, 7)]
    [InlineData("""{"content":{}}""", 200, "", 1)]
    [InlineData(StoredAnswer, 500, "", 1)]
    public void ABadAnswerFallsBackToTheStoredOneOrTheDefaults(string body, int status, string stored, int revives)
    {
        using var server = new LoopbackServer(body, status);
        using var game = GameDriver.AtMenu(Asking(server).With("RemoteSettingConfig", stored));
        LoopbackServer.Await(game, () => DataManager.Instance.RemoteError);
        Assert.Equal(revives, DataManager.Instance.RemoteConfig.DoorRebornMaxCount);
        // A bad answer must not overwrite the stored one either.
        Assert.Equal(stored, Preferences.GetString("RemoteSettingConfig"));
    }

    [Fact]
    public void AnAnswerTooLongToKeepIsRefusedAndThePreferencesStillReachTheDisk()
    {
        using var folder = new TemporaryFolder();
        // Two mebi-characters of padding make an otherwise valid answer too long.
        var padding = new string('x', 2 * 1024 * 1024);
        using var server = new LoopbackServer(Answer($"\"DoorRebornMaxCount\":4,\"Padding\":\"{padding}\""));
        using (var game = GameDriver.AtMenu((Asking(server) with { DataDirectory = folder.Path }).With(StoreKey, StoredAnswer)))
        {
            LoopbackServer.Await(game, () => DataManager.Instance.RemoteError);
            // Had the long answer been taken, this would be 4.
            Assert.Equal(7, Remote.DoorRebornMaxCount);
            // A later change shows that the refused answer did not block the preferences from
            // being written. The file is read once the game is disposed.
            Preferences.SetInt("Coin", 4321);
            game.Frame();
        }

        var written = File.ReadAllText(Path.Combine(folder.Path, Preferences.FileName));
        Assert.Contains("4321", written, StringComparison.Ordinal);
        Assert.DoesNotContain(padding[..100], written, StringComparison.Ordinal);
    }

    [Fact]
    public void ASilentServerHoldsUpNothingAndTheStoredAnswerServesMeanwhile()
    {
        using var server = new LoopbackServer(body: null);
        using var game = GameDriver.AtMenu(Asking(server).With("RemoteSettingConfig", StoredAnswer));
        LoopbackServer.Await(game, () => !server.Requests.IsEmpty);
        game.EnterMatch(GameManager.GameModes.MultiPlayer);
        // The request is still open, so it has not failed and no error is set, while the stored 7
        // is already in use.
        Assert.Equal((7, false), (DataManager.Instance.RemoteConfig.DoorRebornMaxCount, DataManager.Instance.RemoteError));
    }

    /// <summary>
    /// Probabilities of 0 and 1 make the draw certain. With keep 1, a stored 1 survives probability
    /// 0 and a stored 0 survives probability 1, but -1 counts as no group yet and is drawn. With
    /// keep 0 the stored 1 is drawn again and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, -1, 1, 1)]
    [InlineData(0, 1, 0, 0)]
    public void AGroupIsKeptOnlyWhenTheServerSaysSo(int keep, int stored, int probability, int group)
    {
        using var server = new LoopbackServer($$"""
            { "content": { "bannerConfig": { "KeepLocalControl": {{keep}}, "MoreInterstitialAdProbability": {{probability}} } } }
            """);
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(Asking(server).With("MoreInterstitialAd", stored)));
        // The group is settled by the time this event goes out, so waiting for it makes the
        // preference fit to read.
        LoopbackServer.Await(game, () => host.Events.Contains(("StartInfo", "GameIniit")));
        Assert.Equal((group, ("Test", "test")), (Preferences.GetInt("MoreInterstitialAd"), host.Events[0]));
    }

    [Fact]
    public void WithBothServersDownStartUpStillRunsToItsEnd()
    {
        // No connection can be made to port 0.
        const string Down = "http://127.0.0.1:0";
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(new() { Setup = new() { RemoteUrl = Down, LogUrl = Down } }));
        // This event must come although the settings request has failed and no event reaches the
        // log server.
        LoopbackServer.Await(game, () => host.Events.Contains(("StartInfo", "GameIniit")));

        Assert.True(DataManager.Instance.RemoteError);
        Assert.Equal([0, 0, 0], DataManager.Instance.WarriorsSkillCD);
    }

    /// <summary>
    /// Pairs of rows mark the limits: cool-downs pass at 86400 and fail at 86401, the coin cost
    /// turns at 9999, the revive count at 99, and the health factor passes from 0.1 to 10. The
    /// value 1e39 is too large for a float, while 3.4e38 still fits and must be refused by range.
    /// One bad number in a country's entry refuses the whole list. Region thresholds may be as
    /// large as an int allows, but not negative.
    /// </summary>
    [Theory]
    [InlineData("WarriorsSkillCD1", "\"NaN\"", "300", true)]
    [InlineData("WarriorsSkillCD2", "\"Infinity\"", "300", true)]
    [InlineData("WarriorsSkillCD3", "-5", "300", true)]
    [InlineData("WarriorsSkillCD3", "1e39", "300", true)]
    [InlineData("WarriorsSkillCD1", "3.4e38", "300", true)]
    [InlineData("WarriorsSkillCD2", "86401", "300", true)]
    [InlineData("WarriorsSkillCD3", "86400", "300", false)]
    [InlineData("DoorRebornCoinCost", "-3", "2", true)]
    [InlineData("DoorRebornCoinCost", "10000", "2", true)]
    [InlineData("DoorRebornCoinCost", "9999", "2", false)]
    [InlineData("DoorRebornMaxCount", "100", "3", true)]
    [InlineData("DoorRebornMaxCount", "99", "3", false)]
    [InlineData("DifficultyControlMonsterHPX", "-1", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "\"NaN\"", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "3.4e38", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "1e20", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "10.5", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "10", "1.5", false)]
    [InlineData("DifficultyControlMonsterHPX", "1e-30", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "0.09", "1.5", true)]
    [InlineData("DifficultyControlMonsterHPX", "0.1", "1.5", false)]
    [InlineData("SingleMultiSwitchProbability", "1.5", "0.25", true)]
    [InlineData("Ads_CDXEcpm", """[{"country":"cn","vlow":-10,"low":1,"normal":1,"high":1,"vhigh":1}]""", "[]", true)]
    [InlineData("Ads_CDXEcpm", """[{"country":"cn","vlow":1,"low":1,"normal":1,"high":1,"vhigh":2147483647}]""", "[]", true)]
    [InlineData("Ads_CDXEcpm", """[{"country":"cn","vlow":1,"low":1,"normal":86401,"high":1,"vhigh":1}]""", "[]", true)]
    [InlineData("Ads_CDXEcpm", """[{"country":"cn","vlow":86400,"low":1,"normal":1,"high":1,"vhigh":0}]""", "[]", false)]
    [InlineData("Ads_RegionXEcpm", """[{"country":"cn","vlow":0,"low":5,"normal":10,"high":-1,"vhigh":50}]""", "[]", true)]
    [InlineData("Ads_RegionXEcpm", """[{"country":"cn","vlow":0,"low":5,"normal":10,"high":20,"vhigh":2147483647}]""", "[]", false)]
    public void AValueOutOfItsRangeIsRefusedAloneAndTheAnswerItCameInIsNotKept(
        string field, string sent, string good, bool isRefused)
    {
        // All three games share this folder, so what the first one keeps is what the later ones
        // read.
        using var folder = new TemporaryFolder();
        // The marker is sent beside the tested value and must still arrive, which shows that only
        // the bad value is dropped.
        using var server = new LoopbackServer(Answer($"\"{field}\":{sent},\"{Marker}\":4"));
        var stored = Answer($"\"{field}\":{good}");
        var options = new RunOptions { DataDirectory = folder.Path };
        // Expected values take the same route through the deserializer as the game's, so both
        // sides are rounded and written alike.
        var kept = Value(JsonSerializer.Deserialize<RemoteSettingConfig>($"{{\"{field}\":{good}}}", Web)!);
        var taken = isRefused ? kept : Value(JsonSerializer.Deserialize<RemoteSettingConfig>($"{{\"{field}\":{sent}}}", Web)!);
        using (var game = GameDriver.AtMenu((Asking(server) with { DataDirectory = folder.Path }).With(StoreKey, stored)))
        {
            LoopbackServer.Await(game, () => Remote.VideoCoinCountMax == 4);
            Assert.Equal(taken, Value(Remote));
            // An answer replaces the stored one only when nothing in it was refused; otherwise the
            // good value would be lost at the next start.
            Assert.Equal(isRefused ? stored : server.Body, Preferences.GetString(StoreKey));
            Assert.Equal(
                isRefused,
                game.Log.Lines.Any(line => line.StartsWith($"The remote settings' {field} ", StringComparison.Ordinal)));
            Assert.All(DataManager.Instance.WarriorsSkillCD, seconds => Assert.InRange(seconds, 0, 86400));
        }

        // The answer with a value refused did not take the place of the one that the value was kept from.
        using (var game = GameDriver.AtMenu(options with { Setup = new() { RemoteUrl = "http://127.0.0.1:0" } }))
        {
            // The address cannot be reached, so once the error is set the settings can only have
            // come from the folder.
            LoopbackServer.Await(game, () => DataManager.Instance.RemoteError);
            Assert.Equal(taken, Value(Remote));
        }

        // One kept by an earlier game, bad value and all, has it refused again as it is read back, and the shipped one stands.
        using (var game = GameDriver.AtMenu((options with { Setup = new() { RemoteUrl = "http://127.0.0.1:0" } })
            .With(StoreKey, server.Body!)))
        {
            LoopbackServer.Await(game, () => DataManager.Instance.RemoteError);
            var read = isRefused ? Value(Shipped) : taken;
            // The marker is still read as 4, so on reading back too a bad value is refused by
            // itself.
            Assert.Equal((read, 4), (Value(Remote), Remote.VideoCoinCountMax));
        }

        string Value(RemoteSettingConfig config) => ValueOf(field, config);
    }

    /// <summary>
    /// An empty first column means nothing is stored, and the shipped value stands. A stored 0 or
    /// empty list counts as named and is kept, but a stored value that is itself out of range gives
    /// way to the shipped one. The text soon cannot be read as a number and spoils the whole stored
    /// answer, so its 42 is passed over for the shipped 600.
    /// </summary>
    [Theory]
    [InlineData("", "WarriorsSkillCD1", "86401", "900")]
    [InlineData("", "WarriorsSkillCD2", "-5", "600")]
    [InlineData("", "WarriorsSkillCD3", "\"NaN\"", "600")]
    [InlineData("\"WarriorsSkillCD1\":120", "WarriorsSkillCD1", "86401", "120")]
    [InlineData("\"WarriorsSkillCD1\":0", "WarriorsSkillCD1", "86401", "0")]
    [InlineData("\"WarriorsSkillCD2\":42", "WarriorsSkillCD1", "86401", "900")]
    [InlineData("\"WarriorsSkillCD1\":86401", "WarriorsSkillCD1", "-1", "900")]
    [InlineData("\"WarriorsSkillCD1\":\"soon\",\"WarriorsSkillCD2\":42", "WarriorsSkillCD2", "86401", "600")]
    [InlineData("", "Ads_CDXEcpm", """[{"country":"us","vlow":-1,"low":1,"normal":1,"high":1,"vhigh":1}]""",
        """[{"country":"cn","vlow":10,"low":10,"normal":10,"high":10,"vhigh":10}]""")]
    [InlineData("\"Ads_CDXEcpm\":[]", "Ads_CDXEcpm", """[{"country":"us","vlow":-1,"low":1,"normal":1,"high":1,"vhigh":1}]""",
        "[]")]
    [InlineData("", "DifficultyControlMonsterHPX", "0.01", "1")]
    [InlineData("", "DoorRebornMaxCount", "100", "1")]
    [InlineData("\"DoorRebornMaxCount\":7", "DoorRebornMaxCount", "100", "7")]
    public void ARefusedValueFallsToTheStoredAnswersElseTheShippedOneAndNeverToADefaultThatNobodySent(
        string stored, string field, string sent, string kept)
    {
        using var server = new LoopbackServer(Answer($"\"{field}\":{sent},\"{Marker}\":4"));
        var options = stored.Length == 0 ? Asking(server) : Asking(server).With(StoreKey, Answer(stored));
        using var game = GameDriver.AtMenu(options);
        LoopbackServer.Await(game, () => Remote.VideoCoinCountMax == 4);
        Assert.Equal(kept, ValueOf(field, Remote));
        // The stored text stays as it was, even where it could not be used itself.
        Assert.Equal(stored.Length == 0 ? "" : Answer(stored), Preferences.GetString(StoreKey));
    }

    [Fact]
    public void OnANewFolderASkillWhoseServerCoolDownIsRefusedIsNotReadyAgainAtOnce()
    {
        // The first cool-down is refused, the second left out and the third acceptable, so each
        // takes a different way to its value.
        using var server = new LoopbackServer(Answer("\"WarriorsSkillCD1\":86401,\"WarriorsSkillCD3\":20"));
        using var game = GameDriver.AtMenu(Asking(server) with { Fps = 10 });
        LoopbackServer.Await(game, () => Remote.WarriorsSkillCD3 == 20);

        // What the answer leaves out keeps its default, as it would had nothing been refused.
        Assert.Equal([900, 0, 20], DataManager.Instance.WarriorsSkillCD);

        game.EnterMatch(GameManager.GameModes.WarriorsMode);
        game.Tap("StartBtn");
        game.TurnGiftDown();
        game.Tap("ModeButtons/Double");
        game.Settle();
        game.Tap("WarriorsSkillPopup/Panel/VideoBtn");
        game.Advance(2);
        Assert.True(game.IsShown("Double/VideoBar"));
        // The same tap opened the popup before the video. Two seconds later the skill is still
        // cooling down, so it must open nothing.
        game.Tap("ModeButtons/Double");
        Assert.False(game.IsShown("WarriorsSkillPopup"));
    }

    /// <summary>
    /// Only 10 is within range. The two huge factors are refused and leave the shipped factor of 1.
    /// </summary>
    [Theory]
    [InlineData("10", 10)]
    [InlineData("3.4e38", 1)]
    [InlineData("1e20", 1)]
    public void AMultiPlayerGrulkeInAListedCountryIsAsToughAsTheFactorAllowsAndItsBarShowsWhatIsLeft(string factor, int times)
    {
        // The game takes every player to be in China.
        using var server = new LoopbackServer(
            Answer($"\"DifficultyControlCountry\":[\"us\",\"cn\"],\"DifficultyControlMonsterHPX\":{factor}"));
        using var game = GameDriver.AtMenu(Asking(server));
        LoopbackServer.Await(game, () => Remote.DifficultyControlCountry.Count > 0);
        game.EnterMatch(GameManager.GameModes.MultiPlayer);
        GameManager.Instance.ChangeGameCondition(GameManager.GameConditions.Hunt);
        // The pattern also requires a first element, so the index below is valid, and its data
        // must be there before health can be worked out.
        game.Until(() => GameManager.Instance.HunterControllers is [{ HunterData: not null, Owner.IsActive: true }, ..]);
        var grulke = GameManager.Instance.HunterControllers[0];
        var health = grulke.Health;

        var expected = grulke.HunterData!.health * grulke.HealthProp * times;
        // The tolerance is a millionth of the value, since float rounding grows with the size of
        // the number.
        Assert.Equal(expected, health.MaxHealth, expected * 1e-6);

        // Its cell shields it until it sets out.
        game.Until(() => health.Invincible == 0, 20);
        health.Hurt(health.MaxHealth / 4);
        // A quarter of the health is gone, and the frame lets the bar catch up before its width is
        // compared with three quarters.
        game.Frame();
        Assert.Equal(0.75f, health.HealthBar!.Size.X / health.HealthBarWidth, 1e-3f);

        // It falls in slow motion.
        health.Hurt(health.MaxHealth);
        game.Until(() => grulke.IsDead, 10);
    }

    private static RemoteSettingConfig Remote => DataManager.Instance.RemoteConfig;

    /// <summary>The answer that the game ships, which stands in for a refused value that no stored answer names.</summary>
    private static RemoteSettingConfig Shipped => JsonNode.Parse(ContentFolder.Shipped.ReadText("remote-settings.json"))!
        ["content"]!["bannerConfig"].Deserialize<RemoteSettingConfig>(Web)!;

    /// <summary>
    /// The field name must be that of a public property. Comparing JSON text lets lists be compared
    /// by content rather than by reference.
    /// </summary>
    private static string ValueOf(string field, RemoteSettingConfig config) =>
        JsonSerializer.Serialize(typeof(RemoteSettingConfig).GetProperty(field)!.GetValue(config));

    /// <summary>
    /// The argument is the inside of a JSON object without its braces, so several settings are
    /// joined by commas.
    /// </summary>
    private static string Answer(string settings) => "{\"content\":{\"bannerConfig\":{" + settings + "}}}";

    private static RunOptions Asking(LoopbackServer server) => new() { Setup = new() { RemoteUrl = server.Url } };
}
