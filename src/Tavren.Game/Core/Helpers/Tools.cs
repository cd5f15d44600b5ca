using System.Globalization;

namespace Tavren.Game.Core;

public static class Tools
{
    private static readonly string[] symbol = ["K", "M", "B", "T"];

    private static HashSet<string> isLoadList => Runtime.State<PanelLoads>().Names;

    /// <summary>999 stays as it is and 1234 becomes 1.23K: the two decimals are cut, not rounded.</summary>
    public static string FormatNum(double num, int dec = 0)
    {
        var whole = Math.Round(num, MidpointRounding.AwayFromZero);
        var sign = whole < 0 ? "-" : "";
        var digits = Math.Abs(whole).ToString("F0", CultureInfo.InvariantCulture);
        var steps = Math.Min((digits.Length - 1) / 3, symbol.Length);
        var point = digits.Length - (3 * steps);
        return steps == 0 ? sign + digits : $"{sign}{digits.AsSpan(0, point)}.{digits.AsSpan(point, 2)}{symbol[steps - 1]}";
    }

    /// <summary>Whole seconds as minutes and seconds: 01:15.</summary>
    public static string GetFormatTime(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)MathF.Floor(time), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>
    /// Degrees from straight up to the direction from <paramref name="a"/> to <paramref name="b"/>; negative to the right.
    /// </summary>
    public static float GetAngle(SceneObject a, SceneObject b) => (b.Position - a.Position).DegreesFromUp();

    public static void HideAllChild(SceneObject parent, bool isShow = false)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].SetActive(isShow);
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Rules.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Distinct entries in the order drawn; the whole list, in its own order, when it has no more than that.</summary>
    public static List<T> GetRandomAmountElementUnRepeat<T>(IReadOnlyList<T> list, int amount)
    {
        if (amount >= list.Count)
            return [.. list];

        var (drawn, picks) = (new HashSet<int>(), new List<T>());
        while (picks.Count < amount)
        {
            var index = Rng.Rules.Range(0, list.Count);
            if (drawn.Add(index))
                picks.Add(list[index]);
        }

        return picks;
    }

    /// <summary>
    /// The panel of this name under <paramref name="parent"/>, made from its template on first use. Null while an earlier call
    /// is still making it, and when the parent is gone by the time the template arrives.
    /// </summary>
    public static async Task<T?> GetUI<T>(string name, SceneObject parent) where T : Component
    {
        if (!isLoadList.Add(name))
            return null;

        try
        {
            if (parent.Find(name) is { } existing)
                return existing.Get<T>();

            var template = await GameLoader.Instance.LoadResUI(name);
            if (parent.IsDestroyed)
                return null;

            var panel = template.Build();
            panel.Name = name;
            panel.Rect.Fill();
            panel.SetParent(parent);
            return panel.Get<T>();
        }
        finally
        {
            isLoadList.Remove(name);
        }
    }

    private sealed class PanelLoads
    {
        public HashSet<string> Names { get; } = [];
    }
}
