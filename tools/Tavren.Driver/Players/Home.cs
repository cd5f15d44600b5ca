namespace Tavren.Driver;

/// <summary>
/// The person's room once it lies in bed, and what it has built there. It knows a price only once it has read it in the
/// menu, and then waits for the gold in the heads-up display to reach it before it opens the menu again.
/// </summary>
internal sealed class Home(GameDriver game, Eyes eyes, Pace pace, Habits habits, Room room)
{
    private const int MostJars = 2;

    /// <summary>Slots that the person keeps free of cannons, for what makes power.</summary>
    private const int SpareSlots = 3;

    private readonly Dictionary<BuildingGround, (Kind Kind, int Level)> built = [];
    private readonly Dictionary<(BuildingGround? Slot, Kind Kind), (int Gold, int Power)> prices = [];
    private readonly HashSet<BuildingGround> atTop = [];
    private Vector2? doorPlace;
    private int bedLevel = 1;
    private int doorLevel = 1;
    private float spentOnIncome;
    private float spentOnDoor;
    private float spentOnCannons;
    private bool needsDoor;
    private bool needsPower;
    private Plan? open;
    private bool hasTriedFirstTab;

    private enum Kind
    {
        Bed,
        Door,
        Cannon,
        Jar,
    }

    private float SpentOnDefence => spentOnDoor + spentOnCannons;
    private int Gold => eyes.Gold ?? 0;
    private int Power => eyes.Power ?? 0;
    private bool IsDoorLost => eyes.IsDoorStanding(room) == false || room.DoorGround is null;

    /// <summary>One action, or a glance when there is nothing to do yet.</summary>
    public void Next()
    {
        doorPlace ??= eyes.Door(room);
        if (eyes.IsMenuOpen)
        {
            Choose();
            return;
        }

        (open, hasTriedFirstTab) = (null, false);
        foreach (var slot in built.Keys.Where(slot => eyes.IsBuiltOn(slot) == false).ToList())
            built.Remove(slot);

        if (Repair())
            return;

        if (Wish() is not { } plan || !CanPay(plan) || !eyes.Sees(plan.Slot.Owner) || !game.TryTap(plan.Slot.Owner))
        {
            pace.Glance();
            return;
        }

        if (eyes.Texts.Contains(Localization.Translate("TipMaxLevel")))
            atTop.Add(plan.Slot);
        open = plan;
        pace.Acted();
    }

    public override string ToString() =>
        $"bed Lv.{bedLevel} door Lv.{doorLevel}{(IsDoorLost ? " (fallen)" : "")} "
        + $"cannons {string.Join(' ', built.Values.Where(each => each.Kind == Kind.Cannon).Select(each => each.Level))} "
        + $"jars {built.Values.Count(each => each.Kind == Kind.Jar)}";

    /// <summary>The floor on screen, the slots nearest the door first.</summary>
    private List<BuildingGround> Floor() =>
        [.. eyes.Floor(room).OrderBy(slot => Vector2.Distance(slot.Owner.Position, doorPlace ?? room.Bed.Position))];

    private bool Repair()
    {
        if (eyes.DoorPercent is not { } percent || percent >= habits.AlarmAt * 100 || IsDoorLost)
            return false;
        if (eyes.SkillButtons.FirstOrDefault() is not { Button: var button, IsCooling: false } || button != eyes.SkillButton(0))
            return false;
        if (!game.TryTap(button))
            return false;
        pace.Acted();
        return true;
    }

    /// <summary>What a newcomer would buy next, whether or not the gold is there yet.</summary>
    private Plan? Wish()
    {
        var bed = atTop.Contains(room.BedGround) ? null : new Plan(room.BedGround, Kind.Bed, IsNew: false);
        if (bedLevel == 1 && bed is not null)
            return bed;

        var floor = Floor();
        var free = floor.Where(slot => !built.ContainsKey(slot)).ToList();
        var cannonPlaces = floor.Take(Math.Max(1, Math.Min(habits.MostTowers, floor.Count - SpareSlots))).ToList();
        if (needsPower && built.Values.Count(each => each.Kind == Kind.Jar) < MostJars
            && free.LastOrDefault(slot => !cannonPlaces.Contains(slot)) is { } corner)
            return new Plan(corner, Kind.Jar, IsNew: true);

        var door = IsDoorLost || atTop.Contains(room.DoorGround!) ? null : new Plan(room.DoorGround!, Kind.Door, IsNew: false);
        var wantsDefence = SpentOnDefence < habits.DefenceShare * (SpentOnDefence + spentOnIncome);
        if (!wantsDefence && !needsDoor && bed is not null)
            return bed;

        if (door is not null && (needsDoor || spentOnDoor < habits.DoorShare * SpentOnDefence))
            return door;

        var cannons = built.Where(each => each.Value.Kind == Kind.Cannon).ToList();
        if (cannons.Count < Math.Min(cannonPlaces.Count, bedLevel + 1) && free.Find(cannonPlaces.Contains) is { } post)
            return new Plan(post, Kind.Cannon, IsNew: true);

        var weakest = cannons.Where(each => !atTop.Contains(each.Key)).MinBy(each => each.Value.Level);
        if (weakest.Key is { } cannon)
            return new Plan(cannon, Kind.Cannon, IsNew: false);
        return door ?? bed;
    }

    /// <summary>True when the price is not known yet: the menu has to be opened to learn it.</summary>
    private bool CanPay(Plan plan)
    {
        if (!prices.TryGetValue(plan.Key, out var price))
            return true;
        if (price.Power > Power && plan.Kind != Kind.Jar)
            needsPower = true;
        return Gold >= price.Gold && Power >= price.Power;
    }

    /// <summary>Reads the open menu, and buys the row it came for or closes the menu.</summary>
    private void Choose()
    {
        var rows = eyes.MenuRows();
        if (open is not { } plan)
        {
            Close();
            return;
        }

        var row = plan.IsNew
            ? rows.Find(each => !each.IsForVideoOrStock && each.Detail.Contains(plan.Kind == Kind.Cannon ? "damage per second" : "power a second", StringComparison.Ordinal))
            : rows.Find(each => !each.IsForVideoOrStock && each.Name != Localization.Translate("Dismantle"));
        if (row is null)
        {
            if (plan.IsNew && !hasTriedFirstTab && eyes.MenuTab(0) is { } tab && game.TryTap(tab))
            {
                hasTriedFirstTab = true;
                pace.Acted();
                return;
            }

            atTop.Add(plan.Slot);
            Close();
            return;
        }

        prices[plan.Key] = (row.Gold, row.Power);
        var canPay = Gold >= row.Gold && Power >= row.Power;
        if (row.LooksBuyable && canPay && game.TryTap(row.Row))
        {
            if (!eyes.IsMenuOpen)
                Record(plan, row);
            open = null;
            pace.Acted();
            return;
        }

        if (canPay && !row.LooksBuyable && plan.Kind == Kind.Bed)
            needsDoor = true;
        if (row.Power > Power && plan.Kind != Kind.Jar)
            needsPower = true;
        Close();
    }

    private void Close()
    {
        if (eyes.MenuClose is { } close && game.TryTap(close))
            pace.Acted();
        else
            pace.Glance();
        open = null;
    }

    private void Record(Plan plan, Eyes.MenuRow row)
    {
        prices.Remove(plan.Key);
        switch (plan.Kind)
        {
            case Kind.Bed:
                (bedLevel, spentOnIncome) = (bedLevel + 1, spentOnIncome + row.Gold);
                break;
            case Kind.Door:
                (doorLevel, spentOnDoor, needsDoor) = (doorLevel + 1, spentOnDoor + row.Gold, false);
                break;
            case Kind.Jar:
                (built[plan.Slot], spentOnIncome, needsPower) = ((Kind.Jar, 1), spentOnIncome + row.Gold, false);
                break;
            default:
                built[plan.Slot] = (Kind.Cannon, built.TryGetValue(plan.Slot, out var was) ? was.Level + 1 : 1);
                spentOnCannons += row.Gold;
                break;
        }
    }

    /// <summary>A building to put on a slot, or the next level of the one that stands there.</summary>
    private sealed record Plan(BuildingGround Slot, Kind Kind, bool IsNew)
    {
        /// <summary>New buildings of a kind cost the same on every slot.</summary>
        public (BuildingGround? Slot, Kind Kind) Key => IsNew ? (null, Kind) : (Slot, Kind);
    }
}
