namespace Tavren.Game.Services;

/// <summary>A social network's kit.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>
    /// <paramref name="onVisibility"/> gets false while the kit covers the game, and true when it no longer does.
    /// </summary>
    void Initialize(Action onInitialized, Action<bool> onVisibility);

    void ActivateApp();

    void LimitedLogin(IReadOnlyList<string> permissions, string nonce, Action<SocialLoginResult?> onResult);
}
