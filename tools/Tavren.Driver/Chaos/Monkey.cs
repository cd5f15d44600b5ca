using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <summary>
/// Does at random whatever a player could do. Chance alone would never find a bed or win a match, so in each scene it takes
/// on a mood that says how much of the time it plays properly.
/// </summary>
/// <param name="thrown">Hears why a scripted player gave up, and who it was; a fresh one then takes stock again.</param>
/// <param name="foiled">Hears who had a tap covered by something, and what covered it; that player simply tries again.</param>
internal sealed partial class Monkey(
    GameDriver game, Rng dice, bool isRich, Action<DriverException, string> thrown, Action<string, string> foiled)
{
    private const int TrailLength = 14;

    private static readonly float[] Diligences = [0, 0.5f, 0.8f, 0.95f, 0.98f];

    private static readonly string[] ModeButtons =
        ["SinglePlayerBtn", "MultiPlayerBtn", "MultiPlayerBtn", "HunterModeBtn", "HunterModeBtn", "WarriorsModeBtn"];

    private readonly Queue<string> trail = new();
    private SceneObject? scene;
    private IPlayer? player;
    private float diligence;
    private string favouriteMode = "";
    private double leavesAt;

    /// <summary>Null outside the tutorial.</summary>
    public static GuideMode? Guide => DataManager.Instance.GameMode == GameModes.GuideMode && Scene.Name != LevelManager.MenuScene
        ? Scene.First<GuideMode>()
        : null;

    /// <summary>The last few things that it did.</summary>
    public string Trail => string.Join(Environment.NewLine, trail.Select(deed => $"    {deed}"));

    /// <summary>Does one thing, which takes at least a frame and seldom more than a second.</summary>
    public void Act(Sight sight)
    {
        if (scene != Scene.Root)
            TakeMood();

        if (sight.Match is null && dice.Value < diligence / 2)
            HeadForMatch(sight);
        else if (sight.Popups.Count > 0 && dice.Value < 0.6f)
            PressButton(sight);
        else if (sight.Match is not null && dice.Value < diligence && (!GUIManager.Instance.IsPause || sight.Popups.Count > 0))
            Play();
        else
            Fidget(sight);
    }

    private void TakeMood()
    {
        (scene, player) = (Scene.Root, null);
        diligence = dice.Pick(Diligences);
        favouriteMode = dice.Pick(ModeButtons);

        // Nothing ever ends a hunter-PK match, and a monkey that never plays should not spend long on any.
        var isAimless = diligence == 0 || DataManager.Instance.GameMode == GameModes.HunterPK;
        leavesAt = Time.RealSeconds + (isAimless ? dice.Range(5, 90f) : dice.Range(60, 1200f));
    }

    private void HeadForMatch(Sight sight)
    {
        const float BotsArrive = 5;
        var onTheWay = sight.Buttons.FindAll(button => button.Name == favouriteMode || button.Name is "BtnBg" or "ReadyButton");
        if (onTheWay.Count > 0)
            Tap(dice.Pick(onTheWay));
        if (game.IsShown(nameof(MatchUI)) && !game.CanTap("ReadyButton"))
            game.TryUntil(() => scene != Scene.Root, dice.Range(0, BotsArrive));
        game.Frame();
    }

    private void Play()
    {
        const float Spell = 0.5f;
        const float ChangeOfMind = 0.005f;
        var guide = Guide;
        if (dice.Value < ChangeOfMind)
            player = null;
        game.Foiled = (target, cover) => foiled(player?.GetType().Name ?? "a new player", $"{target.Name} under {cover.Name}");
        try
        {
            for (var end = Time.RealSeconds + Spell; Time.RealSeconds < end && scene == Scene.Root; game.Frame())
            {
                if (guide is not null)
                    game.CopyHand(guide);
                else if (!GUIManager.Instance.IsPause && DataManager.Instance.GameMode != GameModes.HunterPK)
                    (player ??= AnyPlayer()).Act();
            }
        }
        catch (DriverException exception)
        {
            thrown(exception, player?.GetType().Name ?? "a new player");
            player = null;
            game.Frame();
        }
        finally
        {
            game.Foiled = null;
        }
    }

    private IPlayer AnyPlayer()
    {
        if (dice.Value < 0.3f)
            return new Prowler(game, dice);

        var style = dice.Pick(Enum.GetValues<PlayStyle>());
        var seed = dice.Range(0, int.MaxValue);
        var (habits, isIdle) = (Habits.Of(style, seed), style == PlayStyle.Idle);
        return (DataManager.Instance.GameMode == GameModes.HunterPlayer, style) switch
        {
            (true, PlayStyle.Person) => new PersonGrulke(game, habits, seed),
            (false, PlayStyle.Person) => new Person(game, habits, seed),
            (true, _) => new HunterPlayer(game, habits, isIdle),
            _ => new Defender(game, habits, isIdle),
        };
    }

    private void Note(string deed)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"{Time.RealSeconds:F2} {deed}");
    }
}
