/*
 * Fixed colours, each made once from a hex value and read-only after that, so that screens take a
 * tone from here by name. Some serve more than one purpose: Yes, Lamp and No are also the full,
 * middling and low colours of GaugeTint, so changing one recolours the gauges too.
 */
namespace Tavren.Game.Scenes;

public static class Palette
{
    public static Color Outline { get; } = Color.Hex(0x241a33);
    public static Color Night { get; } = Color.Hex(0x1b1d3a);
    public static Color Frost { get; } = Color.Hex(0x8fa3d6);
    public static Color Snow { get; } = Color.Hex(0xe3ecff);
    public static Color Ink { get; } = Color.Hex(0x5a3524);
    public static Color Wood { get; } = Color.Hex(0x8a5433);
    public static Color Parchment { get; } = Color.Hex(0xf6e3bd);
    public static Color Gold { get; } = Color.Hex(0xffc83d);
    public static Color Lamp { get; } = Color.Hex(0xff9330);
    public static Color Power { get; } = Color.Hex(0x4fe0f0);
    public static Color Gem { get; } = Color.Hex(0xb878ff);
    public static Color Yes { get; } = Color.Hex(0x63c85a);
    public static Color No { get; } = Color.Hex(0xec5148);

    /// <summary>Lies over the scene behind a popup.</summary>
    public static Color Dim { get; } = Color.Hex(0x120d22).Faded(0.72f);
}
