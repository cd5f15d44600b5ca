namespace Tavren.Engine.Storage;

/// <summary>Something about the player's files that the player must be told, since it changes what they can trust.</summary>
/// <param name="Path">The folder that takes no writes, or the file that was kept aside.</param>
public sealed record StorageNews(StorageNewsKind Kind, string Path);

public enum StorageNewsKind
{
    /// <summary>A write was refused: from now on, what the player does may be gone at the next start.</summary>
    ProgressNotKept,

    /// <summary>Neither a file nor the copy before it could be used, so the player starts afresh; the file is kept aside.</summary>
    StartedAfresh,
}
