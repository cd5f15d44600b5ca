namespace Tavren.Game.Services;

/// <summary>The handle to the host.</summary>
public sealed class GameCallAndroid : Singleton<GameCallAndroid>
{
    private IAndroidHost? jc;

    /// <summary>Null off Android.</summary>
    public IAndroidHost? getInstance() => jc ??= GameSetup.Current.Host;
}
