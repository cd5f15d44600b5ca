namespace Tavren.Game.Board;

/// <summary>The base of the components that act for one building slot.</summary>
public abstract class BuildingAbility : Ability
{
    private float dizzyTime;
    private Room? room;
    private BuildingGround? ground;

    /// <summary>The table id of the building served.</summary>
    public int ID { get; private set; }
    public Room CurrentRoom => room ?? throw NotOnASlot();
    public BuildingGround Ground => ground ?? throw NotOnASlot();

    /// <summary>What a skill building hands to those it affects; neutral for any other building.</summary>
    public RoleBuff Buff { get; private set; } = new();

    public virtual void Init(Room room, BuildingGround ground)
    {
        (this.room, this.ground) = (room, ground);
        if (ground.BuildingData is not { } data)
            return;
        ID = data.id;
        if (data.skillBuild is { } row)
            Buff = RoleBuff.BuffInit(row);
    }

    /// <summary>Counts this building among its room's skill buildings, until the component is switched off.</summary>
    public virtual void InitSkillBuff()
    {
        if (room is not null)
            room.Buff.SkillBuilds[Ground.ID] = room.Buff.SkillBuilds.GetValueOrDefault(Ground.ID) + 1;
    }

    public void DoDizzy(float time) => dizzyTime += time;

    /// <summary>Runs when a body enters the trigger on this object, and at every physics step that it stays.</summary>
    protected virtual void OnColliding(SceneObject collider) { }

    protected virtual void OffColliding(SceneObject collider) { }

    protected override void ProcessInStop() => CountDownStun(ref dizzyTime);

    protected override void OnTriggerEnter(SceneObject other) => OnColliding(other);

    protected override void OnTriggerStay(SceneObject other) => OnColliding(other);

    protected override void OnTriggerExit(SceneObject other) => OffColliding(other);

    protected override void OnDisable()
    {
        if (room is not null && room.Buff.SkillBuilds.ContainsKey(Ground.ID))
            room.Buff.SkillBuilds[Ground.ID]--;
    }

    private InvalidOperationException NotOnASlot() => new($"{Owner.Path} serves no slot.");
}
