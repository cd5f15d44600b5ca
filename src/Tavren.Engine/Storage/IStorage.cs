using System.Diagnostics.CodeAnalysis;

namespace Tavren.Engine.Storage;

/// <summary>The player's files. Trouble with the disk is logged and never thrown: the game goes on without it.</summary>
public interface IStorage
{
    /// <summary>
    /// Reads a file; null when there is no usable one. A file that <paramref name="parse"/> rejects, by throwing
    /// <see cref="InvalidDataException"/>, is set aside and the copy before it is read in its place.
    /// </summary>
    T? Load<T>(string name, Func<byte[], T> parse) where T : class;

    /// <summary>Replaces a file whole or not at all, and says which.</summary>
    bool Save(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Like <see cref="Save"/>, but the frame need not wait for the disk. All writes keep their order.</summary>
    void SaveSoon(string name, byte[] bytes);

    /// <summary>Returns once every write asked for so far is over, and its news, if any, is there to take.</summary>
    void Settle();

    /// <summary>The last write of some file was refused, so the disk holds less than the game does.</summary>
    bool IsBehind { get; }

    /// <summary>
    /// The next thing that the player should hear of, in the order it happened, each once. It may come from any thread's
    /// write; take it on the one that shows it.
    /// </summary>
    bool TryTakeNews([MaybeNullWhen(false)] out StorageNews news);
}
