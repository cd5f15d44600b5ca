/*
 * Brings characters into chosen states in three matches, then moves the camera close for each
 * picture. Survival follows one hunter from its first blow on a door to its death, so its steps
 * build on one another. CloseUp and AtTopEdge both put the camera back afterwards, so that a
 * picture doesn't disturb the play that follows.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>Close views of the characters at work.</summary>
internal sealed class RoleShots : IShotList
{
    /// <summary>
    /// Height of the camera's view for close pictures, in world units.
    /// </summary>
    private const float CloseViewHeight = 8;
    private const float GiantScale = 2.5f;

    private static GameManager Match => GameManager.Instance;

    public void Take(Studio studio)
    {
        Survival(studio);

        var game = studio.InMatch(GameModes.HunterPlayer);
        game.Until(() => Match.PlayerCondition == PlayerConditions.Hunter, 15);
        game.Advance(1.2f);
        CloseUp(studio, "roles-player-hunter", Match.Player);

        game = studio.InMatch(GameModes.WarriorsMode);
        // Popups are hidden rather than tapped away, so that the match can run on to its third
        // active hunter.
        Scene.All<Popup>().ForEach(popup => popup.Hide());
        Scene.First<GiftPopup>()?.Hide();
        game.Until(() => Match.Hunters.Count(each => each.IsActive) >= 3, 60);
        game.Advance(1);
        CloseUp(studio, "roles-warriors", Match.Hunters[1]);

        Match.Hunters[0].LocalScale = new Vector2(GiantScale);
        // One frame is run so that the new scale has taken effect before the picture.
        game.Frame();
        CloseUp(studio, "roles-giant", Match.Hunters[0]);
    }

    private static void Survival(Studio studio)
    {
        var game = studio.AtMenu();
        DataManager.Instance.IsDoGameGuide = 1;
        game.EnterMatch(GameModes.MultiPlayer);
        game.Steer(Vector2.UnitX);
        game.Advance(0.2f);
        CloseUp(studio, "roles-setting-out", Match.Player);

        // Walking in step with a neighbour, whose name gives way to "You".
        game.Steer(default);
        var neighbour = Match.AIs[^1].Owner;
        for (var frame = 0; frame < 30; frame++)
        {
            // Placed anew before every frame, because the neighbour keeps walking and a single
            // placement would be left behind.
            Match.Player.Position = neighbour.Position + new Vector2(0.25f, 0);
            game.Frame();
        }

        CloseUp(studio, "roles-in-step", Match.Player);

        var room = Match.Rooms[GuideRoomIndex].Get<Room>();
        Match.Player.Position = room.Bed.Position;
        game.Settle();
        Scene.First<GiftPopup>()?.Hide();

        var hunter = Match.HunterControllers[0];
        game.Until(() => hunter.IsStartAttack, 70);
        // The wait is this short to catch the blow itself; a longer one would show a later pose.
        game.Advance(0.06f);
        CloseUp(studio, "roles-door-hit", hunter.Owner);

        hunter.DoDizzy(1);
        game.Advance(0.4f);
        hunter.Health.Hurt(hunter.Health.MaxHealth / 4);
        game.Advance(0.05f);
        CloseUp(studio, "roles-stunned-and-hurt", hunter.Owner);

        // Adds to the count instead of setting it, and needs the door to be still standing. It has
        // to hold while the hunter goes on to reach level 2.
        room.DoorGround!.Health.Invincible++;
        game.Until(() => hunter.Level > 1, 60);
        game.Advance(0.25f);
        CloseUp(studio, "roles-level-up", hunter.Owner);
        AtTopEdge(studio, game, "roles-top-edge", hunter.Owner);

        game.Until(() => Match.HunterControllers.Count > 1, 70);
        game.Advance(2.5f);
        CloseUp(studio, "roles-imps", Match.Hunters[^1]);

        hunter.Health.DoDead();
        game.Advance(3.6f);
        CloseUp(studio, "roles-death", hunter.Owner);
    }

    /// <summary>With the subject's head under the top of the display, in the middle.</summary>
    private static void AtTopEdge(Studio studio, GameDriver game, string name, SceneObject subject)
    {
        const float belowTheEdge = 2.4f;
        var camera = Camera.Main!;
        var before = camera.Owner.Position;
        // Half the canvas divided by the pixels in a world unit gives the distance from the camera
        // to the top edge. With canvas and design both 960 high and a view of 16, that is 480 / 60
        // = 8, so the camera goes 8 - 2.4 = 5.6 below the subject.
        var edge = Display.CanvasSize.Y / 2 / (Display.DesignSize.Y / camera.ViewHeight);
        // The position is set again before each frame, as the subject may move in between.
        for (var frame = 0; frame < 3; frame++)
        {
            camera.Owner.Position = subject.Position - new Vector2(0, edge - belowTheEdge);
            game.Frame();
        }

        studio.Snap(name);
        camera.Owner.Position = before;
    }

    /// <summary>
    /// No frame runs between moving the camera and putting it back, so the match stands still
    /// meanwhile and the subject is exactly in the middle.
    /// </summary>
    private static void CloseUp(Studio studio, string name, SceneObject subject)
    {
        var camera = Camera.Main!;
        var before = (camera.Owner.Position, camera.ViewHeight);
        (camera.Owner.Position, camera.ViewHeight) = (subject.Position, CloseViewHeight);
        studio.Snap(name);
        (camera.Owner.Position, camera.ViewHeight) = before;
    }
}
