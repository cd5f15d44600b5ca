namespace Tavren.Engine.Audio;

/// <summary>The description of a sound: layers of notes, played together in a small room.</summary>
/// <param name="Peak">The level of the loudest sample, from 0 to 1.</param>
/// <param name="Room">How much reverberation is mixed in, from 0 to 1.</param>
/// <param name="Loop">For music, the seconds after which it begins again. What still rings by then carries over.</param>
/// <param name="Variety">Semitones by which each playing may stray, so that a sound heard often does not nag.</param>
internal sealed record SoundFile(float Peak, SoundLayer[] Layers, float Room = 0, float? Loop = null, float Variety = 0);
