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

        health.Invincible -= 2;
        health.MinHealthLimit = 10;
        Assert.False(health.Hurt(500));
        Assert.Equal((10, 0), (health.CurrentHealth, health.Invincible));

        health.MinHealthLimit = 0;
        Assert.True(health.Hurt(10));
        Assert.True(health.Hurt(1));
        health.Heal(500);
        Assert.Equal((1, true, 100), (deaths, health.IsDead, health.CurrentHealth));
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

        health.Hurt(damage);
        owner.SetActive(true);
        health.RsetHealthBar();

        Assert.Equal(full * (1 - (damage / 100)), health.HealthBar.Size.X, 1e-4);
        Assert.Equal((order, order + 1), (panel.Get<SpriteView>("BarBg").Order, health.HealthBar.Order));
    }
}
