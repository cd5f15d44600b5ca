using Tavren.Desktop.Drawing;

namespace Tavren.Playtest.Shots;

/// <summary>Makes the Windows launcher's icon from the window's picture, as the project keeps it.</summary>
internal sealed class IconCommand : ICommand
{
    public string Usage => "FILE";

    public int Run(Options options)
    {
        var path = options.Argument(0, "the icon file to write, such as src/Tavren.Desktop/Tavren.ico");
        File.WriteAllBytes(path, IconFile.Make(ContentFolder.Shipped));
        Console.WriteLine($"{path}: {string.Join(", ", IconFile.Sides.Select(side => $"{side} px"))}");
        return 0;
    }
}
