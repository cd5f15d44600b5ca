namespace Tavren.Game.Roles;

// Buffs, the numbers that they add up to, and the stun.
public abstract partial class RoleController
{
    /// <summary>The duration of a buff that never runs out.</summary>
    public const float Permanent = -1;

    private readonly List<int> BuffWaitForRemove = [];
    private float _attackSpeedTime = 1;

    public Dictionary<int, RoleBuff> Buffs { get; } = [];
    public Dictionary<int, float> BuffDuration { get; } = [];

    /// <summary>Seconds of stun left.</summary>
    public float dizzyTime { get; private set; }

    /// <summary>Seconds between strikes. What is set is the base; what is read has the buffs on it.</summary>
    public float attackSpeedTime
    {
        get => _attackSpeedTime * GetBuffPropertyScale(static buff => buff.attackSpeedTime);
        set => _attackSpeedTime = value;
    }

    public int StartGold => GetBuffPropertyIntAdd(static buff => buff.startGold);
    public int StartPower => GetBuffPropertyIntAdd(static buff => buff.startPower);
    public int AddGold => GetBuffPropertyIntAdd(static buff => buff.addGold);
    public int AddPower => GetBuffPropertyIntAdd(static buff => buff.addPower);
    public float HealthProp => GetBuffPropertyScale(static buff => buff.healthProp);
    public float Discount => GetBuffPropertyScale(static buff => buff.discount);
    public float AttackProp => GetBuffPropertyScale(static buff => buff.attackProp);
    public float RunSpeed => GetBuffPropertyScale(static buff => buff.runSpeed) * runSpeed * Speed;

    /// <summary>This one character's factor on the speed of its kind.</summary>
    protected float runSpeed { get; set; } = 1;

    /// <summary>The product of one factor over all buffs, leaving out those that do not set it.</summary>
    public float GetBuffPropertyScale(Func<RoleBuff, float> property)
    {
        var total = 1f;
        foreach (var buff in Buffs.Values)
        {
            var factor = property(buff);
            if (factor != 0)
                total *= factor;
        }

        return total;
    }

    public float GetBuffPropertyAdd(Func<RoleBuff, float> property) => Buffs.Values.Sum(property);

    public int GetBuffPropertyIntAdd(Func<RoleBuff, int> property)
    {
        var total = 0;
        foreach (var buff in Buffs.Values)
            total += property(buff);
        return total;
    }

    /// <summary>A buff that the role already has keeps its first record and only has its time renewed.</summary>
    public void AddBuff(int id, RoleBuff buff, float duration)
    {
        Buffs.TryAdd(id, buff);
        BuffDuration[id] = duration;
    }

    public void RemoveBuff(int id)
    {
        Buffs.Remove(id);
        BuffDuration.Remove(id);
    }

    /// <summary>Stuns add up.</summary>
    public void DoDizzy(float time) => dizzyTime += time;

    protected override void ProcessInStop()
    {
        if (dizzyTime > 0)
            CountDownStun();
        CountDownBuffs(Time.Delta);
    }

    /// <summary>Leaves only the permanent buffs.</summary>
    protected void EndTimedBuffs() => CountDownBuffs(float.PositiveInfinity);

    private void CountDownBuffs(float seconds)
    {
        foreach (var (id, left) in BuffDuration)
        {
            if (left != Permanent)
                BuffWaitForRemove.Add(id);
        }

        foreach (var id in BuffWaitForRemove)
        {
            BuffDuration[id] -= seconds;
            if (BuffDuration[id] <= 0)
                RemoveBuff(id);
        }

        BuffWaitForRemove.Clear();
    }

    private void CountDownStun()
    {
        // Death ends a stun, which would otherwise hold up the fall, and with it the slow motion of a close-up.
        dizzyTime = CurrentHealth.IsDead ? 0 : MathF.Max(0, dizzyTime - Time.Delta);
        IsStop = dizzyTime > 0;
        DizzyEffect?.SetActive(IsStop);
        ApplyTimeScale();
    }
}
