namespace Tavren.Game.Match;

public sealed partial class GameManager
{
    public enum GameModes
    {
        SinglePlayer,
        MultiPlayer,
        HunterPlayer,
        WarriorsMode,
        HunterPK,
        GuideMode,
    }

    public enum PlayerConditions
    {
        /// <summary>The defender walks the corridors.</summary>
        Out,

        /// <summary>The defender stands in a room.</summary>
        Room,
        Bed,

        /// <summary>The player's hunter waits for the start.</summary>
        HunterWait,
        Hunter,
        Dead,
    }

    public enum GameConditions
    {
        /// <summary>The start countdown runs and the hunters are hidden.</summary>
        Wait,
        Hunt,

        /// <summary>The player's own hunter is loose.</summary>
        Hunter,
        End,
    }

    /// <summary>Setting it has none of the effects of <see cref="ChangePlayerCondition"/>.</summary>
    public PlayerConditions PlayerCondition { get; set; }

    public GameConditions GameCondition { get; private set; }

    public void ChangeGameCondition(GameConditions condition)
    {
        if (GameCondition == condition)
            return;

        GameCondition = condition;
        if (condition != GameConditions.Hunt)
            return;

        // The single-player waves announce themselves.
        if (Mode != GameModes.SinglePlayer)
            HunterShowFeedback.Play();
        foreach (var hunter in Hunters)
            hunter.SetActive(true);
    }

    public void ChangePlayerCondition(PlayerConditions condition)
    {
        if (PlayerCondition == condition)
            return;

        PlayerCondition = condition;
        var isOnFoot = condition is PlayerConditions.Out or PlayerConditions.Room or PlayerConditions.Hunter;
        CameraMove.SetActive(!isOnFoot);
        CameraFollow.SetActive(isOnFoot);
        Joystick.SetActive(isOnFoot);

        if (condition == PlayerConditions.Out && PlayerController is { } defender)
            (defender.Door, defender.Bed) = (null, null);
        else if (condition == PlayerConditions.Bed)
            Messages.Send(MessageNames.PlayerInBed);
        else if (condition == PlayerConditions.Dead)
            Player.SetActive(false);

        PlayerController?.ChangeCondition(condition);
        HunterPlayerController?.ChangeCondition(condition);
    }

    /// <summary>
    /// Lays the defender in the bed of the room that it stands in. If it has stepped out, or the room has not noticed it yet,
    /// that waits until it is in one: asleep in no room, it could neither move, build nor be hunted.
    /// </summary>
    public void SendPlayerToBed()
    {
        StartRoutine(OnceIndoors());

        IEnumerable<Wait> OnceIndoors()
        {
            while (PlayerController is { CurrentRoom: null })
                yield return Wait.NextFrame;
            ChangePlayerCondition(PlayerConditions.Bed);
        }
    }
}
