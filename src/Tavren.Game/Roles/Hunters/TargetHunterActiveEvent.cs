namespace Tavren.Game.Roles;

/// <summary>Something that a hunter does to a room.</summary>
public sealed class TargetHunterActiveEvent : Signal<HunterController>;
