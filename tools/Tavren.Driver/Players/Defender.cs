/*
 * Each call of Act steers towards one chosen bed until the player is in a room. From then on,
 * unless idle, it glances at most once a second: it notes how long nothing was affordable, sees to
 * the door, then tries the household's next purchase. The first glance in the room creates the
 * household and starts the waiting clocks, which run on match time, while glances and purchases
 * are paced by Time.Seconds.
 */
namespace Tavren.Driver;

/// <summary>Takes a bed and then, unless it is idle, builds, upgrades and repairs, at most one purchase a second.</summary>
internal sealed class Defender(GameDriver game, Habits habits, bool isIdle) : IPlayer
{
    private const float OpeningSeconds = 120;

    private readonly GameManager match = GameManager.Instance;
    private readonly Walker walker = new(game);
    private readonly SkillButtons buttons = new(game, DataManager.Instance.PlayerSkin);
    private Room? freeRoom;
    private Household? home;
    private double nextGlance;
    private double nextPurchase;
    private float laidDownAt;
    private float couldLastBuyAt;
    private float longestWait;

    public void Act()
    {
        if (match.PlayerCondition is GameManager.PlayerConditions.Out or GameManager.PlayerConditions.Room)
        {
            // The choice is kept, because the order of free rooms changes as the player walks.
            walker.Towards((freeRoom ??= ChooseRoom()).Bed.Position);
            return;
        }

        if (isIdle || Time.Seconds < nextGlance || match.PlayerController?.CurrentRoom is not { } room)
            return;

        nextGlance = Time.Seconds + 1;
        if (home is null)
        {
            walker.Stop();
            home = new Household(room, habits);
            laidDownAt = couldLastBuyAt = match.GameTime;
        }

        NoteWaiting(home);
        Defend(room);
        if (Time.Seconds < nextPurchase || home.NextPurchase() is not { } purchase)
            return;

        // Set before the taps, so a foiled attempt also costs the pause.
        nextPurchase = Time.Seconds + habits.Pause;
        Buy(home, purchase);
    }

    public MatchReport Describe(MatchReport report) =>
        report with { LongestWait = longestWait, Standing = home?.ToString() ?? "" };

    private Room ChooseRoom()
    {
        var rooms = MatchMoves.FreeRooms();
        // Rooms come nearest first: a Wanderlust of 0.5 among 5 rooms gives index 2. It must stay
        // below 1.
        return rooms[(int)(habits.Wanderlust * rooms.Count)];
    }

    private void NoteWaiting(Household household)
    {
        if (match.GameTime - laidDownAt > OpeningSeconds)
            return;

        // Measured before the mark moves, so a gap that ends now still counts: last affordable at
        // 10, again at 25, gives 15.
        longestWait = MathF.Max(longestWait, match.GameTime - couldLastBuyAt);
        if (household.Offers().Any(offer => offer.IsAffordable))
            couldLastBuyAt = match.GameTime;
    }

    private void Defend(Room room)
    {
        var nearest = match.MatchNearestHunterDistance(room.Door ?? room.Bed);
        if (nearest is not { Hunter: not null, Distance: < 2 * GameManager.CellSize })
            return;

        var isDoorLow = room.DoorGround?.Health is { IsDead: false } door && door.Ratio < habits.AlarmAt;
        // Healing skills are left out unless the door is low.
        if (!(isDoorLow && buttons.TryFirst()) && habits.UsesExtras)
            buttons.TryCast(skill => skill.heal == 0 || isDoorLow);
    }

    /// <summary>Any tap may be foiled by a popup or the floating box; the purchase then simply comes up again.</summary>
    private void Buy(Household household, Purchase purchase)
    {
        var menu = GUIManager.Instance.BuildingList!;
        // Drags from the centre to the slot's mirror image, a shift that would carry the slot to
        // the centre.
        if (!game.CanTap(purchase.Slot.Owner))
            game.Drag(Display.Size / 2, Display.Size - GameDriver.ScreenPoint(purchase.Slot.Owner));
        if (!game.TryTap(purchase.Slot.Owner) || !menu.IsRunning)
            return;

        // Tag types count from 1, tabs from 0; without a skillBuild the first tab is used.
        if (purchase.Slot.ID == 0)
            game.TryTap(menu.Tags.Children[purchase.Building.skillBuild?.tagType - 1 ?? 0]);
        var name = purchase.Building.LocalName();
        if (menu.Content.AllInChildren<BuildingListItem>().Find(row => row.Name.Text == name) is { } offer)
            game.TryTap(offer.Owner);

        // Only a slot that now holds the building proves the purchase.
        if (purchase.Slot.ID == purchase.Building.id)
            household.Record(purchase);
        if (menu.IsRunning)
            game.TryTap(menu.Owner.Child("BgImage/CloseBtn"));
    }
}
