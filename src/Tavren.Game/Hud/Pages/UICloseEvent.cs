namespace Tavren.Game.Hud;

/// <summary>Raised when a window closes, with whether something was picked in it.</summary>
public sealed class UICloseEvent : Signal<bool>;
