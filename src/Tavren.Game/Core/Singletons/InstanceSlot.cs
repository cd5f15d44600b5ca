namespace Tavren.Game.Core;

/// <summary>Where a run keeps its one <typeparamref name="T"/>.</summary>
internal sealed class InstanceSlot<T> where T : class
{
    public T? Instance { get; set; }
}
