namespace Tavren.Game.Scenes;

/// <summary>The offer of a warriors skill: one view for each, over the same two buttons.</summary>
public static class WarriorsSkillScreen
{
    /// <summary>In the order of the skills. Each has the picture "Menu/warriors…" and the terms "WarriorsSkill…".</summary>
    public static IReadOnlyList<string> SkillNames { get; } = ["Double", "Upgrade", "Clear"];

    public static WarriorsSkillPopup Build(SceneObject popups)
    {
        var root = popups.AddChild("WarriorsSkillPopup").Hidden().AsPopup();
        var panel = root.AddPanel("Panel", null, 900, 1040);
        SceneObject[] views = [.. SkillNames.Select(skill => AddView(panel, skill))];
        var video = panel.AddVideoButton("VideoBtn", "WarriorsSkillUse", 0, -215, 560).Beckoning();
        var (coins, cost) = panel.AddGemButton("WarriorsSkillUse", -370, 560);

        var popup = root.Add(new WarriorsSkillPopup { Views = views, CoinCostText = cost });
        video.OnClick(popup.VideoClick);
        coins.OnClick(popup.CoinClick);
        panel.AddCloseButton().OnClick(popup.Hide);
        return popup;
    }

    private static SceneObject AddView(SceneObject panel, string skill)
    {
        var view = panel.Layer(skill).Hidden();
        view.AddRibbon($"WarriorsSkill{skill}", 700);
        view.AddShowcase(210, 740, 400, Color.White).AddImage("Icon", $"Menu/warriors{skill}", width: 280, height: 280);
        view.AddInk("Text", $"WarriorsSkill{skill}Text", 0, -65, 740, 120);
        return view;
    }
}
