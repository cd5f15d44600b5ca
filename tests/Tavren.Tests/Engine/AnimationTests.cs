/*
 * Checks that skeleton animations, feedbacks and tweens end as they should with long frames, an
 * interruption or a hidden object. Each test starts one of them in a bare scene, moves time on
 * through the driver and compares what was heard or how the object was left.
 */
namespace Tavren.Tests;

public sealed class AnimationTests
{
    [Theory]
    [InlineData("attack", false, 0.01f, "attack! complete end")]
    [InlineData("attack", false, 1.5f, "attack! complete end")]
    [InlineData("run_attack", true, 0.01f, "attack! complete attack! complete")]
    [InlineData("run_attack", true, 1.5f, "attack! complete attack! complete")]
    public void ASkeletonRaisesEachEventOnceHoweverLongTheFrames(string animation, bool loops, float frame, string expected)
    {
        using var game = GameDriver.Bare();
        var heard = new List<string>();
        var view = Scene.Root.AddChild("Hunter").Add<SkeletonView>();
        view.EventRaised += name => heard.Add(name + "!");
        view.Completed += _ => heard.Add("complete");
        view.Ended += _ => heard.Add("end");
        view.Show(Assets.Content.Skeleton("grulke02"), "a skin that it lacks");
        view.Play(animation, loops);

        // Takes about 150 short frames or a single long one; in the long one the looping animation
        // must report two whole rounds, in order.
        while (Time.Seconds < 1.5)
            game.Frame(frame);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AFeedbackCutShortLeavesNothingHalfDoneAndDropsWhatWasToCome()
    {
        using var game = GameDriver.Bare();
        var target = Scene.Root.AddChild("Door");
        var feedback = target.Add<Feedback>().Punch(target, duration: 1).At(0.8f, () => Assert.Fail("It was stopped."));
        feedback.Play();
        game.Advance(0.5f);
        // Without this, a punch that never began would pass the last check.
        Assert.True(target.Look.Scale.X > 1 && feedback.IsPlaying);

        // Hiding stops the feedback and showing does not resume it. The second that follows passes
        // the 0.8 mark, where a surviving callback would fail the test.
        target.SetActive(false).SetActive(true);
        game.Advance(1);
        Assert.Equal((Vector2.One, false), (target.Look.Scale, feedback.IsPlaying));
    }

    [Fact]
    public void ATweenGoesOnWhileItsObjectIsHiddenAndEndsExactly()
    {
        using var game = GameDriver.Bare();
        var wheel = Scene.Root.AddChild("Wheel").SetActive(false);
        var completions = 0;
        Tween.Rotate(wheel, -3531, 3, Ease.OutCirc, () => completions++);
        game.Advance(4);
        // Compared exactly: the angle is not wrapped to one turn, and the last step neither
        // overshoots nor falls short.
        Assert.Equal((-3531f, 1), (wheel.LocalRotation, completions));
    }
}
