/*
 * Stages the wait for opponents and loads a map once enough participants are ready. Each showing
 * starts in OnEnable, which resets the counters and lets DrawBots pick names and skins, store them
 * in DataManager for the match and schedule the arrivals. Arrivals and the player's own click meet
 * in CountReady, where MapToLoad holds HasReady against the mode's threshold. Meanwhile OnFrame
 * counts the seconds and hides the panel at the time limit.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Match;

/// <summary>A staged match-making: draws the match's bots, lets them arrive, and loads the map when all are ready.</summary>
public sealed class MatchUI : Popup
{
    private const float TimeLimit = 30;
    private const float LongestArrival = 4;
    /// <summary>
    /// With six heads, multiplayer makes 7 of the player, the hunter and five owners; hunter mode
    /// makes 7 of the player as hunter and six owners.
    /// </summary>
    private const int Participants = 7;
    /// <summary>
    /// The last of the seven drawn names, which leaves 0 to 5 for the heads to use by seat number.
    /// </summary>
    private const int HunterBot = 6;
    private const int PlayerSeat = 1;

    private List<Skin> playerDatas = [];
    private List<Skin> hunterDatas = [];
    private float time;
    private int shownSeconds;
    private int HasReady;
    private bool isPlayerReady;
    /// <summary>
    /// OnEnable does not clear it, so a load that has begun is not started again by a later
    /// showing.
    /// </summary>
    private bool isLoading;

    /// <summary>Carries "amount", the whole seconds waited.</summary>
    public required TextParameters CountDownTime { get; init; }

    public required SceneObject MultiPlayer { get; init; }
    public required SceneObject SinglePlayer { get; init; }
    public required MatchHead HunterHead { get; init; }
    public required IReadOnlyList<MatchHead> Heads { get; init; }
    public required MatchHead SingleHunterHead { get; init; }
    public required MatchHead SingleSelfHead { get; init; }
    public required SceneObject MultReadyButton { get; init; }
    public required Sprite HeadSprite { get; init; }
    public required Feedback AIInRoomFeedback { get; init; }
    public required SceneObject HandAnimation { get; init; }

    private static DataManager Player => DataManager.Instance;

    public void MatchReadyClick()
    {
        // A second click would otherwise count the player twice in HasReady.
        if (isPlayerReady)
            return;

        isPlayerReady = true;
        CountReady();
        MultReadyButton.SetActive(false);
        HandAnimation.SetActive(false);
        var social = SocialManager.Instance;
        switch (Player.GameMode)
        {
            case GameModes.SinglePlayer: social.LogEventEn("sMode", "_1"); break;
            case GameModes.MultiPlayer: social.LogEventEn("mModeReady", Player.MultiLevel.ToText()); break;
            case GameModes.HunterPlayer: social.LogEventEn("zMode", "_1"); break;
            case GameModes.WarriorsMode: social.LogEventEn("cMode", "_1"); break;
        }
    }

    protected override void OnEnable()
    {
        (time, HasReady, isPlayerReady) = (0, 0, false);
        ShowSeconds(0);
        playerDatas = Wardrobe.SkinsOf(SkinTypes.Defender).FindAll(skin => skin.id != SkinTryPopup.DefenderCandidate);
        hunterDatas = Wardrobe.SkinsOf(SkinTypes.Hunter);

        var mode = Player.GameMode;
        var isCrowd = mode is GameModes.MultiPlayer or GameModes.HunterPlayer;
        MultiPlayer.SetActive(isCrowd);
        MultReadyButton.SetActive(isCrowd);
        SinglePlayer.SetActive(!isCrowd && mode != GameModes.GuideMode);
        // The pattern is evaluated before &&, so the guide flag is required in both modes.
        HandAnimation.SetActive(mode is GameModes.SinglePlayer or GameModes.MultiPlayer && Player.IsDoGameGuide == 1);
        DrawBots(mode);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        // The cast drops the fraction, so the label is written once per whole second and not on
        // every frame.
        if ((int)time != shownSeconds)
            ShowSeconds((int)time);
        if (time >= TimeLimit)
            Hide();
    }

    private static string EitherOf(string first, string second) => Rng.Rules.Range(0, 2) == 0 ? first : second;

    private Skin RandomSkin(int type) => Rng.Rules.Pick(type == SkinTypes.Hunter ? hunterDatas : playerDatas);

    private void ShowSeconds(int seconds)
    {
        shownSeconds = seconds;
        CountDownTime.Set("amount", seconds);
    }

    /// <summary>Entry 0 of the stored lists is the hunter; the AI room owners follow.</summary>
    private void DrawBots(GameModes mode)
    {
        var bots = Tools.GetRandomAmountElementUnRepeat(Player.BotNames, Participants)
            .ConvertAll(bot => Localization.LanguageCode == "zh" ? bot.name_zh : bot.name);
        var hunter = RandomSkin(SkinTypes.Hunter);
        // The hunter's entries go in first and SeatOwners appends after them. With seat 1 taken by
        // the player, seats 0, 2 and 3 fill entries 1, 2 and 3, which CreateOwners reads as i + 1.
        var (names, skins) = (new List<string> { bots[HunterBot] }, new List<int> { hunter.id });
        switch (mode)
        {
            case GameModes.SinglePlayer or GameModes.WarriorsMode:
                SingleSelfHead.Show(Player.Skin(Player.PlayerSkin));
                SingleHunterHead.Show(hunter, Localization.Translate("Hunter"));
                break;
            case GameModes.MultiPlayer:
                SeatOwners(PlayerSeat);
                Heads[PlayerSeat].Show(Player.Skin(Player.PlayerSkin), Localization.Translate("YOU"));
                Expect(HunterHead, hunter, bots[HunterBot], Rng.Rules.Range(0, LongestArrival));
                break;
            case GameModes.HunterPlayer:
                SeatOwners(takenSeat: null);
                // The player is the hunter here, so the bot name and skin in entry 0 appear on no
                // head.
                HunterHead.Show(Player.Skin(Player.HunterSkin), Localization.Translate("YOU"));
                break;
            case GameModes.HunterPK:
                var rival = RandomSkin(SkinTypes.Defender);
                SingleSelfHead.Show(Player.Skin(Player.PlayerSkin));
                Expect(SingleHunterHead, rival, bots[0], delay: 0);
                skins.Add(rival.id);
                break;
        }

        Player.BotDataNames = names;
        Player.BotDataSkins = skins;

        void SeatOwners(int? takenSeat)
        {
            // No index equals a null takenSeat, so null keeps every head.
            foreach (var (seat, head) in Heads.Index().Where(each => each.Index != takenSeat))
            {
                var skin = RandomSkin(SkinTypes.Defender);
                // The head gets the same name and skin as the stored lists, so the owner met on
                // the map is the one seen arriving here.
                Expect(head, skin, bots[seat], Rng.Rules.Range(0, LongestArrival));
                names.Add(bots[seat]);
                skins.Add(skin.id);
            }
        }
    }

    /// <summary>Hiding the panel ends the wait, so no bot of an earlier showing ever arrives.</summary>
    private void Expect(MatchHead head, Skin skin, string name, float delay)
    {
        head.Reset(HeadSprite);
        After(delay, () =>
        {
            AIInRoomFeedback.Play();
            head.Arrival.Play();
            head.Show(skin, name);
            CountReady();
        });
    }

    private void CountReady()
    {
        HasReady++;
        // Once a load has begun, MapToLoad is not evaluated and makes no further random draw.
        if (isLoading || MapToLoad() is not { } map)
            return;

        isLoading = true;
        LevelManager.Instance.GotoLevelCo(map, null).Forget();
    }

    /// <summary>
    /// Null means keep waiting: multiplayer gets null at 6 ready and the current level's map at 7.
    /// Guide mode has no arm, so it loads nothing from here.
    /// </summary>
    private string? MapToLoad() => (Player.GameMode, HasReady) switch
    {
        (GameModes.SinglePlayer, >= 1) => EitherOf("StageOMap", "StageUMap"),
        (GameModes.MultiPlayer, >= Participants) => Player.CurrentLevel.map,
        (GameModes.HunterPlayer, >= Participants) => EitherOf("GrulkesAbstractMap", "GrulkesImageMap"),
        (GameModes.WarriorsMode, >= 1) => "WarriorsMap",
        (GameModes.HunterPK, >= 2) => "HunterPKMap",
        _ => null,
    };
}
