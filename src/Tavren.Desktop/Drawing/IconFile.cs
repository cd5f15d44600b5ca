using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// The launcher's icon on Windows, which Explorer, shortcuts and the taskbar show: the window's own picture at each size
/// that they ask for. It is made once and kept beside the project, as the compiler takes it from a file.
/// </summary>
public static class IconFile
{
    public const string Picture = "Menu/appIcon";

    /// <summary>Windows scales the nearest larger one for a size that is not here, and a small picture scaled down blurs.</summary>
    public static IReadOnlyList<int> Sides { get; } = [16, 24, 32, 48, 64, 256];

    private const int EntryBytes = 16;
    private const int HeaderBytes = 6;
    private const int BitmapHeaderBytes = 40;

    /// <summary>One frame of the icon, in straight RGBA.</summary>
    public static SKBitmap Frame(ContentFolder content, int side) => SvgArt.Icon(content, Picture, new Vector2(side));

    public static byte[] Make(ContentFolder content)
    {
        var frames = Sides.Select(side => Encode(content, side)).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)frames.Count);
        var offset = HeaderBytes + (EntryBytes * frames.Count);
        foreach (var (side, frame) in Sides.Zip(frames))
        {
            // A side of 256 does not fit in its byte, and is written as 0.
            writer.Write((byte)side);
            writer.Write((byte)side);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(frame.Length);
            writer.Write(offset);
            offset += frame.Length;
        }

        frames.ForEach(writer.Write);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The large frame is a PNG, a tenth of its size as a bitmap; readers before Vista want bitmaps for the rest.</summary>
    private static byte[] Encode(ContentFolder content, int side)
    {
        using var frame = Frame(content, side);
        if (side < 256)
            return Bitmap(frame);

        using var image = SKImage.FromBitmap(frame);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// A bitmap without its file header, twice as tall as it is: its rows bottom up in BGRA, then a mask of a bit a pixel,
    /// set where the picture is clear, for readers that know no alpha.
    /// </summary>
    private static byte[] Bitmap(SKBitmap frame)
    {
        var (width, height) = (frame.Width, frame.Height);
        var maskStride = (width + 31) / 32 * 4;
        var rgba = frame.GetPixelSpan();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(BitmapHeaderBytes);
        writer.Write(width);
        writer.Write(2 * height);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((4 * width * height) + (maskStride * height));
        writer.Write(new byte[16]);
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = rgba.Slice(4 * ((y * width) + x), 4);
                writer.Write([pixel[2], pixel[1], pixel[0], pixel[3]]);
            }
        }

        for (var y = height - 1; y >= 0; y--)
        {
            var row = new byte[maskStride];
            for (var x = 0; x < width; x++)
            {
                if (rgba[(4 * ((y * width) + x)) + 3] == 0)
                    row[x / 8] |= (byte)(0x80 >> (x % 8));
            }

            writer.Write(row);
        }

        writer.Flush();
        return stream.ToArray();
    }
}
