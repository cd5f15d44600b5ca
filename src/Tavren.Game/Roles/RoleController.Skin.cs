namespace Tavren.Game.Roles;

// The skin, and the skills that come with it.
public abstract partial class RoleController
{
    private const string SkeletonFolder = "SpineAnmi/SpineAsset/";

    private int skinRequests;

    public int SkinId { get; private set; }

    /// <summary>The skin's skills follow once its skeleton has loaded.</summary>
    public void SetSkin(int id) => DressAsync(id).Forget();

    /// <summary>Loads and shows a skeleton. False when the role has gone, or has been given another, in the meantime.</summary>
    public async Task<bool> SetSpineAnmi(string path, string initName)
    {
        if (spineAnmi is null)
            return true;
        var request = ++skinRequests;
        var skeleton = await GameLoader.Instance.LoadResSpine(path);
        if (IsDestroyed || request != skinRequests)
            return false;
        SetCharacterState(RoleSpineAnmi.@await);
        spineAnmi.Show(skeleton, initName);
        return true;
    }

    /// <summary>Casts the skill in a slot of the skin. The button that calls this keeps the cool-down.</summary>
    public virtual void DoSkill(int i) => Cast(i);

    protected virtual string SkeletonSkinOf(Skin skin) => skin.SpineSkinName;

    protected virtual void OnSkeletonShown() { }

    /// <summary>Gives the role the skills of the skin that it has just put on.</summary>
    protected virtual void AddSkills(Skin skin)
    {
        var ids = skin.SkillIds();
        for (var slot = 0; slot < ids.Length; slot++)
        {
            if (OwnsSkill(ids[slot], slot))
                AttachSkill(ids[slot]);
        }
    }

    protected virtual bool OwnsSkill(int id, int slot) => DataManager.Instance.MatchSkinSkillHas(SkinId, slot);

    protected void AttachSkill(int id)
    {
        if (Skills.Create(id) is not { } skill)
        {
            Log.Info($"There is no skill {id}.");
            return;
        }

        (skill.ID, skill.Role) = (id, this);
        SkillAbilities.Add(skill);
    }

    /// <summary>False when the role does not have the skill in that slot.</summary>
    protected bool Cast(int slot)
    {
        var id = DataManager.Instance.Skin(SkinId).SkillIds()[slot];
        if (SkillAbilities.Components.OfType<SkillAbility>().FirstOrDefault(each => each.ID == id) is not { } skill)
            return false;
        skill.IsCd = false;
        skill.DoSkill();
        return true;
    }

    private async Task DressAsync(int id)
    {
        SkinId = id;
        var skin = DataManager.Instance.Skin(id);
        if (!await SetSpineAnmi(SkeletonFolder + skin.path, SkeletonSkinOf(skin)))
            return;
        OnSkeletonShown();
        AddSkills(skin);
    }
}
