namespace Tavren.Game.Services;

public sealed record SocialLoginResult(string RawResult, string? Error = null, bool IsCancelled = false);
