namespace Tavren.Playtest;

internal static class Discovery
{
    /// <summary>
    /// One of each class of this tool that is a <typeparamref name="T"/>, by its name in lower case less the suffix.
    /// </summary>
    public static SortedDictionary<string, T> All<T>(string suffix) => new(
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .ToDictionary(type => type.Name.Replace(suffix, "").ToLowerInvariant(), type => (T)Activator.CreateInstance(type)!),
        StringComparer.OrdinalIgnoreCase);
}
