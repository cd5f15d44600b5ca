namespace Vexo;

/// <summary>A named object of the current scene on which code without an object of its own runs routines and timers.</summary>
public sealed class CoroutineRunner : Component
{
    public static CoroutineRunner GetRunner(string name)
    {
        var runners = Runtime.State<Dictionary<string, CoroutineRunner>>();
        if (!runners.TryGetValue(name, out var runner) || runner.IsDestroyed)
            runners[name] = runner = Scene.Root.AddChild($"[{name}]Runner").Add<CoroutineRunner>();
        return runner;
    }

    public static Routine RunCoroutine(string runnerName, IEnumerable<Wait> routine) =>
        GetRunner(runnerName).StartRoutine(routine);

    public static void CancelCoroutine(string runnerName, Routine handle) => handle.Stop();

    /// <summary>Switching an object off, however briefly, ends its routines.</summary>
    public static void CancelAllCoroutines(string runnerName) => GetRunner(runnerName).Owner.SetActive(false).SetActive(true);

    /// <summary>Runs a callback after so many milliseconds of game time.</summary>
    public static Routine SetTimeout(string runnerName, Action callback, float ms) =>
        RunCoroutine(runnerName, Timer(callback, ms));

    public static void ClearTimeout(string runnerName, Routine handle) => CancelCoroutine(runnerName, handle);

    private static IEnumerable<Wait> Timer(Action callback, float ms)
    {
        yield return Wait.Seconds(ms / 1000);
        callback();
    }
}
