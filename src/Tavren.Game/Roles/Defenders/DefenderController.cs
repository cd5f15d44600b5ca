namespace Tavren.Game.Roles;

/// <summary>A character that takes a room and lies down in its bed.</summary>
public abstract class DefenderController : RoleController
{
    protected void Walk(bool isWalking) => SetCharacterState(isWalking ? RoleSpineAnmi.walk : RoleSpineAnmi.await);

    /// <summary>Swaps the walking model for the sleeper on the bed.</summary>
    protected void LieDown(Room room)
    {
        Bed = room.BedGround;
        DressSleeper(Bed);
        ShowSleeper(true);
        room.HasWork = true;
        Mode.SetActive(false);
        CurrentHealth.HealthBarPanel?.SetActive(false);
    }

    /// <summary>A defender that starts in its room can be asleep before its skin has loaded.</summary>
    protected override void OnSkeletonShown()
    {
        if (RoleCondition == GameManager.PlayerConditions.Bed && Bed is { } bed)
            DressSleeper(bed);
    }

    protected void ShowSleeper(bool isShown) => Bed?.Image.Owner.Child("RoleImage").SetActive(isShown);

    protected void MoveNameToBed()
    {
        NameText.Owner.SetActive(false);
        Bed?.SetNameText(NameText.Text);
    }

    private void DressSleeper(BuildingGround bed)
    {
        var sleeper = bed.Image.Owner.Get<SkeletonView>("RoleImage/RoleSpine");
        sleeper.Show(spineAnmi?.Data, spineAnmi?.Skin ?? SkeletonData.DefaultSkin);
        sleeper.Play(RoleSpineAnmi.working, loops: true);
    }
}
