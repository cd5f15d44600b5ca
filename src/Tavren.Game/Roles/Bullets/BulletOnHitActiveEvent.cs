namespace Tavren.Game.Roles;

/// <summary>A bullet has reached its hunter.</summary>
public sealed class BulletOnHitActiveEvent : Signal<HunterDistance>;
