namespace Tavren.Game.Roles;

/// <summary>The names of the characters' animations.</summary>
public static class RoleSpineAnmi
{
    public const string attack = "attack";
    public const string @await = "await";
    public const string dead = "dead";
    public const string role = "role";
    public const string run = "run";
    public const string run_attack = "run_attack";
    public const string walk = "walk";
    public const string working = "working";
}
