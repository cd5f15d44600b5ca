/*
 * Checks loudness, looping, stopping and muting by pulling samples straight from a Mixer. Listen
 * moves the mixer on by the time it is given, so the order of Play, Stop, SetMuted and Listen
 * calls is the timeline of a test.
 */
namespace Tavren.Tests;

public sealed class MixerTests
{
    private const int FramesPerSecond = 50;

    /// <summary>
    /// Half a second of a constant value, so that any fade, gap or muting shows directly in the
    /// samples.
    /// </summary>
    private static readonly Samples Hum = new(Enumerable.Repeat(0.5f, Samples.Rate / 2).ToArray(), Variety: 0);

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TwentyTowersAreNoLouderThanAFew(int framesBetweenTowers)
    {
        var shot = Samples.Of(ContentFolder.Shipped, "shot");
        // Gives the root mean square over ten seconds. Each tower fires once in 50 frames; with a
        // stagger of 7, tower 1 fires first at frame 43.
        double Loudness(int towers, int stagger)
        {
            var mixer = new Mixer();
            var heard = new List<float>();
            for (var frame = 0; frame < 10 * FramesPerSecond; frame++)
            {
                foreach (var _ in Enumerable.Range(0, towers).Where(tower => (frame + (tower * stagger)) % FramesPerSecond == 0))
                    mixer.Play(shot, SoundTrack.Effects, 1, loops: false);
                heard.AddRange(Listen(mixer, 1f / FramesPerSecond));
            }

            return Math.Sqrt(heard.Average(sample => sample * sample));
        }

        // Unchecked, loudness would grow with the root of the count, or with the count itself for towers in step.
        Assert.InRange(Loudness(20, framesBetweenTowers) / Loudness(1, 0), 0.9, Math.Sqrt(3));
    }

    [Fact]
    public void EverySoundAtOnceDoesNotClip()
    {
        var mixer = new Mixer();
        foreach (var name in ContentFolder.Shipped.List("audio", ".json"))
            mixer.Play(Samples.Of(ContentFolder.Shipped, name), SoundTrack.Effects, 2, loops: false);

        // The lower bound shows that the sounds were held down and not silenced.
        Assert.InRange(Listen(mixer, 2).Max(MathF.Abs), 0.5f, 0.95f);
    }

    [Fact]
    public void ALoopGoesOnUntilItsOwnTrackIsStoppedAndThenFades()
    {
        var mixer = new Mixer();
        mixer.Play(Hum, SoundTrack.Music, 1, loops: true);
        mixer.Stop(SoundTrack.Effects);
        // The hum lasts 0.5 s, so 1.2 s covers two joins.
        Assert.All(Listen(mixer, 1.2f), sample => Assert.Equal(0.5f, sample));

        mixer.Stop(SoundTrack.Music);
        var ending = Listen(mixer, 0.1f);
        // Ten samples after the stop the hum is still almost full, since a sudden cut would click.
        Assert.InRange(ending[10], 0.45f, 0.5f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void AMutedTrackGoesOnPlayingUnheard()
    {
        var mixer = new Mixer();
        mixer.Play(Hum, SoundTrack.Music, 1, loops: false);
        mixer.SetMuted(SoundTrack.Music, true);
        Assert.Equal(0, Listen(mixer, 0.3f)[^1]);

        mixer.SetMuted(SoundTrack.Music, false);
        Assert.Equal(0.5f, Listen(mixer, 0.1f)[^1]);
        // By now 0.55 s have gone by and the hum is over. Had muting paused it, only 0.25 s would
        // have been played and it would still sound.
        Assert.Equal(0, Listen(mixer, 0.15f)[^1]);
    }

    private static float[] Listen(Mixer mixer, float seconds)
    {
        var heard = new float[(int)(seconds * Samples.Rate)];
        mixer.Fill(heard);
        return heard;
    }
}
