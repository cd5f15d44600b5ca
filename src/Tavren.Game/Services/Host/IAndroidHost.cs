namespace Tavren.Game.Services;

/// <summary>The Android application around the game, which shows videos and banners.</summary>
public interface IAndroidHost
{
    /// <summary>Tells the host where to answer: by the listener's methods, on the main thread, between frames.</summary>
    void Connect(AdListener listener);

    /// <summary>A static method of the host's main activity, by name.</summary>
    void Call(string method, params string[] arguments);

    void RequestPermission(string permission);
}
