namespace Tavren.Game.Core;

/// <summary>Sums of what the player keeps, which stop at the largest number an int holds.</summary>
public static class Saturating
{
    /// <summary>
    /// Wrapping round would turn a full purse into a debt, and that debt would be saved over the last good copy.
    /// </summary>
    public static int Add(int held, long gained) => (int)Math.Clamp(held + gained, int.MinValue, int.MaxValue);
}
