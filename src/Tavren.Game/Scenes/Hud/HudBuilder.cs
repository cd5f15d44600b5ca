/*
 * Assembles the display for one game mode, with helpers from the other parts of the class and the
 * neighbouring builders. Build first makes what GameUI needs to refer to, then GameUI itself, then
 * wires the clicks and adds the pieces that depend on it: task panel, popups and HudCovers. The
 * mode decides which pieces exist and how far down some of them sit. The order of creation matters
 * twice over, because later siblings are drawn in front and later steps look up earlier objects.
 * The returned HudParts hands the scene the objects it still has to fill or drive.
 */
namespace Tavren.Game.Scenes;

/// <summary>The heads-up display of every map. It keeps to the edges, so that the player's room stays in view.</summary>
public static partial class HudBuilder
{
    private const float Margin = 20;

    // How far below the top edge each row of the display begins.
    private const float HeadsRow = 136;
    /// <summary>
    /// The heads end at 136 + 104 = 240, which leaves 28 units for the hunter's level before the
    /// panels begin.
    /// </summary>
    private const float PanelsRow = 268;

    /// <summary>Adds the display, the build menu and the hunter's shop to the canvas of the manager.</summary>
    public static HudParts Build(GUIManager gui, BoardParts board, GameManager.GameModes mode)
    {
        var canvas = gui.Canvas;
        var isTutorial = mode == GameManager.GameModes.GuideMode;
        // In these modes the countdown and the mode's lines start lower, to clear the heads.
        var hasHeadRow = mode is GameManager.GameModes.MultiPlayer or GameManager.GameModes.HunterPlayer;

        var top = canvas.Layer("Top");
        var hurtBorder = AddBorder(top, "HurtBorder");
        var heartBorder = AddBorder(top, "HeartBorder");
        var values = top.AddBox("TopValuePanel", 0, -Margin, 640, 100).Pin(Anchor.Top, Anchor.Top);
        values.Layer("GuideRect");
        var pause = top.AddIconButton("PauseBtn", "Icon/pause", 76, -70, 112).AsWayBack();
        pause.Owner.Pin(Anchor.TopLeft);

        // A look at a head would take the camera off whatever the tutorial points at.
        var heads = top.Layer("Heads").SetActive(!isTutorial);
        // The door, the countdown and the skill row come before GameUI because its initializer
        // looks up their children, such as the first skill button, on which the repair hand hangs.
        var door = AddDoorPanel(top);
        var countDown = CountDownBuilder.AddForStart(top, hasHeadRow ? -396 : -200);
        var skillList = AddSkillList(canvas);

        var display = canvas.Add(new GameUI
        {
            Camera = board.Camera.Owner,
            GoldNum = AddValue(values, "Gold", "Icon/gold", -155, Palette.Gold),
            PowerNum = AddValue(values, "Power", "Icon/power", 165, Palette.Power),
            HeadPanel = AddRoleHeads(heads),
            HunterHeads = AddHunterHeads(heads),
            HunterLevel = AddHunterLevel(heads),
            HurtBorderAnimation = hurtBorder.Add(new Clip { UsesRealTime = true }).Fade(hurtBorder, 0.6f, 0, 0.5f),
            CountDown = countDown,
            TurnTimeText = countDown.Owner.Get<Label>("TurnTimeText"),
            CountDownFeedback = top.AddFeedback("CountDownFeedback").Sound("countdown")
                .Punch(countDown.Owner.Parent!, 0.12f, 0.3f),
            GameStartFeedback = top.AddFeedback("GameStartFeedback").Sound("start"),
            TimeSpeedButton = AddSpeedButton(top),
            UpgradeMax = AddUpgradeAll(top).SetActive(mode != GameManager.GameModes.HunterPlayer),
            DoorHealth = door,
            DoorHealthBar = door.Get<Image>("Plate/Bar/Fill"),
            DoorHealthText = door.Get<Label>("Plate/Text"),
            SkillList = skillList,
            HandAnimation = AddRepairHand(skillList.Children[0]),
            RepairNpcTalk = AddRepairTalk(top),
            RepairFeedback = top.AddChild("RepairFeedback").Add(new Feedback { Period = 1 }).Sound("repair", volume: 0.5f),
        });
        // Needs the finished display, as its methods are the click handlers.
        Wire(display, pause);

        // Null where the mode has no map, as in the tutorial, which has no task panel either; the
        // list of covers below allows for both.
        var miniMap = hasHeadRow || mode == GameManager.GameModes.SinglePlayer ? AddMiniMap(top, board) : null;
        var tasks = isTutorial ? null : TaskPanelBuilder.Build(top, display);
        // The task bar spans -340 to -480 and would hide the countdown at -396. Moved by -146 to
        // -542, the 116 high medallion starts at -484, just below the bar. Without a head row the
        // countdown sits at -200 and is already clear of it.
        if (hasHeadRow && tasks is not null)
            countDown.Owner.Parent!.Add(new MakesWay(tasks.TaskLine, new Vector2(0, -146)));

        // Created after "Top" and the skill row, so that popups lie in front of both.
        var popups = canvas.Layer("Popups");
        var buildMenu = BuildMenuBuilder.Build(popups, canBeLeft: !isTutorial);
        gui.BuildingList = buildMenu;
        if (mode == GameManager.GameModes.HunterPlayer)
            gui.SkillLevelUpPopup = HunterShopBuilder.Build(popups);

        // The lines begin at -266 under the heads, or at -136 where there are none.
        var modeLines = top.AddColumn("ModeLines", 0, hasHeadRow ? 2 - PanelsRow : -HeadsRow, 480, spacing: 4)
            .Pin(Anchor.Top, Anchor.Top);
        // The plates of the door and the countdown stand in for their holders, whose own
        // rectangles do not match what is seen: the door's strip has no width and runs far down
        // the screen. OfType drops the null entries.
        SceneObject?[] covers = [values, pause.Owner, display.TimeSpeedButton, display.HeadPanel, display.HunterHeads,
            display.HunterLevel.Owner, door.Child("Plate"), countDown.Owner.Parent!.Child("Backing"), modeLines, miniMap,
            tasks?.TaskLine];
        var joystick = AddJoystick(top);
        // Both lists are copied here, so a button added to the skill row later would not count as
        // a control. Parts that are hidden may stay in, since HudCovers tests whether each is
        // active when asked.
        top.Add(new HudCovers
        {
            Parts = [.. covers.OfType<SceneObject>()],
            Controls = [.. skillList.Children, display.UpgradeMax.Child("UpgradeAllBtn"), joystick.Owner],
        });

        var parts = new HudParts
        {
            Top = top,
            SkillList = skillList,
            Popups = popups,
            ModeLines = modeLines,
            ModeButtons = top.AddColumn("ModeButtons", Margin, Margin, 160, spacing: 8).Pin(Anchor.BottomLeft, Anchor.BottomLeft),
            TopValuePanel = values,
            Joystick = joystick,
            HandAnimation = display.HandAnimation,
            RepairNpcTalk = display.RepairNpcTalk,
            DoorHealthHeartFeedback = AddHeartbeat(heartBorder, door.Child("Plate")),
            BuildingList = buildMenu,
        };
        AddFloatingBox(top);
        return parts;
    }

    private static void Wire(GameUI display, Button pause)
    {
        pause.OnClick(display.BackToMenu);
        display.TimeSpeedButton.AsButton().OnClick(display.OnTimeSpeedClick);
        display.UpgradeMax.Child("UpgradeAllBtn").AsButton().OnClick(display.OnUpgradeMaxClick);
        WireChildren(display.SkillList, display.OnSkillClick);
        WireChildren(display.HeadPanel, display.RoleHeadClick);
        WireChildren(display.HunterHeads, display.HunterHeadClick);
    }

    /// <summary>
    /// Reaches just the children that exist now, so the rows must be filled first. The index is
    /// read at the click, not here, and therefore follows a child that has changed its place in the
    /// row.
    /// </summary>
    private static void WireChildren(SceneObject parent, Action<int> onClick)
    {
        foreach (var child in parent.Children)
            child.AsButton().OnClick(() => onClick(child.SiblingIndex));
    }
}
