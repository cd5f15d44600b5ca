namespace Tavren.Game.Roles;

/// <summary>The effect of one skill or building: made once, played once out of sight, then hidden until shown.</summary>
public sealed class OwnEffect(string path)
{
    private const float WarmUpStep = 0.1f;

    private static readonly Vector2 OutOfSight = new(0, -10000);

    private Routine? warmUp;
    private float fadeSeconds, fadeLeft;

    /// <summary>Null until the template has loaded.</summary>
    public SceneObject? Effect { get; private set; }

    public Feedback? EffectFeedbacks { get; private set; }

    /// <summary>Where the effect sits, relative to its owner.</summary>
    public Vector2 Rest { get; init; }

    /// <summary>Shows from the start and for good, in place of waiting to be shown.</summary>
    public bool StaysOn { get; init; }

    public async Task AddEffect(Component owner)
    {
        var template = await GameLoader.Instance.LoadResPrefab(path);
        if (owner.IsDestroyed)
            return;

        Effect = template.Build();
        Effect.LocalPosition = StaysOn ? Rest : OutOfSight;
        Effect.SetParent(owner.Owner);
        EffectFeedbacks = Effect.FirstInChildren<Feedback>();
        warmUp = owner.StartRoutine(WarmUp(Effect));
    }

    public void Show() => ShowAt((Effect?.Parent?.Position ?? default) + Rest);

    public void ShowAt(Vector2 position)
    {
        warmUp?.Stop();
        EndFade();
        Effect?.Position = position;
        Effect?.SetActive(true);
        EffectFeedbacks?.Play();
    }

    public void Hide()
    {
        EndFade();
        Effect?.SetActive(false);
    }

    /// <summary>
    /// Begins to fade the effect out. Its owner carries the fade on with <see cref="Fade"/>, so that whatever holds the
    /// owner's time, a pause above all, holds the fade too.
    /// </summary>
    public void FadeOut(float seconds)
    {
        if (Effect is { IsActive: true } && seconds > 0)
            (fadeSeconds, fadeLeft) = (seconds, seconds);
        else
            Hide();
    }

    public void Fade(float delta)
    {
        if (fadeLeft <= 0 || Effect is not { } effect)
            return;

        fadeLeft -= delta;
        if (fadeLeft <= 0)
            Hide();
        else
            effect.Look.Opacity = fadeLeft / fadeSeconds;
    }

    public void Destroy() => Effect?.Destroy();

    private void EndFade()
    {
        fadeLeft = 0;
        Effect?.Look.Opacity = 1;
    }

    private IEnumerable<Wait> WarmUp(SceneObject effect)
    {
        yield return Wait.Seconds(WarmUpStep);
        EffectFeedbacks?.Play();
        if (StaysOn)
            yield break;

        yield return Wait.Seconds(WarmUpStep);
        effect.SetActive(false).LocalPosition = Rest;
    }
}
