namespace Tavren.Game.Board;

/// <summary>What the skill buildings share: their row, and the room event that some of them answer.</summary>
public abstract class SkillBuilding : BuildingAbility
{
    private Signal<HunterController>? heard;

    protected SkillBuild Row => field ??= DataManager.Instance.Building(ID).skillBuild
        ?? throw new InvalidOperationException($"Building {ID} is no skill building.");

    /// <summary>False once the building is removed, though a shot of it may still be in the air.</summary>
    protected bool IsStanding => IsRunning && Ground.ID == ID;

    /// <summary>Has <see cref="Answer"/> called at each such event until the building is removed, stunned or not.</summary>
    protected void ListenTo(Signal<HunterController> roomEvent)
    {
        heard = roomEvent;
        roomEvent.AddListener(Answer);
    }

    protected virtual void Answer(HunterController hunter) { }

    /// <summary>Gives a hunter the row's buff and the ice that shows it.</summary>
    protected void Chill(HunterController hunter, float seconds)
    {
        hunter.AddBuff(ID, Buff, seconds);
        HunterEffect.AddEffect(hunter, ID, EffectPaths.Ice, seconds).Forget();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        heard?.RemoveListener(Answer);
    }
}
