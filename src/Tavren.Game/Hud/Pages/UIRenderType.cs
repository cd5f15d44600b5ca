/*
 * Chooses whether UIManager adds a disabled camera when it is created.
 */
namespace Tavren.Game.Hud;

public enum UIRenderType
{
    overlay,
    camera,
}
