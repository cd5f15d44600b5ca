using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <summary>
/// One match, played from the menu to its result by taps and the joystick. It takes no video and spends no coins.
/// </summary>
public static class ScriptedMatch
{
    private const int FirstLevel = 9001;
    private const double TimeLimit = 30 * 60;

    public static MatchReport Play(MatchPlan plan)
    {
        using var game = Enter(plan);
        return Play(game, plan);
    }

    /// <summary>Starts the game on a profile that may play the mode, and goes through the menu into the match.</summary>
    public static GameDriver Enter(MatchPlan plan)
    {
        if (plan.Mode == GameModes.GuideMode)
            return GameDriver.Start(plan.Options);

        var profile = plan.Options.With("MenuLockList", "1,1,1,1,1").With("MultiLevelProgress", plan.Level - FirstLevel);
        return GameDriver.AtMenu(profile).SetUp(game =>
        {
            if (plan.Map is null)
                game.StartFromMenu(plan.Mode, plan.Level - FirstLevel);
            else
                game.EnterMatch(plan.Mode, plan.Map, plan.Level);
        });
    }

    /// <summary>Plays the match that the game has just entered, until its result shows or a condition holds.</summary>
    public static MatchReport Play(GameDriver game, MatchPlan plan, Func<bool>? until = null)
    {
        var (began, wavesBefore) = (Time.Seconds, DataManager.Instance.PassLevel);
        var (isIdle, habits) = (plan.Style == PlayStyle.Idle, Habits.Of(plan.Style, plan.Options.Seed));
        IPlayer player = (plan.Mode, plan.Style) switch
        {
            (GameModes.HunterPlayer, PlayStyle.Person) => new PersonGrulke(game, habits, plan.Options.Seed, plan.Speed),
            (not GameModes.GuideMode, PlayStyle.Person) => new Person(game, habits, plan.Options.Seed, plan.Speed),
            (GameModes.HunterPlayer, _) => new HunterPlayer(game, habits, isIdle),
            (GameModes.GuideMode, _) => new Pupil(game, isIdle),
            _ => new Defender(game, habits, isIdle),
        };

        // A person answers popups and presses the speed button itself, in its own time.
        var answersItself = player is Person or PersonGrulke;
        var popup = GUIManager.Instance.GameOverPopup!;
        var wasInBedBeforeHunt = false;
        while (!popup.IsRunning && Time.Seconds - began < TimeLimit && until?.Invoke() != true)
        {
            if (answersItself)
                player.Act();
            else if (GUIManager.Instance.IsPause)
                TurnOffersDown(game);
            else if (Time.Scale >= 1 && Time.Scale < plan.Speed && game.CanTap("TimeSpeedButton"))
                game.Tap("TimeSpeedButton");
            else
                player.Act();
            game.Frame();
            wasInBedBeforeHunt |= GameManager.Instance is { PlayerCondition: PlayerConditions.Bed, GameCondition: GameConditions.Wait };
        }

        var result = !popup.IsRunning ? MatchResult.Timeout : popup.Win.IsActive ? MatchResult.Win : MatchResult.Loss;
        return player.Describe(new MatchReport(result, Scene.Name, Time.Seconds - began, game.Log.Errors.Count)
        {
            Waves = DataManager.Instance.PassLevel - wavesBefore,
            WasInBedBeforeHunt = wasInBedBeforeHunt,
            WasSurvival = result == MatchResult.Win && plan.Mode == GameModes.MultiPlayer
                && GameManager.Instance.HunterControllers.Exists(hunter => !hunter.IsSmallHunter && !hunter.Health.IsDead),
        });
    }

    private static void TurnOffersDown(GameDriver game)
    {
        foreach (var way in (string[])["CancelBtn", "StartBtn"])
        {
            if (!GUIManager.Instance.GameOverPopup!.IsRunning && game.CanTap(way))
                game.Tap(way);
        }
    }
}
