/*
 * Shows loading progress as the fill of an image; without one, progress is dropped.
 */
namespace Tavren.Game.Core;

public sealed class LoadingPanel : BaseWindow
{
    [NodePath(name: "Fill")]
    public Image? Bar;

    public void SetProgress(float prg) => Bar?.FillAmount = prg;

    protected override void OnCreate()
    {
        LinkUIAttribute();
        Log.Info("LoadingPanel 初始化");
    }
}
