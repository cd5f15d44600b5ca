namespace Tavren.Driver;

/// <summary>
/// What a player buys next: defence and income by turns, a tower more with each better bed, the weakest tower first, and a
/// new door when the old one is about to go.
/// </summary>
internal sealed class Household
{
    private const int Tower = 3001;
    private const int Dynamo = 4001;
    private const int Mine = 5001;
    private const int SpareSlots = 6;
    private const int MostOfAKind = 2;
    private const float ReplaceDoorBelow = 0.4f;

    /// <summary>How many seconds it is reasonable to wait for power, in place of building more of it.</summary>
    private const int Patience = 15;

    /// <summary>The door mender, the coin press and the clockwork: a new player has one of each in stock.</summary>
    private static readonly int[] Gadgets = [6001, 6004, 6010];

    private readonly Room room;
    private readonly Habits habits;
    private readonly List<BuildingGround> front;
    private readonly List<BuildingGround> back;
    private float spentOnIncome;
    private float spentOnTowers;
    private float spentOnDoor;

    public Household(Room room, Habits habits)
    {
        (this.room, this.habits) = (room, habits);
        var danger = room.Door?.Position ?? MiddleOf(room.FloorGrounds);
        var slots = room.FloorGrounds.OrderBy(slot => Vector2.Distance(slot.Owner.Position, danger)).ToList();
        var towers = Math.Min(habits.MostTowers, Math.Max(slots.Count - SpareSlots, slots.Count / 2));
        (front, back) = (slots[..towers], slots[towers..]);
    }

    private static DataManager Data => DataManager.Instance;
    private float SpentOnDefence => spentOnTowers + spentOnDoor;

    /// <summary>Everything that the player would think of buying next, affordable or not.</summary>
    public IEnumerable<Purchase> Offers()
    {
        foreach (var slot in room.FloorGrounds.Append(room.BedGround).Append(room.DoorGround))
        {
            if (slot?.BuildingDataNext is { } next && Data.MeetsPrerequisite(room, next))
                yield return new Purchase(slot, next);
        }

        if (front.Take((room.BedGround.BuildingData?.level ?? 0) + 1).FirstOrDefault(IsFree) is { } post)
            yield return new Purchase(post, Data.Building(Tower));
        if (back.FindLast(IsFree) is not { } corner)
            yield break;

        int[] known = habits.UsesExtras ? [Dynamo, Mine, .. Gadgets] : [Dynamo];
        foreach (var building in known.Select(Data.Building).Where(CanAdd))
            yield return new Purchase(corner, building);
    }

    /// <summary>Null while the player is saving up.</summary>
    public Purchase? NextPurchase()
    {
        var offers = Offers().ToList();
        var door = Best(offers, BuildingTypes.Door, building => (float)building.health);
        if (door is { IsAffordable: true, Slot.Health.Ratio: < ReplaceDoorBelow })
            return door;

        var (defence, income) = (Defence(offers, door), Income(offers, door));
        var wanted = SpentOnDefence < habits.DefenceShare * (SpentOnDefence + spentOnIncome)
            ? defence ?? income
            : income ?? defence;
        if (wanted is { LacksPower: true } && !IsPowerComing(wanted))
            wanted = Best(offers, BuildingTypes.Power, building => building.addPower) ?? wanted;
        return wanted is { IsAffordable: true } ? wanted : WithSparePower(offers, wanted);
    }

    public void Record(Purchase purchase)
    {
        if (purchase.Building.type == BuildingTypes.Tower)
            spentOnTowers += purchase.Building.costGold;
        else if (purchase.Building.type == BuildingTypes.Door)
            spentOnDoor += purchase.Building.costGold;
        else
            spentOnIncome += purchase.Building.costGold;
    }

    public override string ToString() => $"bed {room.BedGround.ID} door {room.DoorGround?.ID} "
        + $"slots {string.Join(' ', front.Concat(back).Select(slot => slot.ID).Where(id => id != 0))}";

    private static bool IsFree(BuildingGround slot) => slot.ID == 0;

    private static Vector2 MiddleOf(List<BuildingGround> slots) =>
        slots.Aggregate(Vector2.Zero, (sum, slot) => sum + slot.Owner.Position) / slots.Count;

    private static Purchase? Best(List<Purchase> offers, int type, Func<BuildingData, float> measure) =>
        offers.Where(offer => offer.Building.type == type).MaxBy(offer => offer.Gain(measure));

    /// <summary>Mines and gadgets cost no gold, so they are bought with whatever power the next purchase does not need.</summary>
    private static Purchase? WithSparePower(List<Purchase> offers, Purchase? wanted) => offers
        .Where(offer => offer.Building.costGold == 0 && offer.Building.costPower + (wanted?.Building.costPower ?? 0) <= Data.Power)
        .MinBy(offer => offer.Cost);

    private bool CanAdd(BuildingData building) => building.skillBuild is { } gadget
        ? Data.MatchShopDataNum(building.id) > 0 && Data.GameMode.TimesListed(gadget.mode) > 0
            && Count(BuildingTypes.Skill) < MostOfAKind
        : Count(building.type) < MostOfAKind;

    private int Count(int type) => back.Count(slot => slot.BuildingData?.type == type);

    private bool IsPowerComing(Purchase wanted) =>
        Data.Power + (Patience * back.Sum(slot => slot.BuildingData?.addPower ?? 0)) >= wanted.Building.costPower;

    private Purchase? Defence(List<Purchase> offers, Purchase? door)
    {
        var tower = offers.Where(offer => offer.Building.type == BuildingTypes.Tower).MinBy(offer => offer.Cost);
        return spentOnDoor < habits.DoorShare * SpentOnDefence ? door ?? tower : tower ?? door;
    }

    /// <summary>The bed, or the door that it is waiting for; once the bed is at its best, power for the mines.</summary>
    private Purchase? Income(List<Purchase> offers, Purchase? door) =>
        Best(offers, BuildingTypes.Bed, building => building.addGold)
        ?? (room.BedGround.BuildingDataNext is null ? Best(offers, BuildingTypes.Power, building => building.addPower) : door);
}
