namespace Tavren.Game.Board;

/// <summary>What owners claim and hunters attack: a door, a bed and floor slots.</summary>
public sealed partial class Room : Component
{
    /// <summary>Null for a room that has none.</summary>
    public SceneObject? Door { get; init; }
    public required SceneObject Bed { get; init; }
    public required SceneObject Floors { get; init; }

    public BuildingGround? DoorGround => field ??= Door?.Get<BuildingGround>();
    public BuildingGround BedGround => field ??= Bed.Get<BuildingGround>();
    public List<BuildingGround> FloorGrounds => field ??= [.. Floors.Children.Select(floor => floor.Get<BuildingGround>())];
    public DoorBtn? DoorTopBtn => field ??= Door?.Get<DoorBtn>("TopBtn");
    public AbilityDoor? DoorAbility => field ??= Door?.FirstInChildren<AbilityDoor>(includeInactive: true);

    /// <summary>The hatch from which the firework of a survival win is launched.</summary>
    public Animator? BeanFloor => Owner.Find("BeanFloor")?.Get<Animator>();

    public RoomBuff Buff { get; } = new();

    /// <summary>Someone has lain in the bed.</summary>
    public bool HasWork { get; set; }

    /// <summary>The hunters that attack the room, each once for every strike.</summary>
    public List<HunterController> TargetHunters { get; } = [];
    public TargetHunterActiveEvent TargetHunterSkillActive { get; } = new();
    public TargetHunterActiveEvent TargetHunterAttackActive { get; } = new();
    public TargetHunterActiveEvent TargetHunterEscapeActive { get; } = new();

    /// <summary>The player lies in this room's bed.</summary>
    public bool IsPlayerAsleep => IsPlayersRoom && GameManager.Instance.PlayerCondition == GameManager.PlayerConditions.Bed;

    private bool IsPlayersRoom => GameManager.Instance.PlayerController?.CurrentRoom == this;

    public void TurnToBuild()
    {
        FloorGrounds.ForEach(static floor => floor.TurnToBuild());
        DoorGround?.TurnToCanClick();
        BedGround.TurnToBuild();
    }

    protected override void OnCreate()
    {
        Listen(MessageNames.PlayerInBed, PlayerInBed);
        TargetHunterAttackActive.AddListener(HunterAttack);
        abilityGrounds = [.. Floors.AllInChildren<AbilityGround>()];
        bedAbility = Bed.FirstInChildren<AbilityGround>();
    }

    private void PlayerInBed(Message message)
    {
        if (IsPlayersRoom)
            TurnToBuild();
    }

    private void HunterAttack(HunterController hunter)
    {
        CurrentAI?.OnDoorHurt();
        CurrentPlayer?.OnDoorHurt();
    }
}
