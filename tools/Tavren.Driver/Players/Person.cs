namespace Tavren.Driver;

/// <summary>
/// A newcomer who plays a defender by what the screen shows. It looks for a room that no owner is making for, lies
/// down, and then builds: the bed first, then the door and cannons by the door, and it repairs the door when it runs
/// low. It learns a price by opening the menu and reading the row, and never takes a video.
/// </summary>
internal sealed class Person : IPlayer
{
    /// <summary>A room aimed for is kept until another is this much nearer.</summary>
    private const float Stubbornness = 1.5f;

    private readonly GameDriver game;
    private readonly Eyes eyes;
    private readonly Legs legs;
    private readonly Pace pace;
    private readonly Offers offers;
    private readonly Lookout lookout;
    private readonly Habits habits;
    private readonly Vector2 roaming;
    private bool hasBegun;
    private Room? aim;
    private Vector2? exploring;
    private Home? home;

    public Person(GameDriver game, Habits habits, int seed, int speed = 1)
    {
        (this.game, this.habits) = (game, habits);
        eyes = new Eyes(game);
        legs = new Legs(game, eyes);
        pace = new Pace(seed);
        offers = new Offers(game, eyes, pace, speed);
        lookout = new Lookout(eyes);
        var angle = habits.Wanderlust * MathF.Tau;
        roaming = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    public void Act()
    {
        legs.Look();
        lookout.Look(aim);
        foreach (var room in eyes.Rooms.Where(room => room != aim && eyes.IsShut(room) == true))
            legs.Block(eyes.Grid.WorldToCell(eyes.Door(room)!.Value), 1);
        if (!hasBegun)
        {
            hasBegun = true;
            pace.Begin();
        }

        if (offers.Answer() || offers.Hurry())
            return;

        if (eyes.IsOnFoot)
        {
            Seek();
            return;
        }

        legs.Stop();
        home ??= MoveIn();
        if (home is not null && pace.IsReady)
            home.Next();
    }

    public MatchReport Describe(MatchReport report) => report with { Standing = home?.ToString() ?? "never lay down" };

    private void Seek()
    {
        if (!pace.IsReady)
        {
            if (legs.Goal is not null)
                legs.Walk(legs.Goal);
            return;
        }

        var before = (aim, exploring);
        aim = ChooseRoom();
        if (aim is not null)
        {
            exploring = null;
            legs.Walk(lookout[aim].Bed ?? legs.Through(lookout[aim].Door!.Value));
        }
        else
        {
            legs.Walk(exploring = legs.Explore(roaming, exploring));
        }

        // Choosing where to go is an action of its own: the knob waits for the next turn.
        if (before != (aim, exploring))
        {
            pace.Acted();
            return;
        }

        if (!LetOut())
            pace.Glance();
    }

    /// <summary>The nearest room that no owner seems to be making for, kept unless it is lost or another is much nearer.</summary>
    private Room? ChooseRoom()
    {
        var free = lookout.Known.Where(room => !lookout.IsSpokenFor(room))
            .Select(room => (Room: room, Way: legs.Distance(eyes.Me, lookout[room].Bed ?? lookout[room].Door!.Value)))
            .Where(each => each.Way is not null)
            .ToList();
        if (free.Count == 0)
            return null;

        var nearest = free.MinBy(each => each.Way!.Value);
        return free.Find(each => each.Room == aim) is { Room: not null } current && current.Way < Stubbornness * nearest.Way
            ? current.Room
            : nearest.Room;
    }

    /// <summary>Shut in a room that turned out to be taken: opens the door to get out.</summary>
    private bool LetOut()
    {
        var inside = lookout.Known.FirstOrDefault(room => Lookout.IsInside(lookout[room], eyes.Me));
        if (inside is null || inside == aim || eyes.IsShut(inside) != true || eyes.Knob(inside) is not { } knob)
            return false;
        if (!game.TryTap(knob))
            return false;
        pace.Acted();
        return true;
    }

    /// <summary>
    /// The room in whose bed the person lies, once that bed is in sight: the one it made for, or for one put to bed
    /// without a walk, the nearest bed on screen.
    /// </summary>
    private Home? MoveIn()
    {
        var room = aim ?? eyes.Rooms.Where(each => eyes.Bed(each) is not null)
            .MinBy(each => Vector2.Distance(eyes.Bed(each)!.Value, eyes.Me));
        if (room is null || eyes.Bed(room) is null)
            return null;
        pace.Notice();
        return new Home(game, eyes, pace, habits, room);
    }
}
