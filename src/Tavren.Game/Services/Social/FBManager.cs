namespace Tavren.Game.Services;

/// <summary>The glue to the social network's kit.</summary>
public static class FBManager
{
    /// <summary>Marks the milestones that the network could be told of; none is sent.</summary>
    public static void LogEvent(string eventName) { }

    public static void Init()
    {
        if (GameSetup.Current.Social is not { } sdk)
            return;

        var backUpTimeScale = 1f;
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(() => LogIn(sdk), OnVisibility);

        void OnVisibility(bool isGameShown)
        {
            // Being told twice that the game is covered must not make 0 the speed to come back to.
            if (!isGameShown && Time.Scale != 0)
                backUpTimeScale = Time.Scale;
            Time.Scale = isGameShown ? backUpTimeScale : 0;
        }
    }

    private static void LogIn(ISocialSdk sdk)
    {
        if (!sdk.IsInitialized)
        {
            Log.Warning("The social network's kit did not start.");
            return;
        }

        sdk.ActivateApp();

        // Only the outcome is logged: the raw result of a login holds its token.
        sdk.LimitedLogin(["public_profile"], AppSettings.Current.SocialLoginNonce, result => Log.Info(result switch
        {
            null => "Null Response",
            { Error.Length: > 0 } => "Error Response:" + OutsideText.ForLog(result.Error),
            { IsCancelled: true } => "Cancelled Response:",
            { RawResult.Length: 0 } => "Empty Response:",
            _ => "Success Response:",
        }));
    }
}
