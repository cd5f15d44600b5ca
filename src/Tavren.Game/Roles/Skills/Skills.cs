namespace Tavren.Game.Roles;

/// <summary>Finds the class of a skill from its id.</summary>
public static class Skills
{
    /// <summary>A new skill for a row of the skill table, or null when no class has that id.</summary>
    public static SkillAbility? Create(int id) => id switch
    {
        7001 => new Skill7001(),
        7002 => new Skill7002(),
        7003 => new Skill7003(),
        7004 => new Skill7004(),
        7005 => new Skill7005(),
        7006 => new Skill7006(),
        7007 => new Skill7007(),
        7008 => new Skill7008(),
        7009 => new Skill7009(),
        7010 => new Skill7010(),
        7011 => new Skill7011(),
        7012 => new Skill7012(),
        7013 => new Skill7013(),
        7014 => new Skill7014(),
        7015 => new Skill7015(),
        7016 => new Skill7016(),
        7017 => new Skill7017(),
        7018 => new Skill7018(),
        7091 => new Skill7091(),
        7501 => new Skill7501(),
        7502 => new Skill7502(),
        7503 => new Skill7503(),
        7504 => new Skill7504(),
        7505 => new Skill7505(),
        7506 => new Skill7506(),
        7507 => new Skill7507(),
        7508 => new Skill7508(),
        _ => null,
    };
}
