namespace Tavren.Game.Hud;

/// <summary>The "mode" cell of a table row: the modes that the row belongs to, numbered from 1.</summary>
internal static class ModeList
{
    public static int CountCurrent(string modes) => NumberList.Parse(modes).Count(mode => mode == (int)DataManager.Instance.GameMode + 1);

    public static bool HasCurrent(string modes) => CountCurrent(modes) > 0;
}
