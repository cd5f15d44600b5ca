namespace Tavren.Driver;

/// <summary>Watches one sitting of the monkey for errors, for states that must never be, and for being stuck.</summary>
internal sealed partial class Watchdog
{
    /// <summary>Longer than any animation or load that keeps the player waiting.</summary>
    private const float LongestWithNothingToPress = 20;

    /// <summary>Long enough for the monkey to press every button of a screen many times over.</summary>
    private const float LongestHeld = 300;

    /// <summary>A popup and the pause flag may disagree for a moment while one of them is on its way out.</summary>
    private const float Grace = 2;

    private const float SecondsBetweenLooks = 3;

    /// <summary>The one on show, the last map in the singleton slots, and those whose videos were the last asked for.</summary>
    private const int MostScenesHeld = 4;

    private readonly GameDriver game;
    private readonly FickleHost? host;
    private readonly FickleDisk? disk;
    private readonly MonkeyReport report;
    private readonly Func<string> describe;
    private readonly Dictionary<string, double> trueSince = [];
    private readonly HashSet<string> faults = [];
    private readonly List<WeakReference> scenes = [];
    private int errorsRead;
    private double nextLook;
    private int? guideStep;

    /// <param name="disk">
    /// Turned only just after <see cref="Check"/>, so that it is still as it was for each write that the check judges.
    /// </param>
    /// <param name="describe">Says where the run is and what led there.</param>
    public Watchdog(GameDriver game, FickleHost? host, FickleDisk? disk, MonkeyReport report, Func<string> describe)
    {
        (this.game, this.host, this.disk, this.report, this.describe) = (game, host, disk, report, describe);
        game.Framed += WatchIdlers;
        game.Framed += WatchNotice;

        // A balance that dips and recovers within a frame is a fault too.
        foreach (var currency in (string[])[MessageNames.GoldChange, MessageNames.PowerChange, MessageNames.CoinChange])
            Messages.AddListener(currency, change => Forbid(change.Data is < 0, $"{currency} to less than nothing"));
    }

    public bool IsStuck { get; private set; }

    public void Check(Sight sight)
    {
        // The notice may stand from before the first frame watched, and the next action may close it.
        WatchNotice();
        ReadLog();
        if (scenes.LastOrDefault()?.Target != Scene.Root)
            scenes.Add(new WeakReference(Scene.Root));
        CountNews(sight);
        CheckHoldings();
        CheckMatch(sight);
        CheckShutIn(sight);
        CheckLooks();
        CheckWayOut(sight);
    }

    /// <summary>
    /// A scripted player expects a game that nobody else has touched, so most of what stops one is the monkey's own doing:
    /// a popup that it left over a button, a menu that it dragged away. Those are counted. What the game is to blame for
    /// whatever went before is a fault, as an exception from the game's own code is.
    /// </summary>
    public void Judge(DriverException exception, string player)
    {
        if (exception is GameFaultException)
            Forbid(true, exception.Message);
        else
            report.Thrown.Count(player);
    }

    /// <summary>A tap that a scripted player tried where something lay over it: the player was thrown, if only for a moment.</summary>
    public void Foiled(string player, string reason) => report.Thrown.Count($"{player}: {reason}");

    public void Finish()
    {
        game.Framed -= WatchIdlers;
        game.Framed -= WatchNotice;
        ReadLog();
        GC.Collect();
        Forbid(scenes.Count(scene => scene.IsAlive) > MostScenesHeld, "Scenes that were left are kept in memory");
    }

    private void ReadLog()
    {
        for (; errorsRead < game.Log.Errors.Count; errorsRead++)
            Forbid(true, game.Log.Errors[errorsRead]);

        // The game goes on without the disk and only warns, as it must for a player's full disk; on a sound one it is a fault.
        while (game.RefusedWrites.TryDequeue(out var refusal))
        {
            NoteRefusal();
            if (disk is { IsSpoiled: true })
                report.Reached.Count("write refused by a spoiled disk");
            else
                Forbid(true, refusal);
        }
    }

    /// <summary>Each fault counts once a sitting, however many frames it lasts.</summary>
    private void Forbid(bool isSo, string fault)
    {
        if (isSo && faults.Add(fault))
            report.Errors.Add($"{fault}{Environment.NewLine}{describe()}");
    }

    private bool HasLasted(string state, bool isSo, float seconds)
    {
        if (!isSo)
            trueSince.Remove(state);
        else
            trueSince.TryAdd(state, Time.RealSeconds);
        return isSo && Time.RealSeconds - trueSince[state] > seconds;
    }

    private void ForbidLasting(bool isSo, string fault) => Forbid(HasLasted(fault, isSo, Grace), fault);

    private void CheckHoldings()
    {
        var data = DataManager.Instance;
        Forbid(data.ShopData.Values.Any(stock => stock < 0), "A negative stock");
        Forbid(data.LuckyWheelFreeTimes < 0 || data.LuckyWheelVideoTimes < 0, "A negative number of spins");
    }

    private void CheckMatch(Sight sight)
    {
        var isHeldByPopup = sight.Popups.Exists(popup => popup is PausingPopup);
        var isPaused = GUIManager.Instance.IsPause;
        ForbidLasting(sight.Match is null && Time.Scale != 1, "The menu runs at a match's speed");
        ForbidLasting(isHeldByPopup && !isPaused, "The match runs on under a popup that should hold it");
        ForbidLasting(sight.ShowsBareMatch && isPaused && host is not { IsOwingAnswer: true }, "The match is paused by nothing");
        watchedMatch = sight.Match;
        if (sight.Match is not { } match)
            return;
        CheckBoard(match);
        WatchSlots(match);
    }

    private void CheckLooks()
    {
        if (Time.RealSeconds < nextLook)
            return;

        nextLook = Time.RealSeconds + SecondsBetweenLooks;
        var painter = new SanityPainter();
        game.Runtime.Draw(painter);
        Forbid(painter.SawNonsense, "Something is drawn at no place");
        foreach (var problem in game.TextProblems())
            Forbid(true, problem);
    }

    private void CheckWayOut(Sight sight)
    {
        // The way out of the tutorial is its next step, whether or not the pause button can be reached.
        var step = Monkey.Guide?.Step;
        var isHeld = step is null ? !sight.IsFree : step == guideStep;
        guideStep = step;
        var isHelpless = isHeld && sight.Buttons.Count == 0 && step is null;
        var isDeadEnd = HasLasted("nothing to press", isHelpless, LongestWithNothingToPress);
        if (!HasLasted("held", isHeld, LongestHeld) && !isDeadEnd)
            return;

        IsStuck = true;
        var buttons = string.Join(", ", sight.Buttons.Select(button => button.Name));
        report.Stuck.Add($"Stuck in {sight} {step} with [{buttons}] to press{Environment.NewLine}{describe()}");
    }
}
