namespace Tavren.Driver;

/// <summary>An Android host whose videos are granted, fail, answer late, answer twice or never answer.</summary>
internal sealed class FickleHost(Rng dice, Tally tally) : IAndroidHost
{
    private const float LatestAnswer = 60;

    private readonly PriorityQueue<Action<AdListener>, double> answers = new();
    private AdListener? listener;

    /// <summary>The last video asked for has had no answer, so the game may still be holding the match for it.</summary>
    public bool IsOwingAnswer { get; private set; }

    public void Connect(AdListener listener) => this.listener = listener;

    public void RequestPermission(string permission) { }

    public void Call(string method, params string[] arguments)
    {
        if (method != "ShowVideo")
            return;

        IsOwingAnswer = true;
        var (kind, delays) = dice.Value switch
        {
            < 0.6f => ("prompt", [dice.Range(0, 0.5f)]),
            < 0.8f => ("late", [dice.Range(1, LatestAnswer)]),
            < 0.93f => ("twice", [dice.Range(0, 2f), dice.Range(0, LatestAnswer)]),
            _ => ("never", Array.Empty<float>()),
        };
        tally.Count($"video answered {kind}");
        foreach (var delay in delays)
            answers.Enqueue(AnyAnswer(), Time.RealSeconds + delay);
    }

    /// <summary>Gives the answers that are due. Call it between frames.</summary>
    public void Answer()
    {
        while (listener is not null && answers.TryPeek(out _, out var due) && due <= Time.RealSeconds)
        {
            IsOwingAnswer = false;
            answers.Dequeue()(listener);
        }
    }

    private Action<AdListener> AnyAnswer() => dice.Value switch
    {
        < 0.7f => game => game.GiveReward(),
        < 0.85f => game => game.NotRewaredAd(),
        _ => game => game.RewaredShowFailed("no fill"),
    };
}
