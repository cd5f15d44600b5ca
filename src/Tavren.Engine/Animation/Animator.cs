namespace Tavren.Engine.Animation;

/// <summary>Clips that are set off by name.</summary>
public sealed class Animator : Component
{
    public Dictionary<string, Clip> Triggers { get; } = [];

    public void SetTrigger(string name) => Triggers[name].Play();
}
