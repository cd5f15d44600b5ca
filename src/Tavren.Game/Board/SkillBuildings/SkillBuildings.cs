namespace Tavren.Game.Board;

/// <summary>Finds the class of a skill building from its id.</summary>
public static class SkillBuildings
{
    /// <summary>A new component for a row of the skill-building table, or null when no class has that id.</summary>
    public static BuildingAbility? Create(int id) => id switch
    {
        6001 => new Ability6001(),
        6002 => new Ability6002(),
        6003 => new Ability6003(),
        6004 => new Ability6004(),
        6005 => new Ability6005(),
        6006 => new Ability6006(),
        6007 => new Ability6007(),
        6008 => new Ability6008(),
        6009 => new Ability6009(),
        6010 => new Ability6010(),
        6011 => new Ability6011(),
        6012 => new Ability6012(),
        6013 => new Ability6013(),
        6014 => new Ability6014(),
        _ => null,
    };
}
