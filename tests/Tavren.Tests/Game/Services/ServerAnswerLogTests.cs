/*
 * Feeds the game a hostile server answer full of control characters, then floods it with 150 more,
 * and reads the log files afterwards. A loopback server gives the same answer to the settings
 * request and to each logged event. The log file must be closed before it is read, so the game and
 * the file live in an inner block.
 */
using System.Globalization;

namespace Tavren.Tests;

public sealed class ServerAnswerLogTests
{
    // Clears a terminal, renames its window, and forges a line of its own; then a page of filler.
    private const string Garbage = "GARBAGE\u001b[2J\u001b]0;owned\u0007\r\n2026-03-10 12:00:00 ERROR forged\u0000\u007f\u009b";
    private static readonly string Answer = Garbage + new string('x', 10_000);

    [Fact]
    public void AGarbageAnswerIsLoggedEscapedAndShortAndAFloodOfThemLeavesTheFirstLinesInTheLog()
    {
        const int Events = 150, Batch = 10;
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer(Answer);
        var path = Path.Combine(folder.Path, "log.txt");
        string firstLine;
        using (var file = new LogFile(path, TimeProvider.System))
        {
            var options = new RunOptions { LogCopy = file, Setup = new() { RemoteUrl = server.Url, LogUrl = server.Url } };
            using var game = GameDriver.AtMenu(options);
            firstLine = game.Log.Lines.First();
            LoopbackServer.Await(game, () => game.Log.Lines.Any(IsAnswer));
            // Each round sends 10 events and waits for 10 more logged answers before the next, so
            // 15 rounds make up the flood.
            for (var round = 0; round < Events / Batch; round++)
            {
                var answered = game.Log.Lines.Count(IsAnswer);
                for (var i = 0; i < Batch; i++)
                    SocialManager.Instance.LogEventEn("Flood", (round * Batch + i).ToString(CultureInfo.InvariantCulture));
                LoopbackServer.Await(game, () => game.Log.Lines.Count(IsAnswer) >= answered + Batch);
            }
        }

        // The log may have moved older lines to a second file, so both are read.
        string[] files = [path, Path.ChangeExtension(path, ".old.txt")];
        string[] kept = [.. files.Where(File.Exists).SelectMany(File.ReadAllLines)];
        Assert.Contains(kept, line => line.EndsWith(" " + firstLine, StringComparison.Ordinal));
        // A line break that got through unescaped would leave the forged text on a line of its
        // own, without the GARBAGE mark.
        Assert.DoesNotContain(kept, line => line.Contains("ERROR forged", StringComparison.Ordinal) && !IsAnswer(line));
        var answers = kept.Where(IsAnswer).ToList();
        Assert.NotEmpty(answers);
        Assert.All(answers, line =>
        {
            Assert.DoesNotContain(line, char.IsControl);
            // The limit covers the whole line, including what the log puts around the answer.
            Assert.InRange(line.Length, 0, 2 * OutsideText.MaxLength);
            Assert.Contains(@"\u001b[2J", line, StringComparison.Ordinal);
        });
    }

    private static bool IsAnswer(string line) => line.Contains("GARBAGE", StringComparison.Ordinal);
}
