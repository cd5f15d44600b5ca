namespace Tavren.Driver;

/// <summary>
/// A newcomer who plays the Grulke by what the screen shows: it goes for the nearest room it has seen, batters the
/// door and then the bed, goes back to a lair to heal when its bar runs low, and buys in its shop what it can read there
/// and afford.
/// </summary>
internal sealed class PersonGrulke : IPlayer
{
    /// <summary>A Grulke strikes whatever comes within a cell; a little less keeps it from hovering at the edge.</summary>
    private const float Reach = 0.8f * GameManager.CellSize;

    private readonly GameDriver game;
    private readonly Eyes eyes;
    private readonly Legs legs;
    private readonly Pace pace;
    private readonly Offers offers;
    private readonly float alarmAt;
    private readonly float healed;
    private readonly Vector2 roaming;
    private readonly Dictionary<Room, (Vector2? Door, Vector2? Bed, bool IsDone)> rooms = [];
    private readonly HashSet<Vector2> lairs = [];
    private bool hasBegun;
    private bool isHealing;
    private Room? prey;
    private Vector2? exploring;
    private int? cheapest;
    private int level = 1;

    /// <summary>The cell it last chose to make for; a way that only bends on the way there is no new choice.</summary>
    private Cell? goalCell;

    public PersonGrulke(GameDriver game, Habits habits, int seed, int speed = 1)
    {
        (this.game, alarmAt, healed) = (game, habits.AlarmAt, habits.HealsTo);
        eyes = new Eyes(game);
        legs = new Legs(game, eyes);
        pace = new Pace(seed);
        offers = new Offers(game, eyes, pace, speed);
        var angle = habits.Wanderlust * MathF.Tau;
        roaming = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    public void Act()
    {
        legs.Look();
        Remember();
        if (!hasBegun)
        {
            hasBegun = true;
            pace.Begin();
        }

        if (offers.Answer() || offers.Hurry())
            return;

        if (!pace.IsReady)
        {
            if (legs.Goal is { } walkingTo && !IsNear(walkingTo))
                legs.Walk(walkingTo);
            else
                legs.Stop();
            return;
        }

        if (eyes.IsShopOpen)
        {
            Shop();
            return;
        }

        if (!eyes.IsOnFoot)
        {
            pace.Glance();
            return;
        }

        var goal = Heading();
        if (goal is { } place && !IsNear(place))
            legs.Walk(place);
        else
            legs.Stop();

        // Choosing where to go is an action of its own: a strike or the shop waits for the next turn.
        var cell = goal is { } chosen ? eyes.Grid.WorldToCell(chosen) : (Cell?)null;
        if (cell != goalCell)
        {
            goalCell = cell;
            pace.Acted();
            return;
        }

        if (prey is not null && goal is { } at && IsNear(at) && Strike())
            return;
        if (!OpenShop())
            pace.Glance();
    }

    public MatchReport Describe(MatchReport report) =>
        report with { Standing = $"level {level}, {rooms.Values.Count(each => each.IsDone)} rooms emptied" };

    private bool IsNear(Vector2 place) => Vector2.Distance(eyes.Me, place) < Reach;

    private void Remember()
    {
        foreach (var lair in eyes.Lairs)
            lairs.Add(lair);
        foreach (var room in eyes.Rooms)
        {
            var known = rooms.GetValueOrDefault(room);
            rooms[room] = (known.Door ?? eyes.Door(room), known.Bed ?? eyes.Bed(room), known.IsDone || eyes.IsTomb(room) == true);
        }
    }

    /// <summary>A lair when the bar is low; otherwise the door of the prey, or its bed once the door is down.</summary>
    private Vector2? Heading()
    {
        var bar = eyes.MyBar ?? 1;
        isHealing = bar < alarmAt || (isHealing && bar < healed);
        if (isHealing)
        {
            prey = null;
            return lairs.Count > 0 ? lairs.MinBy(lair => Vector2.Distance(lair, eyes.Me)) : exploring = legs.Explore(roaming, exploring);
        }

        if (prey is null || rooms[prey].IsDone)
        {
            prey = rooms.Where(each => !each.Value.IsDone && (each.Value.Door ?? each.Value.Bed) is not null)
                .Select(each => each.Key)
                .MinBy(room => legs.Distance(eyes.Me, (rooms[room].Door ?? rooms[room].Bed)!.Value) ?? float.MaxValue);
        }

        if (prey is null)
            return exploring = legs.Explore(roaming, exploring);

        exploring = null;
        var (door, bed, _) = rooms[prey];
        return eyes.IsDoorStanding(prey) == false || door is null ? bed ?? legs.Through(door!.Value) : door;
    }

    /// <summary>At the prey's door: a skill that has been bought and is not cooling down.</summary>
    private bool Strike()
    {
        if (eyes.SkillButtons.Skip(1).FirstOrDefault(each => !each.IsCooling).Button is not { } button || !game.TryTap(button))
            return false;
        pace.Acted();
        return true;
    }

    /// <summary>The first button opens the shop, once the gold has reached the lowest price last seen there.</summary>
    private bool OpenShop()
    {
        if (eyes.Gold is not { } gold || gold < (cheapest ?? 0) || eyes.SkillButton(0) is not { } button || !game.TryTap(button))
            return false;
        pace.Acted();
        return true;
    }

    /// <summary>Buys the next level, or else a skill, that the gold covers; then closes the shop.</summary>
    private void Shop()
    {
        var gold = eyes.Gold ?? 0;
        var rows = eyes.ShopRows();
        // A shop whose rows cannot be read yet says nothing of its prices: what it last read still stands.
        if (rows.Count > 0)
            cheapest = rows.Where(each => !each.IsLocked).Min(each => each.Gold) ?? int.MaxValue;
        var row = rows.Index().FirstOrDefault(each => each.Item is { IsLocked: false, AsksForVideo: false, CanTap: true, Gold: { } price }
            && price <= gold);
        if (row.Item is { } offer && game.TryTap(offer.Button))
        {
            if (row.Index == 0)
                level++;
            pace.Acted();
            return;
        }

        if (eyes.ShopClose is { } close && game.TryTap(close))
            pace.Acted();
        else
            pace.Glance();
    }
}
