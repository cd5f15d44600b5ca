/*
 * Plays matches up to chosen moments and snaps the interface at each. The helpers run one after
 * another, each starting a match through the studio, and the warriors' match comes last. Within a
 * helper the steps depend on those before: the player goes to bed, slots are filled or the purse
 * is set, and only then is a menu opened or a button tapped.
 */
namespace Tavren.Playtest.Shots;

/// <summary>The heads-up display in each mode, and its menus.</summary>
internal sealed class HudShots : IShotList
{
    public void Take(Studio studio)
    {
        ShootSinglePlayer(studio);
        ShootShortUpgrade(studio);
        ShootFirstMatch(studio);
        ShootNameUnderButtons(studio);
        ShootHunter(studio);

        var game = studio.InMatch(GameManager.GameModes.WarriorsMode);
        game.SkipToBed();
        game.Advance(36);
        studio.Snap("hud-warriors");
    }

    /// <summary>
    /// Enters from the menu, not straight into a match, because the skin on trial has to be set
    /// before the match starts.
    /// </summary>
    private static void ShootSinglePlayer(Studio studio)
    {
        var game = studio.AtMenu();
        DataManager.Instance.PlayerSkinTry = 10001;
        game.EnterMatch(GameManager.GameModes.SinglePlayer);
        studio.Snap("hud-single-start");
        var room = game.SkipToBed();
        game.Place(room.FloorGrounds[0], 3002);
        game.Place(room.DoorGround!, 2005);
        // Waits for the box button, so that it is in the picture along with the skill and speed
        // buttons just used.
        game.Until(() => game.IsShown("BoxBtn"), 70);
        game.Tap("Skill0");
        game.Tap("TimeSpeedButton");
        game.Advance(4);
        studio.Snap("hud-single");

        // Set after the waits above, so the menus do not depend on what the match has earned by
        // then.
        DataManager.Instance.Gold = 240;
        ShootMenu("tower", room.FloorGrounds[0]);
        ShootMenu("door", room.DoorGround!);
        ShootMenu("bed", room.BedGround);
        ShootMenu("empty", room.FloorGrounds[1]);
        // Opened again because ShootMenu closes the menu after its picture, and the tabs need it
        // open.
        game.OpenSlot(room.FloorGrounds[1]);
        for (var tab = 1; tab <= 3; tab++)
        {
            game.Tap($"Tag{tab}");
            game.Settle();
            studio.Snap($"hud-build-tab{tab}");
            // Cleared after the picture, so tab 1 shows the stock as it was and tabs 2 and 3 show
            // it empty.
            DataManager.Instance.ShopData.Clear();
        }

        // Closes the menu again, so that the next slot is opened from the bare board.
        void ShootMenu(string name, BuildingGround slot)
        {
            game.OpenSlot(slot);
            studio.Snap("hud-build-" + name);
            game.Tap("BgImage/CloseBtn");
        }
    }

    /// <summary>Rich in gold, but a cannon's next level also wants power.</summary>
    private static void ShootShortUpgrade(Studio studio)
    {
        var game = studio.InMatch(GameManager.GameModes.SinglePlayer);
        game.Place(game.SkipToBed().FloorGrounds[0], 3004);
        (DataManager.Instance.Gold, DataManager.Instance.Power) = (10_000, 0);
        // The purse is set after the cannon is placed and right before this tap, leaving the match
        // no frames in between to change it.
        game.Tap("UpgradeAllBtn");
        game.Advance(0.3f);
        studio.Snap("hud-upgrade-short");
    }

    /// <summary>
    /// Covers two matches: one with the IsGuide preference at 0, for the tasks, and one without
    /// that change, for the alarm.
    /// </summary>
    private static void ShootFirstMatch(Studio studio)
    {
        // With returns a copy, so the studio's own options, which later matches use, keep their
        // preferences.
        var game = studio.InMatch(GameManager.GameModes.MultiPlayer, options: studio.Options.With("IsGuide", 0), level: 9020);
        game.Advance(2);
        studio.Snap("hud-tasks-start");
        game.SkipToBed();
        game.Until(() => game.IsShown("RepairNpcTalk"), 200);
        game.Settle();
        studio.Snap("hud-tasks-attacked");

        game = studio.InMatch(GameManager.GameModes.MultiPlayer, level: 9007);
        var door = game.SkipToBed().DoorGround!.Health;
        // Waits until some clip in the head panel is playing, so that the picture has an alarm in
        // it.
        game.Until(() => game.Find("HeadPanel").AllInChildren<Clip>().Exists(alarm => alarm.IsPlaying), 100);
        // Takes 70% of the full health, which leaves a whole door at 30%.
        door.Hurt(door.MaxHealth * 0.7f);
        game.Advance(0.3f);
        studio.Snap("hud-multi");
    }

    /// <summary>A sleeping neighbour's name between the captions of the buttons, as a drag of the board may leave it.</summary>
    private static void ShootNameUnderButtons(Studio studio)
    {
        var game = studio.InMatch(GameManager.GameModes.MultiPlayer);
        var owners = GameManager.Instance.AIs;
        // Once this wait is over, at least one owner is in bed, so the search on the next line
        // finds one.
        game.Until(() => owners.Exists(owner => owner.RoleCondition == GameManager.PlayerConditions.Bed), 40);
        var name = owners.First(owner => owner.RoleCondition == GameManager.PlayerConditions.Bed).Bed!.NameText!;
        var (repair, frost) = (Caption("Skill0"), Caption("Skill1"));
        // Halfway between the right edge of the first caption and the left edge of the second:
        // with edges at 200 and 260, x is 230. The height is that of the first caption.
        var gap = new Vector2((repair.Max.X + frost.Min.X) / 2, repair.Center.Y);
        // The gap was measured on the canvas, so it is turned into screen units for ShowAt.
        game.ShowAt(name.Owner, Vector2.Transform(gap, Display.CanvasToScreen));
        studio.Snap("hud-name-under-buttons");

        Box Caption(string button)
        {
            var label = game.Find(button).Get<Label>("Icon/Text");
            // The bounds are relative to the label itself. Moving them by its ToWorld puts both
            // captions in the same space, so that their edges can be compared.
            return label.TextBounds.Transform(label.Owner.ToWorld);
        }
    }

    /// <summary>
    /// Gold is given before the shop is opened, so that Item1 can be bought; the shop is then
    /// closed to show the display with the purchase made.
    /// </summary>
    private static void ShootHunter(Studio studio)
    {
        var game = studio.InMatch(GameManager.GameModes.HunterPlayer);
        game.Advance(12);
        DataManager.Instance.Gold = 400;
        game.Tap("Skill0");
        game.Settle();
        studio.Snap("hud-hunter-shop");
        game.Tap("Item1");
        game.Tap("BgImage/CloseBtn");
        game.Advance(2.5f);
        studio.Snap("hud-hunter");
    }
}
