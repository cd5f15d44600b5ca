namespace Tavren.Game.Services;

/// <summary>The tokens of the attribution events.</summary>
public sealed class AdJustParams : Singleton<AdJustParams>
{
    public const string Level12 = "Level12";

    public string Ads_Level_12 => AppSettings.Current.AttributionLevel12Token;

    public Dictionary<string, string> GetToken() => new() { [Level12] = Ads_Level_12 };
}
