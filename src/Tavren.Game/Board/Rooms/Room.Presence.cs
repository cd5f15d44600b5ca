using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Board;

// Who is inside. This goes on during a pause.
public sealed partial class Room
{
    /// <summary>Whoever comes this many cells near a free bed lies down in it.</summary>
    public const float LieDownCells = 1.5f;

    private AbilityGround[] abilityGrounds = [];
    private AbilityGround? bedAbility;

    public bool IsPlayerIn { get; private set; }
    public bool IsAIIn { get; private set; }
    public PlayerController? CurrentPlayer { get; set; }
    public AIController? CurrentAI { get; private set; }

    /// <summary>Of several hunters inside, the one that was noticed first.</summary>
    public HunterController? CurrentHunter { get; private set; }

    protected override void OnFrame()
    {
        LieDownIfNear();
        var (player, ai, hunter) = Sense();

        if (player is not null)
            PlayerInRoom(true);
        else if (CurrentPlayer is { RoleCondition: not PlayerConditions.Bed })
            PlayerInRoom(false);

        if (ai is not null)
            AIInRoom(true, ai);
        else if (CurrentAI is { RoleCondition: not PlayerConditions.Bed })
            AIInRoom(false, CurrentAI);

        HunterInRoom(hunter);
    }

    private (PlayerController? Player, AIController? AI, HunterController? Hunter) Sense()
    {
        (PlayerController? Player, AIController? AI, HunterController? Hunter) seen = default;
        foreach (var sensor in abilityGrounds)
        {
            seen.Player ??= sensor.playerController;
            seen.AI ??= sensor.aIController;
            seen.Hunter ??= sensor.hunterController;
        }

        return (seen.Player ?? bedAbility?.playerController, seen.AI ?? bedAbility?.aIController, seen.Hunter);
    }

    private void LieDownIfNear()
    {
        var match = GameManager.Instance;
        if (HasWork || CurrentAI is not null || match.PlayerCondition is not (PlayerConditions.Out or PlayerConditions.Room))
            return;
        if (match.PlayerController is not { } player || player.Owner.DistanceTo(Bed) >= LieDownCells * GameManager.CellSize)
            return;

        // The sensors may not have noticed the player yet, and nobody can lie in the bed of no room.
        if (!IsPlayersRoom)
            player.CurrentRoom?.PlayerInRoom(false);
        PlayerInRoom(true);
        player.CurrentRoom = this;
        match.ChangePlayerCondition(PlayerConditions.Bed);
    }

    private void PlayerInRoom(bool isInRoom)
    {
        var match = GameManager.Instance;
        if (IsPlayerIn == isInRoom || match.PlayerCondition is PlayerConditions.Dead or PlayerConditions.Bed)
            return;
        IsPlayerIn = isInRoom;
        CurrentPlayer = isInRoom ? match.PlayerController : null;
        if (isInRoom)
        {
            Log.Info("PlayerIn");
            CurrentPlayer?.CurrentRoom = this;
            match.ChangePlayerCondition(PlayerConditions.Room);
            OfferDoorButton();
        }
        else
        {
            match.PlayerController?.CurrentRoom = null;
            match.ChangePlayerCondition(PlayerConditions.Out);
            DoorTopBtn?.HideBtn();
        }
    }

    private void AIInRoom(bool isInRoom, AIController ai)
    {
        if (IsAIIn == isInRoom || ai.RoleCondition == PlayerConditions.Dead)
            return;

        // One that slips in as the door shuts must look elsewhere, or it would share the player's bed and take the income.
        if (isInRoom && IsPlayerAsleep)
            return;
        IsAIIn = isInRoom;
        CurrentAI = isInRoom ? ai : null;
        ai.CurrentRoom = isInRoom ? this : null;
        ai.ChangeAICondition(isInRoom ? PlayerConditions.Room : PlayerConditions.Out);

        // An owner shuts the door and puts its button away, which must not lock in a player who came in a step earlier.
        if (IsPlayerIn)
            OfferDoorButton();
    }

    private void OfferDoorButton()
    {
        if (DoorGround is { Health.IsDead: false })
            DoorTopBtn?.ActiveOpenBtn();
    }

    private void HunterInRoom(HunterController? hunter)
    {
        if (hunter is null)
        {
            // One that died here may be back already, and inside another room.
            if (CurrentHunter?.HasInRoom == this)
                CurrentHunter.HasInRoom = null;
            CurrentHunter = null;
        }
        else if (CurrentHunter is null)
        {
            CurrentHunter = hunter;
            hunter.HasInRoom = this;
            if (CurrentAI is { RoleCondition: PlayerConditions.Bed })
                hunter.RePath();
            if (CurrentPlayer is { RoleCondition: PlayerConditions.Bed })
                hunter.RePath();
        }
    }
}
