/*
 * Builds the hidden popup that explains the warriors mode, with one card for each of
 * WarriorsSkillScreen's SkillNames. A skill's name is part of its picture key and its text term,
 * so a new name needs both.
 */
namespace Tavren.Game.Scenes;

/// <summary>Tells what the warriors mode is about, and shows its three skills.</summary>
public static class WarriorsTipScreen
{
    private const float SkillSpacing = 260;

    public static WarriorsTipPopup Build(SceneObject popups)
    {
        var root = popups.AddChild("WarriorsTipPopup").Hidden().AsPopup();
        var panel = root.AddPanel("Panel", "WarriorsTipTitle", 940, 1300);
        panel.AddImage("Picture", "Menu/modeWarriors", 0, 360, 474, 370);
        panel.AddInk("Text", "WarriorsTipText", 0, 60, 780, 210);
        foreach (var (index, skill) in WarriorsSkillScreen.SkillNames.Index())
        {
            // Indices 0, 1 and 2 give -260, 0 and 260; the row is centred only with three skills.
            var card = panel.AddImage(skill, "Ui/card", (index - 1) * SkillSpacing, -215, 246, 310).Owner;
            card.AddImage("Icon", $"Menu/warriors{skill}", 0, 52, 168, 168);
            card.AddInk("Name", $"WarriorsSkill{skill}", 0, -88, 214, 96, Ui.SmallSize);
            card.Entrance().Punch(card, 0.12f, 0.3f, at: 0.3f + (0.15f * index));
        }

        var popup = root.Add<WarriorsTipPopup>();
        panel.AddButton("StartBtn", Face.Green, "WarriorsTipStart", 0, -490, 520, 146).Beckoning().OnClick(popup.Hide);
        return popup;
    }
}
