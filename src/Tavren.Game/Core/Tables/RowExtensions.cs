namespace Tavren.Game.Core.Tables;

public static class RowExtensions
{
    public static string LocalName(this ITableRow row) => LanguageManager.GetLanguageText(Localization.LanguageCode, row, "name");

    public static string LocalDetail(this ITableRow row) =>
        LanguageManager.GetLanguageText(Localization.LanguageCode, row, "detail");

    /// <summary>The skill in each of the skin's slots.</summary>
    public static int[] SkillIds(this Skin skin) => NumberList.Parse(skin.skills);

    /// <summary>How often a row's mode list names a mode; usually 0 or 1.</summary>
    public static int TimesListed(this GameManager.GameModes mode, string modeList) =>
        NumberList.Parse(modeList).Count((int)mode + 1);
}
