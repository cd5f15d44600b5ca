/*
 * Inspects the samples of the effects and of two music tracks as plain numbers, looking for
 * silence, clipping and sudden steps that would be heard as clicks.
 */
namespace Tavren.Tests;

public sealed class SynthesiserTests
{
    private static readonly ContentFolder Content = ContentFolder.Shipped;

    /// <summary>
    /// Taken from the folder, so a new effect is tested without a change here.
    /// </summary>
    public static TheoryData<string> Effects => [.. Content.List("audio", ".json").Where(name => !name.StartsWith("music"))];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsHeardAndNeitherClipsNorClicks(string name)
    {
        var values = Samples.Of(Content, name).Values.ToArray();

        Assert.InRange(values.Max(MathF.Abs), 0.1f, 0.7f);
        Assert.InRange(values.Length, Samples.Rate / 20, Samples.Rate * 4);
        Assert.All([.. values[..2], .. values[^8..]], edge => Assert.InRange(edge, -0.002f, 0.002f));
        Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.2f);
    }

    [Theory]
    [InlineData("musicMenu")]
    [InlineData("musicMatch")]
    public void MusicRunsForHalfAMinuteAndJoinsWithoutAJumpOrAGap(string name)
    {
        var values = Samples.Of(Content, name).Values.ToArray();
        float[] join = [.. values[^200..], .. values[..3]];
        // How far each sample leaves the straight line through the two before it: 0.1, 0.2, 0.3
        // gives 0, and 0.1, 0.2, 0.6 gives 0.3.
        var bends = join[2..].Select((sample, i) => MathF.Abs(sample - (2 * join[i + 1]) + join[i])).ToArray();

        Assert.True(values.Length >= 30 * Samples.Rate);
        // The last three bends reach over the join, and the others set the measure.
        Assert.InRange(bends[^3..].Max(), 0, (2 * bends[..^3].Max()) + 1e-4f);
        Assert.All(values.Chunk(Samples.Rate), second => Assert.InRange(second.Max(MathF.Abs), 0.002f, 0.3f));
    }
}
