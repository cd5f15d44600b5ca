namespace Tavren.Engine.Storage;

/// <summary>What a key of the preferences holds, and so which of their getters reads it.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    String,
}
