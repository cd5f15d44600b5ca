namespace Tavren.Engine.Interface;

/// <summary>The side from which a partly filled image grows.</summary>
public enum Fill
{
    FromLeft,
    FromBottom,
}
