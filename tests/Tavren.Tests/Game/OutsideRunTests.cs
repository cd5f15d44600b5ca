namespace Tavren.Tests;

public sealed class OutsideRunTests
{
    /// <summary>The window's sitting: the window makes the run, and the driver plays in it by taps.</summary>
    [Fact]
    public void TheDriverCanPlayInARunThatTheWindowMade()
    {
        using var folder = new TemporaryFolder();
        using var http = new NetworkHttp();
        using var storage = new DataFolder(folder.Path);
        using var run = new Runtime(PlainMachine.With(storage, new RecordedLog(), http));

        using var game = GameDriver.AtMenu(new RunOptions { Runtime = run }.With("Coin", 4321));
        game.Tap("ShopBtn");
        game.Settle();
        Assert.True(game.IsShown("Tag2"));
        Assert.Equal(4321, DataManager.Instance.Coin);
    }
}
