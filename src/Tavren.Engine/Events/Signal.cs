namespace Tavren.Engine.Events;

/// <summary>An event held as an object: anyone who has it may raise it or replace its listeners.</summary>
public class Signal
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void SetListener(Action listener) => listeners = listener;

    public void Invoke() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    private Action<T>? listeners;

    public int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void SetListener(Action<T> listener) => listeners = listener;

    public void Invoke(T value) => listeners?.Invoke(value);
}
