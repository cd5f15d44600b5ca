/*
 * Turns the callbacks of a component into lines of text, the owner's name and the step, in a list
 * that several recorders can share, so that a test can check the order of events across objects.
 */
namespace Tavren.Tests;

/// <summary>Writes each of its steps into a shared diary.</summary>
internal sealed class Recorder(List<string> diary) : Component
{
    public Action? WhenStarted { get; init; }

    public Action? WhenFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart()
    {
        // Noted before the callback runs, so this entry precedes whatever WhenStarted writes.
        Note("start");
        WhenStarted?.Invoke();
    }

    protected override void OnPhysicsStep() => Note($"physics {Time.Delta.ToText()}");

    protected override void OnFrame()
    {
        Note("frame");
        WhenFrame?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(SceneObject other) => Note("enter");

    protected override void OnTriggerExit(SceneObject other) => Note("exit");

    private void Note(string step) => diary.Add($"{Owner.Name} {step}");
}
