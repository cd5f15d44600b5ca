namespace Tavren.Game.Services;

public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public required string ExternalDeviceId { get; init; }
    public bool IsProduction { get; init; }
    public bool SuppressesLog { get; init; }
    public bool TracksPreinstall { get; init; }
    public bool SendsInBackground { get; init; }
}
