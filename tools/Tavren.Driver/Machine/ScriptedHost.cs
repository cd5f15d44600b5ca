namespace Tavren.Driver;

/// <summary>
/// An Android host that records what it is asked and answers only when told to, through <see cref="Listener"/>.
/// </summary>
public sealed class ScriptedHost : IAndroidHost
{
    private readonly List<string[]> calls = [];
    private AdListener? listener;

    public AdListener Listener => listener ?? throw new DriverException("The game has not connected to the host.");

    /// <summary>Each call as its name followed by its arguments.</summary>
    public IReadOnlyList<string[]> Calls => calls;

    /// <summary>The placement of every video asked for.</summary>
    public IReadOnlyList<string> Videos => [.. calls.Where(call => call[0] == "ShowVideo").Select(call => call[1])];

    public IReadOnlyList<(string Name, string Data)> Events =>
        [.. calls.Where(call => call[0] == "LogEvent").Select(call => (call[1], call[2]))];

    /// <summary>Options for a run inside this host.</summary>
    public RunOptions Hosting(RunOptions? options = null)
    {
        options ??= new();
        return options with { Setup = options.Setup with { Host = this } };
    }

    public void Connect(AdListener listener) => this.listener = listener;

    public void Call(string method, params string[] arguments) => calls.Add([method, .. arguments]);

    public void RequestPermission(string permission) => Call(nameof(RequestPermission), permission);
}
