namespace Tavren.Driver;

/// <summary>
/// The row of buttons at the foot of the screen. One that is cooling down is left alone: it would ask for a video.
/// </summary>
internal sealed class SkillButtons(GameDriver game, int skinId)
{
    private readonly SceneObject row = Scene.First<GameUI>()!.SkillList;
    private readonly RoleSkill[] skills = [.. DataManager.Instance.Skin(skinId).SkillIds().Select(DataManager.Instance.RoleSkill)];

    /// <summary>The button that repairs the door, or opens the hunter's shop.</summary>
    public bool TryFirst() => TryPress(0);

    public bool TryCast(Func<RoleSkill, bool> isUseful) => Enumerable.Range(0, Math.Min(skills.Length, row.Children.Count - 1))
        .Any(slot => skills[slot].isActive != 0 && isUseful(skills[slot]) && TryPress(slot + 1));

    private bool TryPress(int index) => !row.Children[index].Child("VideoBar").IsActive && game.TryTap(row.Children[index]);
}
