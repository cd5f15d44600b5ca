using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavren.Tests;

public sealed class SkillDescriptionTests
{
    [Fact]
    public void EveryNumberInADescriptionComesFromItsRowInEveryLanguage()
    {
        using var game = GameDriver.AtMenu();
        var data = DataManager.Instance;
        Assert.All(data.RoleSkills, row => Check(row, row.detail_e, row.detail, row.detail_j, row.detail_k));
        Assert.All(data.SkillBuildings, row => Check(row, row.detail_e, row.detail, row.detail_j, row.detail_k));
    }

    private static void Check(object row, string english, params string[] translations)
    {
        var readings = row.GetType().GetProperties().Select(column => column.GetValue(row))
            .Where(value => value is int or float)
            .SelectMany(value => Readings(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.All(Numbers(english), number => Assert.Contains(readings, reading => Math.Abs(reading - number) < 0.01));
        Assert.All(translations, text => Assert.Equal(Numbers(english), Numbers(text)));
    }

    /// <summary>A value as it stands, as a percentage, and as the change that it makes to an amount or to a rate.</summary>
    private static double[] Readings(double value) =>
        value == 0 ? [] : [value, value * 100, Math.Abs(value - 1) * 100, Math.Abs((1 / value) - 1) * 100];

    // Some languages write "once" and "a second" with a digit.
    private static List<double> Numbers(string text) =>
    [
        .. Regex.Matches(text, @"\d+(\.\d+)?").Select(match => double.Parse(match.Value, CultureInfo.InvariantCulture))
            .Where(number => number != 1).Order(),
    ];
}
