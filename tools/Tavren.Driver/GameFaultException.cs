namespace Tavren.Driver;

/// <summary>
/// What no earlier tap could excuse: the game is wrong whatever was done to it before. A player who has been meddled with
/// may find a popup over a button, but never a room that it cannot walk to.
/// </summary>
public sealed class GameFaultException(string message) : DriverException(message);
