using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <summary>What a player does in the menu.</summary>
public static class MenuMoves
{
    extension(GameDriver game)
    {
        /// <summary>Taps a mode's card, picks a level if it has any, turns the trial down and goes through match-making.</summary>
        public void StartFromMenu(GameModes mode, int levelIndex = 0)
        {
            var menu = Scene.Root;
            game.Tap(mode switch
            {
                GameModes.SinglePlayer => "SinglePlayerBtn",
                GameModes.MultiPlayer => "MultiPlayerBtn",
                GameModes.HunterPlayer => "HunterModeBtn",
                GameModes.WarriorsMode => "WarriorsModeBtn",
                _ => "HunterPKModeBtn",
            });
            if (mode == GameModes.MultiPlayer)
            {
                game.Advance(1.2f);
                game.Tap(Scene.First<MultiPlayerPopup>()!.Content.Children[levelIndex].Child("BtnBg"));
            }

            game.Settle();
            if (game.CanTap("CancelBtn"))
                game.Tap("CancelBtn");
            game.Tap("ReadyButton");
            game.Until(() => Scene.Root != menu);
            game.Settle();
        }
    }
}
