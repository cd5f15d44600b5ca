namespace Tavren.Game.Roles;

/// <summary>What every character of a match has: a body, a model, health, buffs and skills.</summary>
public abstract partial class RoleController : Ability
{
    private const string NamelessLanguage = "zh";

    /// <summary>Units a second, divided by the length of a physics step.</summary>
    public required float Speed { get; set; }
    public required Body RigidBody { get; init; }

    /// <summary>The visible model, drawn facing left.</summary>
    public required SceneObject Mode { get; init; }
    public required SceneObject SkillAbilities { get; init; }
    public required Label NameText { get; init; }
    public SceneObject? DizzyEffect { get; init; }
    public float ModelRotationValueLeft { get; init; }
    public float ModelRotationValueRight { get; init; } = -180;

    /// <summary>There from the first, since modes set up hunters that have never been shown.</summary>
    public Health CurrentHealth => field ??= Owner.Get<Health>();
    public Room? CurrentRoom { get; set; }
    public BuildingGround? Bed { get; set; }
    public BuildingGround? Door { get; set; }
    public GameManager.PlayerConditions RoleCondition { get; set; }
    public bool IsDead { get; set; }
    public Vector2 CurrentMovement { get; private set; }

    /// <summary>Seconds added to a repair of this owner's door.</summary>
    public float DoorRepairTimeAdd { get; set; }

    /// <summary>The factor on the health of this owner's door.</summary>
    public float DoorHealthAddPro { get; set; } = 1;

    protected static GameManager Game => GameManager.Instance;
    protected static GameManager.GameModes GameMode => DataManager.Instance.GameMode;
    protected static bool IsPlayerDead => Game.PlayerCondition == GameManager.PlayerConditions.Dead;
    protected static bool AreNamesShown => Localization.LanguageCode != NamelessLanguage;

    /// <summary>How far the role gets in one physics step.</summary>
    protected float Stride => RunSpeed * Time.PhysicsStep * Time.PhysicsStep;

    public virtual void SetNameText(string name)
    {
        NameText.Owner.SetActive(AreNamesShown);
        NameText.Text = AreNamesShown ? name : "";
    }

    /// <summary>A hunter strikes at this role's room.</summary>
    public virtual void OnDoorHurt() { }

    public virtual void DoDead()
    {
        IsDead = true;
        Owner.SetActive(false);
    }

    /// <summary>Brings the role back where it fell: shown, alive and at full health.</summary>
    public void Revive()
    {
        IsDead = CurrentHealth.IsDead = false;
        CurrentHealth.SetHealth(CurrentHealth.MaxHealth);
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        Listen(MessageNames.IsPause, SpinePause);
        Listen(MessageNames.NotPause, SpineRun);
        if (spineAnmi is null)
            return;
        spineAnmi.EventRaised += HandleEvent;
        spineAnmi.Completed += CompleteEvent;
        spineAnmi.Ended += EndEvent;
    }

    /// <summary>One physics step in a direction, which is taken as it comes: a stick half pulled gives half the speed.</summary>
    protected void Move(Vector2 direction)
    {
        Face(direction.X);
        CurrentMovement = direction * RunSpeed * Time.PhysicsStep;
        RigidBody.Move(CurrentMovement * Time.PhysicsStep);
    }

    /// <summary>One physics step towards a point, and never past it.</summary>
    protected void MoveTowards(Vector2 point) => Move(Vector2.Zero.MoveTowards((point - Owner.Position) / Stride, 1));

    protected void Face(float x)
    {
        // Walking straight up or down leaves a rounding error in x, which must not flip the model about.
        const float Sideways = 0.01f;
        if (MathF.Abs(x) > Sideways)
            Mode.Yaw = x > 0 ? ModelRotationValueRight : ModelRotationValueLeft;
    }

    /// <summary>The room whose closed door is right beside this role, if there is one.</summary>
    protected Room? RoomOfClosedDoorNearby()
    {
        foreach (var each in Game.Rooms)
        {
            var room = each.Get<Room>();
            if (room.IsDoorClosed && Owner.DistanceTo(room.Door!) < GameManager.CellSize)
                return room;
        }

        return null;
    }
}
