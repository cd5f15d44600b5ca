/*
 * Tests the Health component alone on a bare scene, then the bars that show it. The first tests
 * check the numbers: shields, the lower limit, death and very large values. The later ones compare
 * the bar's size with the health left, and AssertABar draws a bar into Pieces, a painter that only
 * records, to measure what would reach the screen.
 */
namespace Tavren.Tests;

public sealed class HealthTests
{
    [Fact]
    public void DamageStopsAtShieldsAndTheFloorAndKillsOnce()
    {
        using var game = GameDriver.Bare();
        var health = Scene.Root.AddChild("Door").Add<Health>();
        var deaths = 0;
        health.HealthDeadEvent.AddListener(() => deaths++);

        health.Invincible = 1;
        Assert.False(health.Hurt(500));
        Assert.Equal(100, health.CurrentHealth);

        // Takes away more shields than there are: 1 - 2 must end at 0, not -1, or the next shield
        // would have no effect.
        health.Invincible -= 2;
        health.MinHealthLimit = 10;
        // From 100, a blow of 500 stops at the limit of 10, and Hurt returns false because the
        // owner lives.
        Assert.False(health.Hurt(500));
        Assert.Equal((10, 0), (health.CurrentHealth, health.Invincible));

        health.MinHealthLimit = 0;
        Assert.True(health.Hurt(10));
        // Hurt also returns true for one who is already dead, but the event must not be raised
        // again.
        Assert.True(health.Hurt(1));
        health.Heal(500);
        // Healing is capped at 100 and does not undo the death.
        Assert.Equal((1, true, 100), (deaths, health.IsDead, health.CurrentHealth));
    }

    [Theory]
    [InlineData(3.4e38, false)]
    [InlineData(1e39, false)]
    [InlineData(1e39, true)]
    public void AHealthMultipliedPastAnyUseStaysANumberThatABlowTellsOn(double multiplied, bool isRescaled)
    {
        using var game = GameDriver.Bare();
        var owner = Scene.Root.AddChild("Hunter");
        var health = owner.Add<Health>();
        Game.Scenes.HealthBarBuilder.Build(owner, health, Color.White);
        // Leaves half the health, which tells the two calls apart: Rescale keeps the half,
        // SetHealth fills up.
        health.Hurt(50);
        if (isRescaled)
            health.Rescale(multiplied);
        else
            health.SetHealth(multiplied);

        var before = health.CurrentHealth;
        health.Hurt(1000);
        // Near the top of float's range, about 3.4e38, taking away 1000 changes nothing, so the
        // maximum has to be held far lower for the blow to show.
        Assert.True(float.IsFinite(health.MaxHealth) && health.CurrentHealth < before, $"{health.MaxHealth}");
        Assert.InRange(health.HealthBar!.Size.X / health.HealthBarWidth, isRescaled ? 0.49f : 0.99f, isRescaled ? 0.5f : 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(95, 10)]
    public void TheBarFollowsTheHealthEvenBeforeItsOwnerIsShown(float damage, int order)
    {
        using var game = GameDriver.Bare();
        var owner = Scene.Root.AddChild("Hunter").SetActive(false);
        var health = owner.Add<Health>();
        var panel = Game.Scenes.HealthBarBuilder.Build(owner, health, Color.White);
        var full = health.HealthBar!.Size.X;

        // Strikes while the owner is still inactive; the bar must be right once it is shown.
        health.Hurt(damage);
        owner.SetActive(true);
        health.RsetHealthBar();

        Assert.Equal(full * (1 - (damage / 100)), health.HealthBar.Size.X, 1e-4);
        // The more damage, the higher the bar is drawn, and the fill always lies one above its
        // background.
        Assert.Equal((order, order + 1), (panel.Get<SpriteView>("BarBg").Order, health.HealthBar.Order));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.6)]
    [InlineData(0.3)]
    [InlineData(0.15)]
    [InlineData(0.05)]
    [InlineData(0.01)]
    public void TheDoorsBarsKeepTheShapeOfABarAsTheDoorIsBrokenDown(double left)
    {
        using var game = GameDriver.InMatch(GameManager.GameModes.SinglePlayer);
        var door = game.SkipToBed().DoorGround!.Health;
        GameManager.Instance.Enabled = false;
        // Sets the health directly instead of through Hurt, so the bar has to be refreshed by
        // hand.
        door.CurrentHealth = door.MaxHealth * (float)left;
        door.RsetHealthBar();
        game.Frame();

        var corner = Scene.First<GameUI>()!.DoorHealthBar;
        AssertABar(corner, corner.Owner.Rect.Size, (float)left);
        // The full width comes from HealthBarWidth, because the fill's own size has already shrunk
        // with the health.
        AssertABar(door.HealthBar!, new(door.HealthBarWidth, door.HealthBar!.Size.Y), (float)left);
    }

    /// <summary>A bar shorter than twice its height with a round end would be a ball: it has to be cut square.</summary>
    private static void AssertABar(Graphic fill, Vector2 full, float left)
    {
        var pieces = new Pieces();
        fill.Draw(new Brush(pieces, Matrix3x2.Identity, new Box(new Vector2(-1e6f), new Vector2(1e6f)), Color.White, 0));
        var drawn = pieces.Drawn.Select(piece => piece.Area).Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

        Assert.Equal(full.Y, drawn.Size.Y, full.Y / 100);
        // The width follows the health but stops shrinking at a fifth to a half of the height. For
        // a bar of 100 by 20, 0.3 left gives 30, while 0.01 gives between 4 and 10 instead of 1.
        Assert.InRange(drawn.Size.X, MathF.Max(left * full.X, full.Y / 5) - 1e-3f, MathF.Max(left * full.X, full.Y / 2) + 1e-3f);
        // In that example a width under 40 must be cut, so no piece may reach the right end of its
        // picture.
        if (drawn.Size.X < 2 * full.Y)
            Assert.All(pieces.Drawn, piece => Assert.True(piece.Part.Max.X < 0.99f, "The bar ends in its round end."));
    }

    /// <summary>
    /// Keeps where each picture is drawn and which part of it is used, and ignores all other
    /// drawing.
    /// </summary>
    private sealed class Pieces : IPainter
    {
        public List<(Box Area, Box Part)> Drawn { get; } = [];

        public void Clear(Color color) { }

        public void Picture(Sprite sprite, in Matrix3x2 toScreen, Box area, Box part, Color color, bool isAdditive) =>
            Drawn.Add((area, part));

        public void Text(ReadOnlySpan<char> line, in Matrix3x2 toScreen, Vector2 origin, float size, Color color, Color outline) { }

        public void Clip(Box? screenArea) { }
    }
}
