namespace Tavren.Game.Scenes;

/// <summary>The drawing layers of the board, back to front.</summary>
public static class Layers
{
    public const int Ground = 0;
    public const int Floor = 1;
    public const int Marks = 2;
    public const int Walls = 3;
    public const int Buildings = 4;
    public const int Roles = 5;
    public const int Effects = 6;
    public const int Bars = 7;
    public const int Texts = 8;
    public const int Spotlight = 9;
    public const int Hints = 10;
}
