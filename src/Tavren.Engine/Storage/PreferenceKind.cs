namespace Tavren.Engine.Storage;

/// <summary>What a key of the preferences holds, and so which of their getters reads it.</summary>
public enum PreferenceKind
{
    Int,

    /// <summary>A whole number of something that there can never be fewer than none of.</summary>
    Count,
    Float,
    String,
}
