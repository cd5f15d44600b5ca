/*
 * Starts waiting as soon as it is constructed, and replaces the scene once three frames have
 * passed and the art is ready.
 */
namespace Tavren.Engine.Objects;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    private const int Frames = 3;

    internal SceneLoad(Template scene) => Completion = RunAsync(scene);

    public float Progress { get; private set; }
    public Task Completion { get; }
    public bool IsDone => Completion.IsCompleted;

    private async Task RunAsync(Template scene)
    {
        for (var frame = 1; Progress < 1; frame++)
        {
            await Delay.Frames(1);
            // The slower of the two counts: on frame 2 with art at 0.5, progress is 0.5.
            Progress = MathF.Min((float)frame / Frames, Runtime.Current.Machine.PictureProgress());
        }

        Scene.Load(scene);
    }
}
