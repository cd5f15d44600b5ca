namespace Tavren.Game.Hud;

/// <summary>
/// Marks a button that the back key presses while it is shown and a tap could reach it: a popup's close or decline, the
/// way back from a screen, or the match's pause and the pause popup's way on.
/// </summary>
public sealed class WayBack : Component;
