namespace Tavren.Tests;

/// <summary>What a player does in the menu, for the tests of its screens.</summary>
internal static class MenuSteps
{
    public static DataManager Player => DataManager.Instance;

    public static RunOptions WithCoins(int coins) => new RunOptions().With("Coin", coins);

    extension(GameDriver game)
    {
        /// <summary>Taps each in turn, waiting for what it opens.</summary>
        public void Press(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Tap(path);
                game.Settle();
            }
        }

        public void WaitOutVideoCoolDown() => game.Until(() => TimeManagerMono.Instance.ADCDSeconds <= 0, seconds: 15);

        public SceneObject Tile(int skinId) =>
            game.FindAll("SkinSelectItem").Single(tile => tile.Get<SkinSelectItem>().skinData.id == skinId);

        /// <summary>Scrolls the wardrobe's strip with its arrows until the tile is in reach, and taps it.</summary>
        /// <summary>Looks for the tile as a player would: back along the strip, and then on.</summary>
        public void SelectTile(int skinId)
        {
            var presses = game.FindAll("SkinSelectItem").Count();
            foreach (var arrow in (string[])["LeftArrows", "RightArrows"])
            {
                for (var press = 0; press < presses && !game.CanTap(game.Tile(skinId)); press++)
                    game.Press(arrow);
            }

            game.Tap(game.Tile(skinId));
            game.Settle();
        }

        public void ReadyUp()
        {
            game.Press("ReadyButton");
            game.Until(() => Scene.Name != "Menu");
            game.Settle();
        }

        public void PlaySoloWithoutTrial()
        {
            game.Press("SinglePlayerBtn");
            if (game.IsShown("SkinTryPopup"))
                game.Press("CancelBtn");
            game.ReadyUp();
        }
    }
}
