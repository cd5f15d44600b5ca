using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavren.Driver;

/// <summary>The real game without a window, on a clock that is turned by hand. It belongs to the thread that made it.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const int FirstLevel = 9001;

    private readonly RunOptions options;
    private readonly TemporaryFolder? ownFolder;
    private readonly DataFolder folder;
    private readonly NetworkHttp network = new();
    private int errorsReported;

    private GameDriver(RunOptions options)
    {
        this.options = options;
        Log = new RecordedLog(options.LogCopy);
        DataDirectory = options.DataDirectory ?? (ownFolder = new TemporaryFolder()).Path;
        Clock = new ManualClock(options.Date);
        folder = new DataFolder(DataDirectory)
        {
            WritesInBackground = options.WritesInBackground,
            Refused = (name, exception) => RefusedWrites.Enqueue($"{name} could not be saved: {exception.Message}"),
        };
        if (options.ClaimsFolder && !folder.TryClaim(Log))
        {
            ownFolder?.Dispose();
            throw new DriverException($"Another game holds {DataDirectory}.");
        }

        Runtime = options.Runtime ?? new Runtime(new Machine
        {
            Content = ContentFolder.Shipped,
            Storage = folder,
            Log = Log,
            Fonts = options.Fonts,
            Sound = Sound,
            Http = options.Http ?? network,
            Clock = Clock,
            Seed = options.Seed,
            SystemLanguage = options.Language,
        });
        Display.Size = options.Size;
        Preferences.Expect(PreferenceKeys.Kinds);
        foreach (var (key, value) in options.Preferences)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)value);
        }
    }

    public Runtime Runtime { get; }
    public string DataDirectory { get; }
    public ManualClock Clock { get; }
    public RecordedLog Log { get; }
    public RecordedSound Sound { get; } = new();

    /// <summary>Files that the disk would not take, which the game only warns of, for whoever watches to take in turn.</summary>
    public ConcurrentQueue<string> RefusedWrites { get; } = new();

    /// <summary>After every frame, for whoever must see what no look between a player's taps would catch.</summary>
    public event Action? Framed;

    /// <summary>The engine alone, with an empty scene.</summary>
    public static GameDriver Bare(RunOptions? options = null) => new(options ?? new());

    /// <summary>Starts the program and waits for its first scene: on a new profile, the tutorial.</summary>
    public static GameDriver Start(RunOptions? options = null) => Bare(options).SetUp(game =>
    {
        TavrenGame.Start(game.options.Setup);
        var startScene = Scene.Root;
        game.Until(() => Scene.Root != startScene);
        game.Settle();
    });

    /// <summary>
    /// The menu of a player who is past the tutorial and the first match, with no start-up popups. Preferences in the options
    /// hold over these.
    /// </summary>
    public static GameDriver AtMenu(RunOptions? options = null)
    {
        options ??= new();
        var veteran = new Dictionary<string, object> { [PreferenceKeys.GuideOver] = 1, ["IsGuide"] = 1, ["GuidePupopStep"] = -1 };
        foreach (var (key, value) in options.Preferences)
            veteran[key] = value;
        return Start(options with { Preferences = veteran });
    }

    /// <summary>The first moments of a match, reached from the menu without going through match-making.</summary>
    public static GameDriver InMatch(
        GameManager.GameModes mode, string? map = null, RunOptions? options = null, int level = FirstLevel) =>
        AtMenu(options).SetUp(game => game.EnterMatch(mode, map, level));

    /// <summary>Loads a mode's map, by default its first, with bots drawn from the top of the tables.</summary>
    public void EnterMatch(GameManager.GameModes mode, string? map = null, int level = FirstLevel)
    {
        const int Bots = 7;
        var data = DataManager.Instance;
        data.GameMode = mode;
        if (mode == GameManager.GameModes.MultiPlayer)
            data.MultiLevel = level;

        var defenders = data.Skins.Where(skin => skin.type == SkinTypes.Defender).ToList();
        data.BotDataNames = [.. data.BotNames.Take(Bots).Select(bot => bot.name)];
        data.BotDataSkins = [data.HunterSkin, .. Enumerable.Range(1, Bots - 1).Select(i => defenders[i % defenders.Count].id)];
        GoTo(map ?? mode switch
        {
            GameManager.GameModes.SinglePlayer => "StageOMap",
            GameManager.GameModes.MultiPlayer => data.CurrentLevel.map,
            GameManager.GameModes.HunterPlayer => "GrulkesAbstractMap",
            GameManager.GameModes.WarriorsMode => "WarriorsMap",
            GameManager.GameModes.HunterPK => "HunterPKMap",
            _ => "GuideMap",
        });
    }

    public void GoTo(string scene = LevelManager.MenuScene)
    {
        var left = Scene.Root;
        LevelManager.Instance.GotoLevelCo(scene).Forget();
        Until(() => Scene.Root != left);
        Settle();
    }

    /// <summary>One frame, of the run's own length unless another is given.</summary>
    public void Frame(float? seconds = null)
    {
        var length = seconds ?? 1f / options.Fps;
        Clock.Now += TimeSpan.FromSeconds(length);
        options.PlayFrame(Runtime, length);
        ReportErrors();
        Framed?.Invoke();
    }

    /// <summary>So many seconds of real time.</summary>
    public void Advance(float seconds)
    {
        for (var left = (int)MathF.Ceiling((seconds * options.Fps) - 1e-3f); left > 0; left--)
            Frame();
    }

    /// <summary>Long enough for loads to finish, popups to spring in and hidden buttons to come back.</summary>
    public void Settle() => Advance(0.35f);

    /// <summary>Plays until something holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new DriverException($"After {seconds} s in {Scene.Name}, still not {what}. {OnScreen}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = (int)(seconds * options.Fps); left > 0 && !condition(); left--)
            Frame();
        return condition();
    }

    /// <summary>Closes the program as a player would. Disposing without this is a kill.</summary>
    public void Quit()
    {
        Runtime.Quit();
        ReportErrors();
        Dispose();
    }

    public void Dispose()
    {
        if (options.Runtime is null)
            Runtime.Dispose();
        if (options.ClaimsFolder)
            folder.Dispose();
        network.Dispose();
        ownFolder?.Dispose();
    }

    /// <summary>A run that fails to start must not be left holding the thread.</summary>
    internal GameDriver SetUp(Action<GameDriver> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void ReportErrors()
    {
        if (!options.FailsOnError || Log.Errors.Count == errorsReported)
            return;

        var fresh = string.Join(Environment.NewLine, Log.Errors.Skip(errorsReported));
        errorsReported = Log.Errors.Count;
        throw new GameFaultException($"The game logged an error: {fresh}");
    }
}
