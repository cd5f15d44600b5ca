namespace Tavren.Driver;

/// <summary>The game did not do, or would not let the driver do, what a player would expect.</summary>
public class DriverException(string message) : Exception(message);
