using System.Text.Json;

namespace Tavren.Playtest;

internal static class JsonLine
{
    /// <summary>Prints a command's figures in a form that a script can read.</summary>
    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
