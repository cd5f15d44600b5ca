namespace Tavren.Game.Core;

/// <summary>Settings that can tell which of their values make no sense, as a careless or hostile server may send.</summary>
public interface ISensible<T>
{
    /// <summary>These settings, with each value that makes no sense replaced by that of <paramref name="kept"/>.</summary>
    T Sensible(T kept);
}
