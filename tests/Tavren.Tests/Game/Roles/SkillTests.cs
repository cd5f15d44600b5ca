/*
 * Tries out the skills by number on a SkillRange, which supplies a player, a hunter, a room with a
 * door and the running game. Teach gives a skill to its role, and Cast also sets it off; tests
 * that need a special moment call DoSkill themselves. Results are read as changes in a role's
 * totals, in health shares, in the Invincible count or in the effects a role wears. Durations go
 * through AssertLasts, which waits for a state to begin and times it until it ends, so it has to
 * be called before the state is over.
 */
namespace Tavren.Tests;

public sealed class SkillTests
{
    [Theory]
    [InlineData(7001, nameof(RoleController.StartGold), 60)]
    [InlineData(7002, nameof(RoleController.DoorRepairTimeAdd), 5)]
    [InlineData(7004, nameof(RoleController.AddGold), 2)]
    [InlineData(7005, nameof(RoleController.DoorHealthAddPro), 0.25)]
    [InlineData(7007, nameof(RoleController.Discount), -0.1)]
    [InlineData(7010, nameof(RoleController.AttackProp), 0.15)]
    [InlineData(7014, nameof(RoleController.StartPower), 60)]
    [InlineData(7016, nameof(RoleController.AddPower), 2)]
    [InlineData(7017, nameof(RoleController.AttackProp), 0.35)]
    [InlineData(7091, nameof(RoleController.AttackProp), 0.1)]
    public void APassiveSkillChangesItsRoleForGood(int id, string total, double change)
    {
        using var range = new SkillRange();
        var before = Read(range.Player, total);
        range.Teach(id);
        range.Game.Advance(10);
        // Compares the difference, not the total, so the starting value does not matter. Ten
        // seconds have passed by then, which shows that the change is no short buff.
        Assert.Equal(change, Read(range.Player, total) - before, 0.001);
    }

    [Theory]
    [InlineData(7003, nameof(RoleController.RunSpeed), 0.5, 6, "Effect7003")]
    [InlineData(7009, nameof(RoleController.attackSpeedTime), 1.8, 8, "Effect7009")]
    [InlineData(7018, nameof(RoleController.AttackProp), 0.5, 8, null)]
    [InlineData(7501, nameof(RoleController.AttackProp), 1.25, 5, null)]
    [InlineData(7505, nameof(RoleController.AttackProp), 1.5, 6, null)]
    [InlineData(7506, nameof(RoleController.attackSpeedTime), 0.625, 6, null)]
    [InlineData(7508, nameof(RoleController.RunSpeed), 1.6, 6, EffectPaths.SpeedLines)]
    public void ATimedSkillChangesTheHunterAndShowsForItsDuration(
        int id, string total, double factor, float seconds, string? effect)
    {
        using var range = new SkillRange();
        var before = Read(range.Hunter, total);
        bool IsChanged() => Math.Abs(Read(range.Hunter, total) - (before * factor)) < 0.001;

        range.Cast(id);
        range.Game.Until(IsChanged);
        // The effect is looked for a second into the change, and that second is then taken off the
        // duration still to be timed: of 6 seconds, 5 are left.
        range.Game.Advance(1);
        Assert.True(effect is null || range.Hunter.Wears(effect));
        range.AssertLasts(seconds - 1, IsChanged);
        range.Game.Settle();
        // Exact equality, so the buff must leave no rounding error behind in the total.
        Assert.Equal(before, Read(range.Hunter, total));
        Assert.False(effect is not null && range.Hunter.Wears(effect));
    }

    [Fact]
    public void AStunShotStopsTheHunterAndCannotBeCastAgainUntilItHasCooledDown()
    {
        using var range = new SkillRange();
        var skill = range.Cast(7006);
        // A second shot straight after the first must do nothing. Stuns add up, so one that got
        // through would stretch the 3 seconds measured below.
        skill.DoSkill();
        range.AssertLasts(3, () => range.Hunter.IsStop);
        // cdCount is the part of the 50 second cooldown already gone. After about 3 seconds of
        // stun some 47 are left to time.
        range.AssertLasts(50 - skill.cdCount, () => skill.IsCd);
    }

    [Theory]
    [InlineData(GameManager.GameModes.SinglePlayer, false, true)]
    [InlineData(GameManager.GameModes.SinglePlayer, true, false)]
    [InlineData(GameManager.GameModes.WarriorsMode, true, true)]
    [InlineData(GameManager.GameModes.GuideMode, false, false)]
    public void TheReachOfAShotDependsOnTheMode(GameManager.GameModes mode, bool isFar, bool hits)
    {
        using var range = new SkillRange();
        var skill = range.Teach(7018);
        // The two distances lie just either side of 9 cells. The table shows that this limit holds
        // in single player, that warriors mode hits beyond it, and that guide mode misses even
        // within it.
        range.Hunter.Owner.Position = range.Player.Owner.Position + new Vector2((isFar ? 9.1f : 8.9f) * GameManager.CellSize, 0);
        DataManager.Instance.GameMode = mode;
        skill.DoSkill();
        // The buff under the skill's own number is the sign of a hit. TryUntil returns false after
        // 3 seconds without one, which is the expected result of a miss.
        Assert.Equal(hits, range.Game.TryUntil(() => range.Hunter.Buffs.ContainsKey(7018), 3));
        // A shot that misses uses up the cooldown as well.
        Assert.True(skill.IsCd);
    }

    [Fact]
    public void AFireShotScorchesAllAndBurnsTheLastOneHit()
    {
        using var range = new SkillRange();
        var farther = range.AddHunter(cellsFromDoor: 2);
        range.Cast(7015);
        // Only the farther hunter is watched for the burn, as it is the last one the shot reaches.
        range.AssertLasts(5.1f, () => farther.Wears("Effect7015"));
        Assert.Equal(0.97, range.Hunter.Health.Ratio, 0.001);
        // Both hunters lose 3 percent to the shot itself, and the burn takes another 12 from this
        // one: 1 - 0.03 - 0.12 = 0.85.
        Assert.Equal(0.85, farther.Health.Ratio, 0.001);
    }

    [Fact]
    public void PatchUpMendsHalfTheDoorAndNewBedCostsNothing()
    {
        using var range = new SkillRange();
        range.Door.SetShare(0.2f);
        range.Cast(7011);
        // Half of the full health is added to what was left: 0.2 + 0.5 = 0.7.
        Assert.Equal(0.7, range.Door.Ratio, 0.001);

        var skill = range.Teach(7013);
        var before = (range.Room.BedGround.ID, DataManager.Instance.Gold);
        skill.DoSkill();
        // The bed's ID goes up by one, which is its next step, while the gold stays as it was.
        Assert.Equal((before.ID + 1, before.Gold), (range.Room.BedGround.ID, DataManager.Instance.Gold));
    }

    [Fact]
    public void DreadWeakensEveryHunterOnceAndKeepsItsShareOfHealth()
    {
        using var range = new SkillRange();
        var full = range.Hunter.Health.MaxHealth;
        range.Hunter.Health.SetShare(0.6f);
        range.Teach(7012);
        range.Game.Advance(2);
        // Joins after the skill has begun to work, so the two seconds that follow test both that
        // newcomers are weakened and that the first hunter is not weakened again. Twice would
        // leave 0.85 * 0.85 = 0.7225 of its health.
        var latecomer = range.AddHunter();
        range.Game.Advance(2);
        Assert.All([range.Hunter, latecomer], each => Assert.Equal(full * 0.85, each.Health.MaxHealth, 0.01));
        // The current health shrinks along with the maximum, so a hunter at 60 percent stays at 60
        // percent.
        Assert.Equal(0.6, range.Hunter.Health.Ratio, 0.001);
    }

    [Theory]
    [InlineData(7008, EffectPaths.DoorShield, 6)]
    [InlineData(7504, EffectPaths.HunterShield, 4)]
    public void AShieldHoldsOnceForItsDuration(int id, string effect, float seconds)
    {
        using var range = new SkillRange();
        var health = id == 7008 ? range.Door : range.Hunter.Health;
        var skill = range.Cast(id);
        // Clears the cooldown so that it cannot be what stops the second cast. The shield itself
        // must refuse to stack, and the count stays at 1.
        skill.IsCd = false;
        skill.DoSkill();
        Assert.Equal(1, health.Invincible);
        Assert.True(skill.Role.Wears(effect));
        range.AssertLasts(seconds, () => health.Invincible > 0);
        Assert.False(skill.Role.Wears(effect));
    }

    [Theory]
    [InlineData(7008, true)]
    [InlineData(7008, false)]
    [InlineData(7504, true)]
    [InlineData(7504, false)]
    public void AShieldThatIsCutShortGivesBackItsOwnCount(int id, bool isDestroyed)
    {
        using var range = new SkillRange();
        var health = id == 7008 ? range.Door : range.Hunter.Health;
        // Stands for protection from elsewhere. The shield raises the count to 2 and, when cut
        // short, may take back only its own 1.
        health.Invincible = 1;
        var skill = range.Cast(id);
        if (isDestroyed)
            skill.Destroy();
        else
            skill.Owner.SetActive(false).SetActive(true);
        Assert.Equal(1, health.Invincible);
        // Longer than either shield, 6 and 4 seconds, so a timer that had survived the cut would
        // by now have taken the count down to 0.
        range.Game.Advance(7);
        Assert.Equal(1, health.Invincible);
    }

    [Fact]
    public void AHunterComesBackFromTheDeadWithoutItsBoostOrItsIce()
    {
        using var range = new SkillRange();
        range.Cast(7501);
        range.Cast(7003);
        range.Game.Until(() => range.Hunter.Wears("Effect7003"));
        // Switching the hunter off and on stands for death and return. Its boost and both effects
        // must be gone at once, without a frame in between.
        range.Hunter.Owner.SetActive(false).SetActive(true);
        Assert.Equal(1, range.Hunter.AttackProp);
        Assert.False(range.Hunter.Wears("Effect7003") || range.Hunter.Wears(EffectPaths.Berserk));
    }

    [Fact]
    public void AHunterThatDiedAilingIsNeitherSlowNorBurningInItsNextWave()
    {
        using var range = new SkillRange();
        var speed = range.Hunter.RunSpeed;
        range.Cast(7003);
        range.Cast(7015);
        // Waits until the slowness and the fire have both taken hold, otherwise there would be
        // nothing to carry over.
        range.Game.Until(() => range.Hunter.RunSpeed < speed && range.Hunter.Health.Ratio < 1);
        range.Hunter.Dead();
        range.Game.Frame();

        // The dead hunter's object is used again for the next one, which is why leftovers of its
        // last life could show up.
        Assert.Same(range.Hunter, range.AddHunter());
        // Gives a fire that was still burning time to do harm before the health is compared.
        range.Game.Advance(1.1f);
        Assert.Equal((speed, 1), (range.Hunter.RunSpeed, range.Hunter.Health.Ratio));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void BerserkRagesForItsRowsTimeAndItsAuraThenFadesOnTheMatchClock(float pausedSeconds)
    {
        using var range = new SkillRange();
        bool Rages() => range.Hunter.AttackProp > 1;
        float Aura() => range.Hunter.Drawn(EffectPaths.Berserk);
        void Pause()
        {
            range.Game.Tap("PauseBtn");
            range.Game.Advance(pausedSeconds);
            range.Game.Tap("PausePopup/Panel/ContinueBtn");
        }

        var skill = range.Cast(7501);
        range.Game.Until(Rages);
        var start = Time.Seconds;
        range.Game.Advance(1);
        Pause();
        Assert.Equal(1, Aura());
        range.Game.Until(() => !Rages(), skill.Data.duration + 1);
        // Time.Seconds runs on during the pause, so the pause is taken off. The rage must last as
        // long as its row says in match time, with or without the 6 seconds of waiting.
        Assert.Equal(skill.Data.duration, Time.Seconds - start - pausedSeconds, 0.1);

        range.Game.Advance(0.2f);
        var fading = Aura();
        // Shortly after the rage ends the aura must be partly faded, neither full nor gone. Only
        // then can the pause below show whether the fading stands still.
        Assert.InRange(fading, 0.05f, 0.95f);
        Pause();
        Assert.Equal(fading, Aura(), 0.05);
        range.Game.Advance(1);
        Assert.False(range.Hunter.Wears(EffectPaths.Berserk));
    }

    [Fact]
    public void RegrowHealsAtOnceAndItsEffectEndsItself()
    {
        using var range = new SkillRange();
        range.Hunter.Health.SetShare(0.5f);
        range.Cast(7502);
        // Read right after the cast with no time passing, so the 30 percent come in one go: 0.5 +
        // 0.3 = 0.8.
        Assert.Equal(0.8, range.Hunter.Health.Ratio, 0.001);
        range.AssertLasts(1.1f, () => range.Hunter.Wears(EffectPaths.Heal));
    }

    [Fact]
    public void FogWearsDownOnlyADoorBesideTheHunterAndNeverCoolsDown()
    {
        using var range = new SkillRange();
        var skill = range.Cast(7503);
        range.Game.Advance(4);
        Assert.Equal(0.94, range.Door.Ratio, 0.001);

        // One step away from the door. The next 4 seconds must leave it at 0.94, although the fog
        // is still worn.
        range.Hunter.Owner.Position += range.Outwards;
        range.Game.Advance(4);
        Assert.Equal(0.94, range.Door.Ratio, 0.001);
        Assert.False(skill.IsCd);
        Assert.True(range.Hunter.Wears(EffectPaths.Fog));
    }

    [Fact]
    public void ARoarStopsWhatIsBuiltInTheRoom()
    {
        using var range = new SkillRange();
        var tower = range.Build(3001);
        range.Cast(7507);
        range.Game.Frame();
        Assert.True(range.Game.SeesTerm("TipHunterSkill2"));
        Assert.True(range.DoorSlot.IsStop && range.Room.BedGround.IsStop);
        // Slots with something built on them stop, and empty ones, with an ID of 0, do not.
        Assert.All(range.Room.FloorGrounds, slot => Assert.Equal(slot.ID != 0, slot.IsStop));
        range.AssertLasts(3, () => tower.IsStop);
        Assert.False(range.Hunter.Wears(EffectPaths.Roar));
    }

    [Fact]
    public void SpeedLinesTurnWithTheHunter()
    {
        using var range = new SkillRange();
        // The lines are the first child of the skill's own object, not of the hunter, so they turn
        // only if the skill passes the hunter's yaw on.
        var lines = range.Cast(7508).Owner.Children[0];
        range.Hunter.Mode.Yaw = range.Hunter.ModelRotationValueRight;
        range.Game.Frame();
        Assert.Equal(range.Hunter.ModelRotationValueRight, lines.Yaw);
    }

    [Fact]
    public void WarmingUpMakesNoSound()
    {
        using var range = new SkillRange();
        // The skills are taught but never set off, so getting their effects ready must not play
        // the sounds that belong to a cast.
        foreach (var id in (int[])[7008, 7501, 7502, 7503, 7504, 7507, 7508])
            range.Teach(id);
        Assert.All(["shield", "roar", "heal", "launch"], sound => Assert.Equal(0, range.Game.Sound.TimesPlayed(sound)));
    }

    /// <summary>
    /// Looks up a public property by name, so a total that was turned into a field would fail here.
    /// Convert lets whole and fractional totals share the same comparisons.
    /// </summary>
    private static double Read(RoleController role, string total) =>
        Convert.ToDouble(typeof(RoleController).GetProperty(total)!.GetValue(role), null);
}
