/*
 * Checks that OutsideText.ForLog turns control and hidden characters into visible escapes and cuts
 * long text without splitting a surrogate pair.
 */
namespace Tavren.Tests;

public sealed class OutsideTextTests
{
    [Theory]
    [InlineData("plain {\"a\": 1}", "plain {\"a\": 1}")]
    [InlineData("\u001b[31mred\r\nnext\u0000", @"\u001b[31mred\u000d\u000anext\u0000")]
    [InlineData("a\u2028b\u202eevil", @"a\u2028b\u202eevil")]
    [InlineData(@"\u001b stays literal", @"\\u001b stays literal")]
    public void ControlAndHiddenCharactersAreEscaped(string text, string logged) =>
        Assert.Equal(logged, OutsideText.ForLog(text));

    [Fact]
    public void ALoneHalfOfAPairIsEscapedAndAWholePairKept() =>
        Assert.Equal(@"lone \ud800 half, whole 🦡", OutsideText.ForLog("lone \ud800 half, whole 🦡"));

    [Fact]
    public void ALongTextIsCutWithItsFullLengthAndNeverInsideAPair()
    {
        // The text has 299 + 2 + 9000 = 9301 characters, so a plain cut at MaxLength, 300, would
        // fall between the two halves of the badger; the whole pair is kept instead.
        var text = new string('x', OutsideText.MaxLength - 1) + "🦡" + new string('y', 9_000);
        var logged = OutsideText.ForLog(text);
        Assert.StartsWith(new string('x', OutsideText.MaxLength - 1) + "🦡…", logged, StringComparison.Ordinal);
        Assert.EndsWith("(9301 characters in all)", logged, StringComparison.Ordinal);
    }
}
