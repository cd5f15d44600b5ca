/*
 * Checks that a web post arrives unchanged and is answered once, and that timers follow the game's
 * clock and can be cancelled.
 */
using Vexo;

namespace Tavren.Tests;

public sealed class WebHelperTests
{
    [Theory]
    [InlineData(200, false, "hello")]
    [InlineData(404, true, "")]
    public void APostSendsItsTextAndAnswersOnce(int status, bool isError, string text)
    {
        using var server = new LoopbackServer("hello", status);
        using var game = GameDriver.Bare();
        var answers = new List<HttpResponse>();
        Http.Post(server.Url + "/echo", answers.Add, "雪 & ice");
        LoopbackServer.Await(game, () => answers.Count > 0);
        // The extra time gives a wrongly repeated answer the chance to show up.
        game.Advance(0.1f);

        Assert.Equal(("/echo", "雪 & ice"), Assert.Single(server.Requests));
        var answer = Assert.Single(answers);
        Assert.Equal((status, isError, text), (answer.statusCode, answer.isError, answer.responseText));
    }

    [Fact]
    public void TimersRunInGameTimeUnlessCancelled()
    {
        using var game = GameDriver.Bare();
        var fired = new List<string>();
        Time.Scale = 2;
        CoroutineRunner.SetTimeout("a", () => fired.Add("kept"), 1000);
        // Clears one timer by its id, while the other under the same key "a" must still fire.
        CoroutineRunner.ClearTimeout("a", CoroutineRunner.SetTimeout("a", () => fired.Add("cleared"), 1000));
        CoroutineRunner.SetTimeout("b", () => fired.Add("cancelled"), 1000);
        CoroutineRunner.CancelAllCoroutines("b");
        // At scale 2 this is 1.2 seconds of game time, enough for a timer of 1000 ms that would
        // not be due at scale 1.
        game.Advance(0.6f);
        Assert.Equal(["kept"], fired);
    }
}
