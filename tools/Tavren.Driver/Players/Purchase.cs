namespace Tavren.Driver;

/// <summary>A building that could be put on a slot.</summary>
internal sealed record Purchase(BuildingGround Slot, BuildingData Building)
{
    /// <summary>What a unit of power is felt to be worth in gold.</summary>
    private const float PowerWorth = 3;

    public bool LacksPower => DataManager.Instance.Power < Building.costPower;
    public bool IsAffordable => !LacksPower && DataManager.Instance.Gold >= Building.costGold;
    public float Cost => Building.costGold + (PowerWorth * Building.costPower);

    /// <summary>How much more of something the slot would have afterwards, for the cost.</summary>
    public float Gain(Func<BuildingData, float> measure) =>
        (measure(Building) - (Slot.BuildingData is { } now ? measure(now) : 0)) / Cost;
}
