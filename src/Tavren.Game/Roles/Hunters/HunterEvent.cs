namespace Tavren.Game.Roles;

/// <summary>Something that a hunter tells the mode that runs it.</summary>
public sealed class HunterEvent : Signal<HunterController>;
