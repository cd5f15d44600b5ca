using System.Diagnostics;
using Tavren.Desktop.Windowing;

namespace Tavren.Playtest.Speed;

/// <summary>Keeps the cost of every frame in a window from the menu on, with the place where it was played.</summary>
internal sealed class FrameMeter(DateTime programStart)
{
    private readonly List<MeteredFrame> frames = [];
    private readonly Stopwatch watch = new();
    private SceneObject? scene;
    private TimeSpan processorAtMenu;
    private TimeSpan elapsed;
    private TimeSpan processor;

    public string Place { get; set; } = "the menu";
    public IReadOnlyList<MeteredFrame> Frames => frames;
    public TimeSpan TimeToMenu { get; private set; }
    public double FramesPerSecond => frames.Count / elapsed.TotalSeconds;

    /// <summary>The share of a core that the rules and the painting took. Waiting for the screen is not counted.</summary>
    public double GameShare => frames.Sum(frame => (frame.Cost.Rules + frame.Cost.Painting) / elapsed);

    /// <summary>By the whole process, which without a graphics card includes the drawing of every pixel.</summary>
    public double CoresUsed => processor / elapsed;

    public void Add(FrameCost cost)
    {
        if (watch.IsRunning)
        {
            // The frame that builds a scene passes behind the loading panel.
            var isLoading = scene != Scene.Root;
            frames.Add(new MeteredFrame(isLoading ? $"loading {Scene.Name}" : Place, watch.Elapsed, cost, isLoading));
            (elapsed, processor) = (watch.Elapsed, Environment.CpuUsage.TotalTime - processorAtMenu);
        }
        else if (Scene.Name == LevelManager.MenuScene)
        {
            (TimeToMenu, processorAtMenu) = (DateTime.Now - programStart, Environment.CpuUsage.TotalTime);
            watch.Start();
        }

        scene = Scene.Root;
    }
}
