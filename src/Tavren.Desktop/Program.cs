/*
 * Runs the game and returns the result of Application.Run as the exit code; the lambda builds the
 * setup when called.
 */
using Tavren.Game;

namespace Tavren.Desktop;

internal static class Program
{
    private static int Main() => Application.Run(Application.UserDataPath, () => TavrenGame.Start(new GameSetup
    {
        RemoteUrl = Application.Setting("TAVREN_REMOTE_URL"),
        LogUrl = Application.Setting("TAVREN_LOG_URL"),
    }));
}
