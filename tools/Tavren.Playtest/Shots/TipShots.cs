namespace Tavren.Playtest.Shots;

/// <summary>A long tip over the menu, and one over a match.</summary>
internal sealed class TipShots : IShotList
{
    public void Take(Studio studio)
    {
        Show(studio.AtMenu(), "TipFromMultiPlayer", "tip-menu");

        var match = studio.InMatch(GameManager.GameModes.MultiPlayer);
        match.SkipToBed();
        Show(match, "TipDismantle", "tip-match");

        void Show(GameDriver game, string term, string name)
        {
            GUIManager.Instance.ShowTerm(term);
            game.Settle();
            studio.Snap(name);
        }
    }
}
