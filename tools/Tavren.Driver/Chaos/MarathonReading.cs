namespace Tavren.Driver;

/// <summary>What a run holds on to, back at the menu.</summary>
/// <param name="Bytes">The whole process's managed memory, after a full collection.</param>
/// <param name="OldScenes">Scenes that were left and that something still refers to.</param>
public sealed record MarathonReading(int Matches, long Bytes, int Listeners, int Components, int OldScenes);
