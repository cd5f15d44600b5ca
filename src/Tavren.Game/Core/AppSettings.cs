namespace Tavren.Game.Core;

/// <summary>The keys by which outside services know the game. A class, not a record, so that it never prints them.</summary>
public sealed class AppSettings
{
    public static AppSettings Current =>
        Assets.Content.Cached("settings.json", static (content, path) => content.ReadJson<AppSettings>(path));

    public required string RemoteAppId { get; init; }
    public required string EventLogKey { get; init; }
    public required string EventLogKeyGroupB { get; init; }
    public required string AttributionAppToken { get; init; }
    public required string AttributionLevel12Token { get; init; }
    public required string SocialLoginNonce { get; init; }
}
