using Tavren.Desktop;

namespace Tavren.Playtest.Showcase;

/// <summary>Opens the real window on one of everything that the engine can draw.</summary>
internal sealed class ShowcaseCommand : ICommand
{
    public string Usage => "";

    public int Run(Options options)
    {
        var data = Directory.CreateTempSubdirectory("tavren-showcase");
        try
        {
            return Application.Run(data.FullName, () => Scene.LoadAsync(ShowcaseScene.Template));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
