/*
 * Checks how a dialog's message is broken into lines, whether its fonts have the letters, and how
 * the picture fits the screen. Wrapping.Lines takes its measure as an argument, so the first test
 * counts letters and needs no font, while the second passes the real widths from DialogFonts. The
 * last test builds a whole DialogPicture from an overlong message, checks its layout and then
 * paints it.
 */
using System.Globalization;
using System.Text;
using Tavren.Desktop.Drawing;

namespace Tavren.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// Spaces at a break are dropped, while leading ones stay. A backslash may begin a new line,
    /// but a forward slash gives no break: at width 14 the home path is cut after its 14th letter,
    /// "/home/player/G".
    /// </summary>
    [Theory]
    [InlineData("another game is already running", 12, "en", new[] { "another game", "is already", "running" })]
    [InlineData("wide   gaps here", 5, "en", new[] { "wide", "gaps", "here" })]
    [InlineData("  indented line", 20, "en", new[] { "  indented line" })]
    [InlineData("Saved.\n\nNot kept:\r\n/tmp/x", 20, "en", new[] { "Saved.", "", "Not kept:", "/tmp/x" })]
    [InlineData(@"C:\Users\Player\AppData\Local", 10, "en", new[] { @"C:\Users", @"\Player", @"\AppData", @"\Local" })]
    [InlineData("running on /home/player/GrulkesVsTavren", 14, "en",
        new[] { "running on", "/home/player/G", "rulkesVsTavren" })]
    [InlineData("abcdefghijklmnopqrstuvwxy", 10, "en", new[] { "abcdefghij", "klmnopqrst", "uvwxy" })]
    [InlineData("无法写入文件夹。请检查", 4, "zh", new[] { "无法写入", "文件夹。", "请检查" })]
    [InlineData("フォルダーに書き込めません", 6, "ja", new[] { "フォルダーに", "書き", "込めません" })]
    [InlineData("폴더에 쓸 수 없습니다", 8, "ko", new[] { "폴더에 쓸 수", "없습니다" })]
    [InlineData("𠀋𠀋𠀋𠀋𠀋", 2, "zh", new[] { "𠀋𠀋", "𠀋𠀋", "𠀋" })]
    [InlineData("cafe\u0301 cafe\u0301s", 4, "en", new[] { "cafe\u0301", "cafe\u0301", "s" })]
    public void AMessageBreaksWhereItMayAndWithinWhatWouldRunOffTheBox(string text, int width, string language, string[] expected)
    {
        static float Letters(string text) => new StringInfo(text).LengthInTextElements;

        var lines = Wrapping.Lines(text, width, Letters, language);

        Assert.Equal(expected, lines);
        Assert.All(lines, line => Assert.InRange(Letters(line), 0, width));
        // Only white space may be lost. Just plain spaces are taken out of the lines, so a line
        // break left inside one would fail here.
        Assert.Equal(string.Concat(text.Where(c => !char.IsWhiteSpace(c))), string.Concat(lines).Replace(" ", ""));
    }

    [Theory]
    [InlineData("フォルダーに書き込めません: /tmp/とても/長い/パス/その先にもまだ続くフォルダーの名前/saves/morvanet_saved_data")]
    [InlineData("游戏无法写入它的文件夹，进度没有保存。请检查磁盘是否已满。/home/玩家/.local/share/GrulkesVsTavren")]
    [InlineData("게임이 폴더에 쓸 수 없어 진행 상황이 저장되지 않았습니다. /home/플레이어/.local/share/GrulkesVsTavren")]
    public void EveryLetterOfAMessageHasAFaceAndItsLinesFitTheBox(string text)
    {
        const float Width = 200;
        using var fonts = new DialogFonts(DialogPicture.FontSize, DialogFonts.LanguageOf(text));

        // Goes by runes, because half of a surrogate pair has no face of its own.
        Assert.DoesNotContain(text.EnumerateRunes(), each => !fonts.Has(each));
        var lines = Wrapping.Lines(text, Width, fonts.Measure, fonts.Language);
        // Makes sure that the text really had to wrap; the lines themselves are the failure
        // message.
        Assert.True(lines.Count > 2, string.Join('\n', lines));
        Assert.All(lines, line => Assert.InRange(fonts.Measure(line), 1, Width));
    }

    [Fact]
    public void AMessageTallerThanTheScreenTakesItsWidthThenGivesUpItsEndWithTheButtonStillOnIt()
    {
        var room = new Vector2(1000, 500);
        var trace = string.Concat(Enumerable.Repeat("   at Tavren.Somewhere.Method(String argument) in /src/Tavren/File.cs:line 42\n", 60));
        using var fonts = new DialogFonts(DialogPicture.FontSize, "en");

        var picture = new DialogPicture("cannot run: " + trace, isError: true, fonts, room);

        Assert.InRange(picture.Size.Width, 600, room.X);
        // The height may stay at most 40 below the room's 500, so the text is cut only as far as
        // it must be.
        Assert.InRange(picture.Size.Height, room.Y - 40, room.Y);
        Assert.Equal("…", picture.Lines[^1]);
        Assert.All(picture.Lines, line => Assert.True(fonts.Measure(line) < picture.Size.Width - 60, line));
        Assert.True(picture.Button.Bottom < picture.Size.Height && picture.Button.Left > 0);

        using var bitmap = new SkiaSharp.SKBitmap(picture.Size.Width * 2, picture.Size.Height * 2);
        picture.Paint(bitmap, isButtonLit: false, isButtonPressed: false);
        // The bitmap has twice the picture's size, hence MidY * 2. A button colour equal to the
        // corner's would mean that nothing visible was painted there.
        Assert.NotEqual(bitmap.GetPixel(bitmap.Width / 2, (int)(picture.Button.MidY * 2)), bitmap.GetPixel(1, 1));
    }
}
