using System.Globalization;

namespace Tavren.Engine.Audio;

/// <summary>One instrument's part in a sound. Times are in seconds, and pitch changes in semitones.</summary>
/// <param name="Notes">
/// Phrases of words such as "F#5" (a note), "220" (hertz), "C4+E4" (a chord) and "-" (a rest). Each takes one beat, or with
/// ":1.5" after it, so many.
/// </param>
/// <param name="Length">How long each note sounds, whatever its beats.</param>
/// <param name="Slowing">How much longer each beat is than the one before.</param>
/// <param name="Decay">How steeply a note dies away: 0 holds it, 6 is a pluck.</param>
/// <param name="Slide">How far a note's pitch moves from its start to its end.</param>
/// <param name="Tremolo">How deeply the loudness wobbles, from 0 to 1.</param>
/// <param name="Wobble">The rate of the vibrato and the tremolo, in hertz.</param>
internal sealed record SoundLayer(
    string Timbre,
    string[] Notes,
    float Length,
    float Gain = 1,
    float At = 0,
    float Beat = 0.1f,
    float Slowing = 1,
    int Repeats = 1,
    float Attack = 0.004f,
    float Decay = 4,
    float Slide = 0,
    float Vibrato = 0,
    float Tremolo = 0,
    float Wobble = 6)
{
    /// <summary>The letters at their places among an octave's twelve semitones.</summary>
    private const string Octave = "C.D.EF.G.A.B";

    public IEnumerable<(double Time, float Hertz)> Schedule()
    {
        var words = Notes.SelectMany(phrase => phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (time, beat) = ((double)At, (double)Beat);
        foreach (var word in Enumerable.Repeat(words, Repeats).SelectMany(round => round))
        {
            var halves = word.Split(':');
            foreach (var pitch in halves[0].Split('+').Where(pitch => pitch != "-"))
                yield return (time, ToHertz(pitch));
            time += beat * (halves is [_, var beats] ? Number(beats) : 1);
            beat *= Slowing;
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static float ToHertz(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. var sign, >= '0' and <= '9'] || sign is not ("" or "#" or "b"))
            return Number(pitch);

        var step = Octave.IndexOf(pitch[0]) + (sign == "#" ? 1 : sign == "b" ? -1 : 0);
        return 440 * Samples.Ratio(step - Octave.IndexOf('A') + (Octave.Length * (pitch[^1] - '4')));
    }
}
