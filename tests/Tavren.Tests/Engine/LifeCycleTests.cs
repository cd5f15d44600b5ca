/*
 * Checks the order in which objects are created, started, stepped and destroyed, and what outlasts
 * hiding, copying, an error or a change of scene. Recorder components write their steps into the
 * shared diary, as in "a start", and most tests compare it with an expected list. Record adds such
 * a component to a new child, and FrameOrder runs one frame and returns the names in the order of
 * their frame steps.
 */
namespace Tavren.Tests;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Far shorter than the physics step of 0.02, so the few frames that use it add no physics
    /// entries.
    /// </summary>
    private const float NoPhysics = 0.001f;

    private readonly List<string> diary = [];

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyOfItStarts()
    {
        using var game = GameDriver.Bare();
        Scene.Load(new Template("Test", scene =>
        {
            Record(Record(scene, "a"), "b");
            // Switched off while the scene is still being built, so it leaves no entry at all, not
            // even for its creation or destruction.
            Record(scene, "asleep").SetActive(false);
            // Runs inside the builder: nothing may be created until the whole scene has been
            // described.
            Assert.Empty(diary);
        }));

        // Long enough for one physics step of 0.02, with 0.005 left over.
        game.Frame(0.025f);
        Scene.Load(new Template("Next", _ => { }));

        Assert.Equal(
            [
                "a create", "a enable", "b create", "b enable", "a start", "b start", "a physics 0.02", "b physics 0.02",
                "a frame", "b frame", "a disable", "b disable", "a destroy", "b destroy",
            ],
            diary);
    }

    [Fact]
    public void StepsFollowTheHierarchyHoweverItCameAbout()
    {
        using var game = GameDriver.Bare();
        var first = Record(Scene.Root, "first").SetActive(false);
        var second = Record(Scene.Root, "second");
        game.Frame(NoPhysics);
        // "first" wakes a frame later than "second", yet steps before it, because the place in the
        // hierarchy counts and not the time of starting.
        Record(first.SetActive(true), "inner");
        Assert.Equal(["first", "inner", "second"], FrameOrder(game));

        // The front is the end of the sibling order, so "first" now steps last and takes its child
        // along.
        first.MoveToFront();
        Assert.Equal(["second", "first", "inner"], FrameOrder(game));

        first.Child("inner").SetParent(second);
        Assert.Equal(["second", "inner", "first"], FrameOrder(game));
    }

    [Fact]
    public void AnObjectSwitchedOffJustBeforeItsStartStepStartsWhenItIsBack()
    {
        using var game = GameDriver.Bare();
        // The menu's start step hides the popup when the popup exists but has not had its own
        // turn, so the popup must be left out of that frame.
        Scene.Root.AddChild("menu").Add(new Recorder(diary) { WhenStarted = () => Scene.Root.Child("popup").SetActive(false) });
        var popup = Record(Scene.Root, "popup");
        Assert.Equal(["menu"], FrameOrder(game));

        popup.SetActive(true);
        Assert.Equal(["menu", "popup"], FrameOrder(game));
    }

    [Fact]
    public void WhatIsAddedToADestroyedObjectCountsAsMissing()
    {
        using var game = GameDriver.Bare();
        var gone = Scene.Root.AddChild("Gone");
        gone.DestroyNow();
        // Adding to a destroyed object does not throw; the component that comes back reports that
        // it does not exist.
        Assert.False(gone.AddChild("Late").Add<ClipMask>().Exists());
    }

    [Fact]
    public void AStepThatThrowsIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        // The error is expected here, so it must not fail the run by itself.
        using var game = GameDriver.Bare(new() { FailsOnError = false });
        Scene.Root.AddChild("Room").AddChild("Door")
            .Add(new Recorder(diary) { WhenFrame = () => throw new InvalidOperationException("stuck") });
        Record(Scene.Root, "after");

        // "Door" is still listed because its entry is written before the exception is thrown.
        Assert.Equal(["Door", "after"], FrameOrder(game));
        Assert.Contains("Room/Door", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void ACopyPointsIntoItselfKeepsOutsideReferencesAndStartsFresh()
    {
        using var game = GameDriver.Bare();
        var outside = Scene.Root.AddChild("Outside");
        var original = new Template("Thing", root => root.Add(new Wired(root.AddChild("Part"), outside))).Create(Scene.Root);
        // Health and the listener are changed after creation, so a copy that took over the current
        // state would show it.
        original.Get<Wired>().Health = 1;
        original.Get<Wired>().Died.AddListener(() => diary.Add("heard"));

        var copy = original.SetActive(false).Copy();
        var wired = copy.Get<Wired>();
        wired.Died.Invoke();

        // Part leads to the copy's own child, Outside to the same object as before, and Health is
        // back at 100.
        Assert.Equal((copy.Child("Part"), outside, 100), (wired.Part, wired.Outside, wired.Health));
        Assert.False(copy.IsActive);
        Assert.Empty(diary);
    }

    [Fact]
    public void ARoutineEndsWithItsObjectButATaskOutlivesTheScene()
    {
        using var game = GameDriver.Bare(new() { FailsOnError = false });
        var blinking = Scene.Root.AddChild("Blinking").Add<ClipMask>();
        var steady = Scene.Root.AddChild("Steady").Add<ClipMask>();
        var kept = Scene.Root.AddChild("Kept");
        Scene.Keep(kept);
        blinking.StartRoutine(Routine("blinking"));
        steady.StartRoutine(Routine("steady"));
        // Switching off ends the routine, and switching on again does not resume it. Its first
        // entry is there already, since a routine runs up to its first wait when it is started.
        blinking.Owner.SetActive(false).SetActive(true);
        TaskAsync().Forget();

        game.Advance(1.1f);
        // Due half a second from now, but the scene is replaced at once and the call is dropped
        // with its owner.
        steady.After(0.5f, () => diary.Add("too late"));
        Scene.Load(new Template("Next", _ => { }));
        game.Advance(1);

        Assert.Equal(["blinking begins", "steady begins", "steady ends", "task ends"], diary);
        Assert.Contains("after the scene", Assert.Single(game.Log.Errors));
        Assert.True(kept.Exists() && !steady.Exists());

        IEnumerable<Wait> Routine(string name)
        {
            diary.Add($"{name} begins");
            yield return Wait.Seconds(1);
            diary.Add($"{name} ends");
        }

        async Task TaskAsync()
        {
            // Waits on the game's frames and not on an object, so it runs on into the next scene,
            // where its exception reaches the log.
            await Delay.Frames(120);
            diary.Add("task ends");
            throw new InvalidOperationException("after the scene");
        }
    }

    /// <summary>
    /// Two seconds times the scale, divided by 0.02: a scale of 3 gives 6 s and 300 steps, and 0.2
    /// gives 0.4 s and 20. One step fewer is allowed for rounding of the summed frame times.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 3, 300)]
    [InlineData(60, 0.2f, 20)]
    public void PhysicsStepsFollowScaledTimeAtAnyFrameRate(int fps, float scale, int steps)
    {
        using var game = GameDriver.Bare(new() { Fps = fps });
        Record(Scene.Root, "a");
        Time.Scale = scale;
        game.Advance(2);
        Assert.InRange(diary.Count(entry => entry == "a physics 0.02"), steps - 1, steps);
    }

    [Fact]
    public void AnIdleSceneAllocatesNothingInAFrame()
    {
        using var game = GameDriver.Bare();
        var canvas = Scene.Root.AddChild("Canvas").Add<Canvas>().Owner;
        canvas.Add(new StackLayout());
        for (var i = 0; i < 100; i++)
        {
            canvas.AddChild("Label").Add(new Label { Text = "idle" });
            Scene.Root.AddChild("Walker").Add(new Body { Radius = 0.2f }).Owner.Add(new Trigger { Size = Vector2.One });
            var view = Scene.Root.AddChild("Sleeper").Add<SkeletonView>();
            view.Show(Assets.Content.Skeleton("tavren01"), "default");
            view.Play("await", loops: true);
        }

        game.Runtime.Pointer.Move(Display.Size / 2);
        // A second of warming up, so that starting the objects and other one-time allocations are
        // over before the count is taken.
        game.Advance(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Advance(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns the new object, so calls can be nested to build a parent with its child.
    /// </summary>
    private SceneObject Record(SceneObject parent, string name) => parent.AddChild(name).Add(new Recorder(diary)).Owner;

    /// <summary>
    /// Clears the diary first, so earlier entries don't count. Names must not contain a space,
    /// because the part before the first one is taken as the name.
    /// </summary>
    private List<string> FrameOrder(GameDriver game)
    {
        diary.Clear();
        game.Frame(NoPhysics);
        return [.. diary.Where(entry => entry.EndsWith(" frame", StringComparison.Ordinal)).Select(entry => entry.Split(' ')[0])];
    }

    /// <summary>
    /// Holds one reference into its own object, one to the outside, and state that changes later,
    /// which are the cases that a copy has to treat differently.
    /// </summary>
    private sealed class Wired(SceneObject part, SceneObject outside) : Component
    {
        public SceneObject Part => part;
        public SceneObject Outside => outside;
        public Signal Died { get; } = new();
        public int Health { get; set; } = 100;
    }
}
