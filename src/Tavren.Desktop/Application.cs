using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Tavren.Desktop.Audio;
using Tavren.Desktop.Drawing;
using Tavren.Desktop.Windowing;
using Tavren.Game.Hud;

namespace Tavren.Desktop;

/// <summary>Puts a machine together from this computer's screen, speakers and disk, and plays a run on it.</summary>
public static class Application
{
    public const string Title = "Grulkes vs Tavren";

    public static string UserDataPath => Setting("TAVREN_DATA_DIR") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GrulkesVsTavren");

    /// <summary>An environment variable; null when it is unset or empty.</summary>
    public static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> in the new run, and gives the exit code when it is over.
    /// </summary>
    public static int Run(string dataPath, Action start, WindowScript? script = null)
    {
        // Closed after the folder, so that the last save can still warn of trouble. It opens with its first line.
        using var log = new LogFile(Path.Combine(dataPath, "log.txt"), TimeProvider.System);
        using var storage = new DataFolder(dataPath) { WritesInBackground = true };
        if (!storage.TryClaim(log))
            return Refuse($"another game is already running on {dataPath}.");
        if (!Screen.TryOpen())
            return Refuse("there is no display to open a window on.");

        try
        {
            List<(string Title, string Text)> untold;
            bool isEndedBySystem;
            using (var quit = new QuitSignals())
            {
                untold = Play(storage, log, quit, start, script);
                isEndedBySystem = quit.IsRaised;
            }

            // The window has gone, and the run with it, so only a message box is left to tell what the last save met. A
            // game ended by the system, or by Ctrl+C, must end at once, and tells only the terminal; and since the signals
            // are the system's again, one that comes while a box is open ends the process all the same.
            foreach (var (title, text) in untold)
            {
                TellTerminal($"{Title}: {title}. {text}");
                if (!isEndedBySystem)
                    MessageBox.Show($"{Title}: {title}", text, isError: false);
            }

            return 0;
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            return Refuse($"the display offers no OpenGL ({exception.Message})");
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, exception.ToString());
            return Refuse(exception.ToString());
        }
    }

    /// <returns>What the player has still to hear of the files, which the run had no frame left to show.</returns>
    private static List<(string Title, string Text)> Play(DataFolder storage, LogFile log, QuitSignals quit, Action start, WindowScript? script)
    {
        var content = ContentFolder.Shipped;
        var size = Screen.PortraitWindowSize();

        // The slow work is started first, and goes on in the background while the window opens.
        var pictures = new PictureStore(content, size);
        var fonts = new SystemFonts();
        using var speakers = new Speakers(content, log);
        using var http = new NetworkHttp();
        using var runtime = new Runtime(new Machine
        {
            Content = content,
            Storage = storage,
            Log = log,
            Fonts = fonts,
            Sound = speakers,
            Http = http,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            SystemLanguage = LanguageName(CultureInfo.CurrentUICulture),
            PictureProgress = () => pictures.Progress,
        });
        Display.Size = size;
        start();

        using (var window = new MainWindow(runtime, pictures, fonts, speakers, quit) { Script = script })
            window.Run();
        runtime.Quit();
        // The box that the system draws on Linux has only the letters of its own old fonts, which seldom hold those of
        // Chinese, Japanese or Korean: the words are given in English as well.
        return script is null ? ProgressNotice.LeftUntold(withFirstLanguage: OperatingSystem.IsLinux()) : [];
    }

    private static string LanguageName(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => "English",
        "zh" => culture.Name is "zh-TW" or "zh-HK" or "zh-MO" || culture.Name.Contains("Hant", StringComparison.Ordinal)
            ? "ChineseTraditional"
            : "ChineseSimplified",
        _ => culture.EnglishName.Split(" (")[0],
    };

    private static int Refuse(string reason)
    {
        var message = $"{Title} cannot run: {reason}";
        TellTerminal(message);

        // Started from a desktop, or on Windows at all, there is no terminal to show the standard error in. Without a display
        // the box is refused at once.
        MessageBox.Show(Title, message, isError: true);
        return 1;
    }

    private static void TellTerminal(string message)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
            // A terminal that takes nothing leaves the message box, where there is one, to tell why.
        }
    }
}
