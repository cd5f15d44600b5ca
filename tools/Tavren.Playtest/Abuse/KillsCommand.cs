using System.Diagnostics;
using System.Globalization;

namespace Tavren.Playtest;

/// <summary>Kills a process that does nothing but save, over and over on one folder, and checks what is left.</summary>
internal sealed class KillsCommand : ICommand
{
    private const int Gadget = 6001;
    private const int LongestLifeMilliseconds = 30;

    public string Usage => "[--count 200] [--victim DIR]";

    public int Run(Options options)
    {
        if (options.Has("victim"))
            SaveUntilKilled(options.Get("victim", ""));

        using var folder = new TemporaryFolder();
        var (kills, midWrite, losses) = (options.Get("count", 200), 0, 0);
        var dice = new Rng(kills);
        for (var kill = 1; kill <= kills; kill++)
        {
            var confirmed = KillVictim(folder.Path, dice.Range(0, LongestLifeMilliseconds));
            midWrite += Directory.EnumerateFiles(folder.Path, "*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
            if (FindLoss(folder.Path, confirmed) is not { } loss)
                continue;

            losses++;
            Console.WriteLine($"Kill {kill}, after save {confirmed}: {loss}");
        }

        JsonLine.Print(new { kills, midWrite, losses });
        return losses == 0 ? 0 : 1;
    }

    private static GameDriver Open(string folder)
    {
        var game = GameDriver.Bare(new RunOptions { DataDirectory = folder, WritesInBackground = true });
        DataManager.Instance.Init();
        return game;
    }

    /// <summary>Counts up in both the save file and the preferences, and prints each number once both have it.</summary>
    private static void SaveUntilKilled(string folder)
    {
        using var game = Open(folder);
        var data = DataManager.Instance;
        while (true)
        {
            data.Coin = data.ShopData[Gadget] = data.Coin + 1;
            data.SaveData();
            game.Frame();

            // Reading waits for the writes that were asked for.
            SaveFile.Load();
            Console.WriteLine(data.Coin);
        }
    }

    /// <summary>Gives the last number that the victim said was saved.</summary>
    private static int KillVictim(string folder, int afterMilliseconds)
    {
        var self = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(KillsCommand).Assembly.Location] : [];
        using var victim = Process.Start(
            new ProcessStartInfo(self, [.. assembly, "kills", "--victim", folder]) { RedirectStandardOutput = true })!;
        var said = victim.StandardOutput.ReadLine() ?? throw new DriverException("The victim ended before it had saved.");
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        while (victim.StandardOutput.ReadLine() is { } line)
            said = line;
        victim.WaitForExit();
        return int.Parse(said, CultureInfo.InvariantCulture);
    }

    /// <summary>The write under way may have arrived or not; all before it must have.</summary>
    private static string? FindLoss(string folder, int confirmed)
    {
        using var game = Open(folder);
        var (coins, stock) = (DataManager.Instance.Coin, DataManager.Instance.ShopData.GetValueOrDefault(Gadget));
        return coins - confirmed is not (0 or 1) ? $"the preferences hold {coins}"
            : stock - confirmed is not (0 or 1) ? $"the save file holds {stock}"
            : Directory.EnumerateFiles(folder, "*.damaged*", SearchOption.AllDirectories).FirstOrDefault();
    }
}
