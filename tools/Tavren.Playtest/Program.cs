/*
 * Finds the commands by their class names, hands the first word's command the remaining words, and
 * exits with its code.
 */
namespace Tavren.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var commands = Discovery.All<ICommand>("Command");
        try
        {
            // Run is inside the try, so a UsageException from a command also ends in the usage
            // list.
            return arguments is [var name, .. var rest] && commands.TryGetValue(name, out var command)
                ? command.Run(new Options(rest, command.Usage))
                : throw new UsageException("Name a command.");
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            foreach (var (name, command) in commands)
                Console.Error.WriteLine($"  {name} {command.Usage}");
            // Sets misuse apart from the 1 that commands return.
            return 2;
        }
    }
}
