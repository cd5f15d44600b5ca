using System.Diagnostics.CodeAnalysis;

namespace Tavren.Engine.Objects;

/// <summary>A reference outlives what it points to; a destroyed object counts as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
