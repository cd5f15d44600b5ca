using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <summary>
/// A single-player match set up for trying skills: the player lies in bed with no skills, and one hunter stands
/// at the door. No waves come, and the hunter stands still until it is let loose.
/// </summary>
public sealed class SkillRange : IDisposable
{
    private readonly HunterController original;

    /// <param name="game">A run that has just entered a single-player match; without one, the range starts its own.</param>
    public SkillRange(GameDriver? game = null)
    {
        Game = game ?? GameDriver.InMatch(GameModes.SinglePlayer);
        Match = GameManager.Instance;
        var waves = Scene.First<WaveMode>()!;
        (original, waves.Enabled) = (waves.Hunter, false);
        Match.Enabled = false;
        Room = Match.Rooms[0].Get<Room>();
        Player.Owner.Position = Room.Bed.Position;
        Game.Until(() => Match.PlayerCondition == PlayerConditions.Bed);
        Game.TurnGiftDown();
        foreach (var skill in Player.SkillAbilities.AllInChildren<SkillAbility>())
        {
            Player.RemoveBuff(skill.ID);
            skill.Destroy();
        }

        Game.Settle();
        Door.SetHealth(10_000f);
        Hunter = AddHunter();
    }

    public GameDriver Game { get; }
    public GameManager Match { get; }
    public Room Room { get; }
    public HunterController Hunter { get; }
    public PlayerController Player => Match.PlayerController!;
    public BuildingGround DoorSlot => Room.DoorGround!;
    public Health Door => DoorSlot.Health;

    /// <summary>A step out of the room.</summary>
    public Vector2 Outwards => new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }
        .Select(direction => direction * CellSize)
        .First(step => Room.FloorGrounds.Exists(
            slot => (DoorSlot.Owner.Position - step - slot.Owner.Position).Length() < 0.1f));

    public HunterController AddHunter(float cellsFromDoor = 0.95f)
    {
        var hunter = Match.SpawnHunter(original, DoorSlot.Owner.Position + (Outwards * cellsFromDoor), level: 1);
        Game.Settle();
        return hunter;
    }

    public void LetLoose() => Match.ChangeGameCondition(GameConditions.Hunt);

    public BuildingGround Build(int id)
    {
        var slot = Room.FloorGrounds.Where(each => each.ID == 0).MinBy(each => each.Owner.DistanceTo(DoorSlot.Owner))!;
        slot.BuildingData = DataManager.Instance.Building(id);
        slot.InitData();
        Game.Frame();
        return slot;
    }

    /// <summary>Gives a skill to the player or, if it is a hunter's, to the hunter.</summary>
    public SkillAbility Teach(int id)
    {
        const int FirstHunterSkill = 7501;
        var skill = Skills.Create(id)!;
        skill.Role = id < FirstHunterSkill ? Player : Hunter;
        skill.Role.SkillAbilities.Add(skill);
        Game.Settle();
        return skill;
    }

    public SkillAbility Cast(int id)
    {
        var skill = Teach(id);
        skill.DoSkill();
        return skill;
    }

    public void Dispose() => Game.Dispose();
}
