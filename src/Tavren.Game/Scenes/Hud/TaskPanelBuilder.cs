/*
 * Builds the task bar with its claim button and the innkeeper's speech bubble, and ties them
 * together in a TaskUI. Build needs a finished GameUI, because TaskUI also takes the rectangles of
 * the door and upgrade-all strips, which it moves by their top offsets. AddTalk also serves
 * HudBuilder for the repair hint.
 */
namespace Tavren.Game.Scenes;

/// <summary>The new player's task bar, and the innkeeper who talks through it.</summary>
internal static class TaskPanelBuilder
{
    public static TaskUI Build(SceneObject top, GameUI display)
    {
        var panel = top.Layer("TaskPanel");
        var line = panel.AddImage("TaskLine", "Ui/plank", 20, -340, 680, 140).Owner.Pin(Anchor.TopLeft, Anchor.TopLeft).Hidden();
        var undone = line.AddImage("Undone", "Ui/pill", 210, 0, 180, 72).Owner;
        undone.AddLabel("Text", "HudTaskUndone", 0, 0, 150, 50, Ui.SmallSize).Tinted(Palette.Frost);
        // Shares its place with "Undone", so one of the two should be shown at a time; it starts
        // hidden.
        var claim = line.AddButton("Claim", Face.Green, "HudTaskClaim", 210, 0, 200, 100);
        var caption = claim.Owner.Hidden().Child("Text");
        caption.Loop().Punch(caption, 0.14f, 0.8f);
        // No term is given, as TaskUI holds the bubble's label and the words change with the task.
        var talk = AddTalk(panel, "NpcTalk", null, 100, 490);
        talk.AddImage("Guide", "Ui/guide", 336, 10, 180, 180);

        var tasks = panel.Add(new TaskUI
        {
            TaskLine = line,
            Claim = claim.Owner,
            Undone = undone,
            TaskText = line.AddLabel("TaskText", null, -98, 2, 390, 96, 36).Aligned(Anchor.Left),
            NpcTalk = talk,
            NpcTalkText = talk.Get<Label>("Bubble/Text"),
            DoorHealth = display.DoorHealth.Rect,
            UpgradeMax = display.UpgradeMax.Rect,
        });
        claim.OnClick(tasks.OnClaimClick);
        return tasks;
    }

    /// <summary>A "Bubble" so far above the bottom edge, hidden until there is something to say.</summary>
    public static SceneObject AddTalk(SceneObject parent, string name, string? term, float x, float y)
    {
        var talk = parent.AddBox(name, x, y).Pin(Anchor.Bottom).Hidden();
        talk.AddBubble("Bubble", term, 0, 0, 520, 150).FontSize = 36;
        // Plays whenever the bubble is activated, so showing it is enough to make it pop in.
        talk.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).PopIn(talk, from: 0.7f);
        return talk;
    }
}
