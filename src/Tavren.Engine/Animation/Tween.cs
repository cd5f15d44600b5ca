namespace Tavren.Engine.Animation;

/// <summary>
/// A value eased from 0 to 1 in game time. It goes on while its object is switched off, and ends with the object.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Func<float, float> ease;
    private readonly Action<float> apply;
    private readonly Action? onComplete;
    private float elapsed;

    private Tween(SceneObject owner, float duration, Func<float, float> ease, Action<float> apply, Action? onComplete) =>
        (this.owner, this.duration, this.ease, this.apply, this.onComplete) = (owner, duration, ease, apply, onComplete);

    public bool IsOver { get; private set; }

    public static Tween Run(
        SceneObject owner, float duration, Func<float, float> ease, Action<float> apply, Action? onComplete = null)
    {
        var tween = new Tween(owner, duration, ease, apply, onComplete);
        Runtime.Current.Scheduler.Add(tween);
        return tween;
    }

    /// <summary>Turns an object to a local rotation the whole way, however many rounds that is.</summary>
    public static Tween Rotate(
        SceneObject target, float degrees, float duration, Func<float, float> ease, Action? onComplete = null)
    {
        var from = target.LocalRotation;
        return Run(target, duration, ease, t => target.LocalRotation = float.Lerp(from, degrees, t), onComplete);
    }

    public void Stop() => IsOver = true;

    internal void Advance()
    {
        IsOver |= owner.IsDestroyed;
        if (IsOver)
            return;

        elapsed += Time.Delta;
        IsOver = elapsed >= duration;
        try
        {
            apply(ease(IsOver ? 1 : elapsed / duration));
            if (IsOver)
                onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"Tween on {owner.Path}", exception);
        }
    }
}
