using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Scenes;

/// <summary>What every map scene has, wired together: the board, the interface, the player and the match manager.</summary>
internal sealed class MatchStage
{
    private const float PastTheDoor = 0.6f;

    public MatchStage(SceneObject scene, GameModes mode)
    {
        // First in the scene, so that it has set up the cast before anyone asks for it.
        var manager = scene.AddChild("GameManager");
        Scene = scene;
        Board = BoardBuilder.Build(scene, scene.Name);
        Gui = GuiBuilder.Build(scene);
        Gui.CameraMove = Board.CameraMove.Owner;
        Hud = HudBuilder.Build(Gui, Board, mode);
        MatchPopups.Build(Gui, Hud.Popups);
        scene.AddChild("Music").Add(new BackgroundMusic { SoundClip = "musicMatch" });

        var player = mode == GameModes.HunterPlayer ? AddPlayerHunter() : AddDefender();
        player.Position = Board.PlayerStart;
        Board.CameraFollow.Target = player;
        if (mode != GameModes.GuideMode)
            Board.Camera.Owner.Add<RoomFramer>();
        Match = manager.Add(new GameManager
        {
            Map = Board.Map,
            Player = player,
            Hunters = mode == GameModes.HunterPlayer ? [player] : [],
            AIPrefab = RoleTemplates.Owner(Board.Walls),
            Rooms = [.. Board.Rooms.Select(room => room.Owner)],
            Joystick = Hud.Joystick.Owner,
            CameraMove = Board.CameraMove.Owner,
            CameraFollow = Board.CameraFollow.Owner,
            HunterShowFeedback = Announcements.Hunt(Hud.Top, Board.Camera.Owner, "MatchHuntBegins"),
        });
    }

    public SceneObject Scene { get; }
    public BoardParts Board { get; }
    public GUIManager Gui { get; }
    public HudParts Hud { get; }
    public GameManager Match { get; }

    /// <summary>A hidden hunter in the first hunter cell.</summary>
    public HunterController AddHunter(Func<TileMap, SceneObject, Template> kind)
    {
        var hunter = kind(Board.Walls, Board.HunterCells).Create(Board.Map).Hidden();
        hunter.Position = Board.HunterStart.Position;
        return hunter.Get<HunterController>();
    }

    private SceneObject AddPlayerHunter()
    {
        var player = RoleTemplates.PlayerHunter(Board.Walls, Board.HunterCells).Create(Board.Map);
        player.Get<HunterPlayerController>().MoveStick = Hud.Joystick;
        return player;
    }

    private SceneObject AddDefender()
    {
        var guided = Board.Rooms.Count > GuideRoomIndex
            ? GuideRoomIndex
            : Board.Rooms.Index().MinBy(room => Vector2.Distance(room.Item.Owner.Position, Board.PlayerStart)).Index;
        var room = Board.Rooms[guided];
        var defender = RoleTemplates.Player(Board.Walls).Create(Board.Map).Get<PlayerController>();
        defender.MoveStick = Hud.Joystick;
        // Just inside the door, or the arrow would turn back on someone who is through it but not yet noticed.
        defender.GuideDoor = room.Owner.AddChild("GuideDoor", Board.Plan.Rooms[guided].Inward.ToVector() * PastTheDoor);
        defender.GuideBed = room.Bed;
        defender.DoorHealthHeartFeedback = Hud.DoorHealthHeartFeedback;
        defender.HandAnimation = Hud.HandAnimation;
        defender.RepairNpcTalk = Hud.RepairNpcTalk;
        return defender.Owner;
    }
}
