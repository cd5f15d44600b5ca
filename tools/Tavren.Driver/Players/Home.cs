using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavren.Driver;

/// <summary>
/// The person's room once it lies in bed, and what it has built there. It knows a price only once it has read it in the
/// menu, and then waits for the gold in the heads-up display to reach it before it opens the menu again. It reads the
/// menu in English.
/// </summary>
internal sealed partial class Home(GameDriver game, Eyes eyes, Pace pace, Habits habits, Room room)
{
    /// <summary>How many seconds of the power that it makes the person is content to wait for.</summary>
    private const float Patience = 15;

    /// <summary>As near as a Grulke comes before the person reaches for its skills.</summary>
    private const float Danger = 2.5f * GameManager.CellSize;

    private readonly Dictionary<BuildingGround, Building> built = [];
    private readonly Dictionary<(BuildingGround? Slot, Kind Kind), (int Gold, int Power)> prices = [];
    private readonly Dictionary<Kind, int> limits = [];
    private readonly HashSet<BuildingGround> atTop = [];
    private readonly HashSet<SceneObject> passiveSkills = [];
    private Vector2? doorPlace;
    private Vector2? bedPlace;

    /// <summary>The tiles of the bed and the door, known once they have been in sight.</summary>
    private BuildingGround? bedSlot;
    private BuildingGround? doorSlot;
    private int bedLevel = 1;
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

        /// <summary>Makes power.</summary>
        Jar,

        /// <summary>Makes gold out of power.</summary>
        Cart,
    }

    private float SpentOnDefence => spentOnDoor + spentOnCannons;
    private int Gold => eyes.Gold ?? 0;
    private int Power => eyes.Power ?? 0;
    private bool IsDoorLost => doorSlot is null || eyes.IsDoorStanding(room) == false;
    private Vector2 Entrance => doorPlace ?? bedPlace ?? default;

    /// <summary>The power that its buildings make a second, by what their rows said.</summary>
    private float PowerMade => built.Values.Where(each => each.Kind == Kind.Jar).Sum(each => each.Makes);

    /// <summary>One action, or a glance when there is nothing to do yet.</summary>
    public void Next()
    {
        (doorPlace, bedPlace) = (doorPlace ?? eyes.Door(room), bedPlace ?? eyes.Bed(room));
        (doorSlot, bedSlot) = (doorSlot ?? eyes.DoorSlot(room), bedSlot ?? eyes.BedSlot(room));
        if (eyes.IsMenuOpen)
        {
            Choose();
            return;
        }

        (open, hasTriedFirstTab) = (null, false);
        foreach (var slot in built.Keys.Where(slot => eyes.IsBuiltOn(slot) == false).ToList())
            built.Remove(slot);

        if (Repair() || Defend())
            return;

        var plan = Wish();
        if (plan is not null && !CanPay(plan))
            plan = WithSparePower(plan);
        if (plan is null || !CanPay(plan) || !eyes.Sees(plan.Slot.Owner))
        {
            pace.Glance();
            return;
        }

        // A slot at the edge of the screen can lie under the buttons there: a person drags it into the middle.
        if (!game.TryTap(plan.Slot.Owner))
        {
            game.Drag(Display.Size / 2, Display.Size - GameDriver.ScreenPoint(plan.Slot.Owner));
            pace.Acted();
            return;
        }

        if (eyes.Texts.Contains(Localization.Translate("TipMaxLevel")))
            atTop.Add(plan.Slot);
        open = plan;
        pace.Acted();
    }

    public override string ToString()
    {
        string Levels(Kind kind) => string.Join(' ', built.Values.Where(each => each.Kind == kind).Select(each => each.Level));
        var door = IsDoorLost ? "none" : eyes.DoorPercent is { } percent ? $"{percent}%" : "?";
        return $"bed Lv.{bedLevel} door {door} cannons {Levels(Kind.Cannon)} power {Levels(Kind.Jar)} carts {Levels(Kind.Cart)}";
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex FirstNumber();

    [GeneratedRegex(@"Up to (\d+) in a room")]
    private static partial Regex Limit();

    private static float Makes(string detail) =>
        FirstNumber().Match(detail) is { Success: true } number ? float.Parse(number.Value, CultureInfo.InvariantCulture) : 0;

    /// <summary>The floor on screen, the slots nearest the door first.</summary>
    private List<BuildingGround> Floor() =>
        [.. eyes.Floor(room).OrderBy(slot => Vector2.Distance(slot.Owner.Position, Entrance))];

    private bool Repair()
    {
        if (eyes.DoorPercent is not { } percent || percent >= habits.AlarmAt * 100 || IsDoorLost)
            return false;
        return TryPress(eyes.SkillButton(0));
    }

    /// <summary>A Grulke at the door: the first skill that is not cooling down and is not one that is always on.</summary>
    private bool Defend()
    {
        if (!eyes.Grulkes.Any(grulke => Vector2.Distance(grulke.Position, Entrance) < Danger))
            return false;

        var skills = eyes.SkillButtons.Where(each => each.Button != eyes.SkillButton(0) && !passiveSkills.Contains(each.Button));
        if (skills.FirstOrDefault(each => !each.IsCooling).Button is not { } button || !TryPress(button))
            return false;
        if (eyes.Texts.Contains(Localization.Translate("TipPassiveSkill")))
            passiveSkills.Add(button);
        return true;
    }

    /// <summary>A button that is cooling down would ask for a video, and is left alone.</summary>
    private bool TryPress(SceneObject? button)
    {
        if (button is null || eyes.SkillButtons.FirstOrDefault(each => each.Button == button).IsCooling || !game.TryTap(button))
            return false;
        pace.Acted();
        return true;
    }

    /// <summary>What a newcomer would buy next, whether or not the gold is there yet.</summary>
    private Plan? Wish()
    {
        var bed = bedSlot is null || atTop.Contains(bedSlot) ? null : new Plan(bedSlot, Kind.Bed, IsNew: false);
        if (bedLevel == 1 && bed is not null)
            return bed;

        var floor = Floor();
        var cannonPlaces = floor.Take(Math.Min(habits.MostTowers, Math.Max(floor.Count - 6, floor.Count / 2))).ToList();
        var power = Line(Kind.Jar, floor, cannonPlaces);
        if (needsPower && power is not null)
            return power;

        var door = IsDoorLost || atTop.Contains(doorSlot!) ? null : new Plan(doorSlot!, Kind.Door, IsNew: false);
        var isDoorLow = eyes.DoorPercent < habits.AlarmAt * 100;
        if (door is not null && isDoorLow)
            return door;

        var income = bed ?? power;
        var wantsDefence = SpentOnDefence < habits.DefenceShare * (SpentOnDefence + spentOnIncome);
        if (!wantsDefence && !needsDoor && income is not null)
            return income;

        if (door is not null && (needsDoor || spentOnDoor < habits.DoorShare * SpentOnDefence))
            return door;

        var cannons = built.Where(each => each.Value.Kind == Kind.Cannon).ToList();
        var free = cannonPlaces.Find(slot => !built.ContainsKey(slot));
        if (cannons.Count < bedLevel + 1 && free is not null)
            return new Plan(free, Kind.Cannon, IsNew: true);

        return Weakest(Kind.Cannon) is { } weakest ? new Plan(weakest, Kind.Cannon, IsNew: false) : door ?? income;
    }

    /// <summary>Another of a kind in the farthest free corner while the room holds more, or else the weakest one a level up.</summary>
    private Plan? Line(Kind kind, List<BuildingGround> floor, List<BuildingGround> cannonPlaces)
    {
        var owned = built.Where(each => each.Value.Kind == kind).ToList();
        var corner = floor.LastOrDefault(slot => !built.ContainsKey(slot) && !cannonPlaces.Contains(slot));
        if (corner is not null && owned.Count < Most(kind))
            return new Plan(corner, kind, IsNew: true);

        return Weakest(kind) is { } weakest ? new Plan(weakest, kind, IsNew: false) : null;
    }

    /// <summary>What the menu said a room holds, or fewer carts, which the person did not learn of in the tutorial.</summary>
    private int Most(Kind kind) => Math.Min(limits.GetValueOrDefault(kind, int.MaxValue), kind == Kind.Cart ? habits.MostCarts : int.MaxValue);

    /// <summary>The lowest of a kind that can still go up a level.</summary>
    private BuildingGround? Weakest(Kind kind) => built
        .Where(each => each.Value.Kind == kind && !atTop.Contains(each.Key))
        .OrderBy(each => each.Value.Level)
        .Select(each => each.Key)
        .FirstOrDefault();

    /// <summary>While the gold is short, power that the wish does not need goes on a cart.</summary>
    private Plan? WithSparePower(Plan wish)
    {
        var floor = Floor();
        var cannonPlaces = floor.Take(Math.Min(habits.MostTowers, Math.Max(floor.Count - 6, floor.Count / 2))).ToList();
        if (Line(Kind.Cart, floor, cannonPlaces) is not { } cart)
            return wish;

        var wanted = prices.GetValueOrDefault(wish.Key).Power;
        var cost = prices.TryGetValue(cart.Key, out var price) ? price.Power : 0;
        return needsPower || Power < wanted + cost || (cost == 0 && Power < wanted + 1) ? wish : cart;
    }

    /// <summary>True when the price is not known yet: the menu has to be opened to learn it.</summary>
    private bool CanPay(Plan plan)
    {
        if (!prices.TryGetValue(plan.Key, out var price))
            return true;
        NoteShortage(plan, price.Power);
        return Gold >= price.Gold && Power >= price.Power;
    }

    /// <summary>Power that will not come soon enough calls for more of what makes it.</summary>
    private void NoteShortage(Plan plan, int power)
    {
        if (plan.Kind != Kind.Jar && power > Power + (Patience * PowerMade))
            needsPower = true;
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
            ? rows.Find(each => !each.IsForVideoOrStock && each.Detail.Contains(Says(plan.Kind), StringComparison.Ordinal))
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

        if (plan.IsNew && Limit().Match(row.Detail) is { Success: true } limit)
            limits[plan.Kind] = int.Parse(limit.Groups[1].Value, CultureInfo.InvariantCulture);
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
        NoteShortage(plan, row.Power);
        Close();
    }

    private static string Says(Kind kind) => kind switch
    {
        Kind.Cannon => "damage per second",
        Kind.Jar => "power a second",
        _ => "gold a second",
    };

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
                (spentOnDoor, needsDoor) = (spentOnDoor + row.Gold, false);
                break;
            case Kind.Cannon:
                spentOnCannons += row.Gold;
                break;
            default:
                spentOnIncome += row.Gold;
                needsPower &= plan.Kind != Kind.Jar;
                break;
        }

        if (plan.Kind is not (Kind.Bed or Kind.Door))
        {
            var level = built.TryGetValue(plan.Slot, out var was) && !plan.IsNew ? was.Level + 1 : 1;
            built[plan.Slot] = new Building(plan.Kind, level, Makes(row.Detail));
        }
    }

    /// <summary>A building to put on a slot, or the next level of the one that stands there.</summary>
    private sealed record Plan(BuildingGround Slot, Kind Kind, bool IsNew)
    {
        /// <summary>New buildings of a kind cost the same on every slot.</summary>
        public (BuildingGround? Slot, Kind Kind) Key => IsNew ? (null, Kind) : (Slot, Kind);
    }

    /// <summary>What the person put on a floor slot, and what its row said it makes a second.</summary>
    private sealed record Building(Kind Kind, int Level, float Makes);
}
