/*
 * Compares the icon file next to the tests with the pictures that IconFile.Frame draws from the
 * content. Read walks the file's directory and hands each image to Png or Bitmap, which both
 * return straight RGBA with the top row first. The test then premultiplies both sides and compares
 * them channel by channel. The readers assert the format as they go, so a malformed file fails
 * before any picture is compared.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Tavren.Desktop.Drawing;

namespace Tavren.Tests;

public sealed class IconFileTests
{
    /// <summary>Two steps of a channel, for a rasteriser that rounds a little otherwise on another processor.</summary>
    private const int Tolerance = 2;

    /// <summary>
    /// Four bytes are enough to tell the two kinds apart, since a bitmap frame begins with its
    /// header size, 40.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void TheLaunchersIconIsTheWindowsPictureAtEachSizeThatWindowsAsksFor()
    {
        var frames = Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Tavren.ico")));

        Assert.Equal([16, 24, 32, 48, 64, 256], frames.Select(frame => frame.Side));
        foreach (var (side, kept) in frames)
        {
            using var art = IconFile.Frame(ContentFolder.Shipped, side);
            var (made, shown) = (Premultiplied(art.GetPixelSpan()), Premultiplied(kept));
            // The largest difference in any one channel decides, so a single wrong pixel cannot
            // hide in an average.
            var worst = made.Zip(shown, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= Tolerance,
                $"The icon's {side} px frame is {worst} off the picture; make it again with the playtest tool's icon command.");

            // An empty picture would agree with an empty icon.
            var alphas = Enumerable.Range(0, side * side).Select(i => kept[(4 * i) + 3]).ToList();
            Assert.Contains(alphas, alpha => alpha == 255);
            Assert.Contains(alphas, alpha => alpha == 0);
        }
    }

    /// <summary>Reads an icon file as Windows does, into straight RGBA: a PNG frame as such, any other as a bitmap.</summary>
    private static List<(int Side, byte[] Rgba)> Read(byte[] file)
    {
        ushort Word(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
        int Number(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

        // The second word is 1 for an icon; a cursor file has the same layout with 2.
        Assert.Equal((0, 1), (Word(0), Word(2)));
        var frames = new List<(int, byte[])>();
        for (var i = 0; i < Word(4); i++)
        {
            // The directory follows a header of 6 bytes with 16 bytes for each frame, so the third
            // entry starts at 6 + 32 = 38.
            var entry = 6 + (16 * i);
            // A side is kept in one byte, which cannot hold 256, so 0 stands for it.
            var (width, height) = (file[entry] is 0 ? 256 : file[entry], file[entry + 1] is 0 ? 256 : file[entry + 1]);
            Assert.Equal((width, 1, 32), (height, Word(entry + 4), Word(entry + 6)));
            // The entry holds the length first and then the offset from the start of the file,
            // while AsSpan wants the offset first.
            var image = file.AsSpan(Number(entry + 12), Number(entry + 8));
            frames.Add((width, image.StartsWith(PngSignature) ? Png(image, width) : Bitmap(image, width)));
        }

        return frames;
    }

    private static byte[] Png(ReadOnlySpan<byte> image, int side)
    {
        using var data = SKData.CreateCopy(image);
        using var codec = SKCodec.Create(data);
        // Asking for unpremultiplied RGBA makes the codec convert, so the result lines up with
        // what Bitmap returns.
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal((side, side), (codec.Info.Width, codec.Info.Height));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>Rows bottom up in BGRA, and under them the mask, which must be clear where the picture is and set elsewhere.</summary>
    private static byte[] Bitmap(ReadOnlySpan<byte> image, int side)
    {
        // The stored height is doubled because it counts the mask's rows as well as the picture's.
        Assert.Equal((40, side, 2 * side), (image[0], BinaryPrimitives.ReadInt32LittleEndian(image[4..]),
            BinaryPrimitives.ReadInt32LittleEndian(image[8..])));
        Assert.Equal((32, 0), (image[14], image[16]));
        // A mask row has one bit per pixel and is padded to four bytes: 16 pixels take 4 bytes,
        // and 48 take 8 although 6 would hold them.
        var maskStride = (side + 31) / 32 * 4;
        Assert.Equal(40 + (4 * side * side) + (maskStride * side), image.Length);

        var rgba = new byte[4 * side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // The top row is stored last: for side 16, y = 0 reads stored row 15.
                var (from, to) = (40 + (4 * (((side - 1 - y) * side) + x)), 4 * ((y * side) + x));
                (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (image[from + 2], image[from + 1], image[from], image[from + 3]);
                // The leftmost pixel is the highest bit of its byte, so x = 9 is bit 0x40 of the
                // row's second byte.
                var masked = (image[40 + (4 * side * side) + ((side - 1 - y) * maskStride) + (x / 8)] & (0x80 >> (x % 8))) != 0;
                Assert.Equal(rgba[to + 3] == 0, masked);
            }
        }

        return rgba;
    }

    /// <summary>A clear pixel's colour shows nowhere, so colours are compared as they are blended.</summary>
    private static int[] Premultiplied(ReadOnlySpan<byte> rgba)
    {
        // Alpha is kept as it is and a colour is scaled by the alpha of its own pixel: i = 5 looks
        // at index 7, and 200 under alpha 128 becomes 100.
        var blended = new int[rgba.Length];
        for (var i = 0; i < rgba.Length; i++)
            blended[i] = i % 4 == 3 ? rgba[i] : rgba[i] * rgba[i - (i % 4) + 3] / 255;
        return blended;
    }
}
