namespace Tavren.Game.Scenes;

/// <summary>What the rest of a map scene is wired to in the heads-up display.</summary>
public sealed record HudParts
{
    /// <summary>Covers the canvas and holds all of the display but the skill row.</summary>
    public required SceneObject Top { get; init; }

    public required SceneObject SkillList { get; init; }

    /// <summary>In front of the display. It holds the build menu and the hunter's shop; other popups go in after them.</summary>
    public required SceneObject Popups { get; init; }

    /// <summary>A column, 480 wide, for the mode's own lines: three fit, or one in a multi-player match.</summary>
    public required SceneObject ModeLines { get; init; }

    /// <summary>A column in the lower left corner, 160 wide, for the warriors' skill buttons.</summary>
    public required SceneObject ModeButtons { get; init; }

    /// <summary>The gold and the power, with the child "GuideRect" around both.</summary>
    public required SceneObject TopValuePanel { get; init; }

    public required Joystick Joystick { get; init; }

    public required SceneObject HandAnimation { get; init; }

    public required SceneObject RepairNpcTalk { get; init; }

    public required Feedback DoorHealthHeartFeedback { get; init; }

    public required BuildingListPopup BuildingList { get; init; }
}
