namespace Tavren.Engine.Storage;

/// <summary>Something about the player's files that the player must be told, since it changes what they can trust.</summary>
/// <param name="Path">The folder that takes no writes, or what was set aside there.</param>
public sealed record StorageNews(StorageNewsKind Kind, string Path);

/// <summary>Each kind is told once a run, in its own words: each is true for the rest of the run once it has happened.</summary>
public enum StorageNewsKind
{
    /// <summary>The disk refused a write. It may take the next one, but until it does, what the player does is not kept.</summary>
    ProgressNotKept,

    /// <summary>Another game has claimed the folder since this one started: from now on this one writes nothing there.</summary>
    FolderTaken,

    /// <summary>A file could not be read and no good copy of it was left, so the player starts afresh; the file is kept aside.</summary>
    StartedAfresh,

    /// <summary>
    /// A link, or something else that is not the game's, stood where the player's files belong and was set aside unfollowed,
    /// leaving no copy to read: the player starts afresh, and what stood there is kept as it was.
    /// </summary>
    StrangerSetAside,
}
