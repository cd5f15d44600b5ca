using System.Text;

namespace Tavren.Engine.Graphics;

public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in font sizes, in the face that suits the current language.</summary>
    float Advance(Rune character);
}
