namespace Tavren.Tests;

public sealed class TipTests
{
    [Fact]
    public void ATipOnScreenIsNeverOverwrittenAndAFinishedOneIsReused()
    {
        using var game = GameDriver.AtMenu();
        GUIManager.Instance.ShowTip("first");
        GUIManager.Instance.ShowTerm("TipGetCoins", "TipGetCoinNum", 5);
        Assert.Equal(["first", "Gems +5"], game.Texts.TakeLast(2));
        var (older, newer) = (game.FindAll("Tip/Image").First(), game.FindAll("Tip/Image").Last());
        Assert.True(older.Position.Y - newer.Position.Y >= newer.Rect.Height);

        game.Advance(3);
        Assert.False(game.Sees("first"));
        GUIManager.Instance.ShowTip("third");
        Assert.Equal(2, Scene.All<TipUI>().Count);
    }
}
