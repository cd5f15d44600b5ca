using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavren.Desktop.Drawing;

/// <summary>Turns the content's SVG files into pixels, on any thread.</summary>
internal static partial class SvgArt
{
    /// <summary>
    /// Draws a sprite with <paramref name="detail"/> pixels for each of its own. Its ink is given in shares of it.
    /// </summary>
    public static Raster Rasterise(ContentFolder content, Sprite sprite, float detail)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * detail), Vector2.One);
        return Raster.Draw(pixels, Box.Unit, canvas => Draw(canvas, content, sprite, pixels / sprite.Size));
    }

    /// <summary>
    /// A picture with the straight alpha that window managers and icon files expect, at its native size unless
    /// <paramref name="pixels"/> is given.
    /// </summary>
    public static SKBitmap Icon(ContentFolder content, string key, Vector2? pixels = null)
    {
        var sprite = content.Sprite(key);
        var size = pixels ?? sprite.Size;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, content, sprite, size / sprite.Size);
        return bitmap;
    }

    private static void Draw(SKCanvas canvas, ContentFolder content, Sprite sprite, Vector2 scale)
    {
        if (sprite == Sprite.Solid)
        {
            canvas.Clear(SKColors.White);
            return;
        }

        using var svg = new SKSvg();
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(svg.FromSvg(Document(content, sprite)));
    }

    private static string Document(ContentFolder content, Sprite sprite)
    {
        var path = $"art/{sprite.Key}.svg";
        return sprite.Group is null ? content.ReadText(path) : content.Cached(path, SplitOnce).Value[sprite.Group];
    }

    /// <summary>The parts of one character are drawn on several threads at once, and only one of them should read it.</summary>
    private static Lazy<Dictionary<string, string>> SplitOnce(ContentFolder content, string path) => new(() =>
    {
        var root = XElement.Parse(content.ReadText(path));
        var byId = root.Descendants().ToLookup(IdOf);
        return root.Elements(root.Name.Namespace + "g")
            .Where(group => IdOf(group) is not null)
            .ToDictionary(group => IdOf(group)!, group => Isolate(root, group, byId));
    });

    /// <summary>A document of one top-level group and the definitions that it leans on.</summary>
    private static string Isolate(XElement root, XElement group, ILookup<string?, XElement> byId)
    {
        List<XElement> needed = [group];
        for (var i = 0; i < needed.Count; i++)
        {
            var ids = Reference().Matches(needed[i].ToString()).Select(match => match.Groups[1].Value);
            var outside = ids.SelectMany(id => byId[id]).Where(element => !element.Ancestors().Contains(group));
            needed.AddRange([.. outside.Except(needed)]);
        }

        var definitions = new XElement(root.Name.Namespace + "defs", needed.Skip(1));
        return new XElement(root.Name, root.Attributes(), definitions, group).ToString(SaveOptions.DisableFormatting);
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
