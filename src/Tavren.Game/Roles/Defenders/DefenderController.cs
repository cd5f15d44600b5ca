namespace Tavren.Game.Roles;

/// <summary>A character that takes a room and lies down in its bed.</summary>
public abstract class DefenderController : RoleController
{
    protected void Walk(bool isWalking) => SetCharacterState(isWalking ? RoleSpineAnmi.walk : RoleSpineAnmi.await);

    /// <summary>Swaps the walking model for the sleeper on the bed.</summary>
    protected void LieDown(Room room)
    {
        Bed = room.BedGround;
        var sleeper = Bed.Image.Owner.Get<SkeletonView>("RoleImage/RoleSpine");
        sleeper.Show(spineAnmi?.Data, spineAnmi?.Skin ?? SkeletonData.DefaultSkin);
        sleeper.Play(RoleSpineAnmi.working, loops: true);
        ShowSleeper(true);
        room.HasWork = true;
        Mode.SetActive(false);
        CurrentHealth.HealthBarPanel?.SetActive(false);
    }

    protected void ShowSleeper(bool isShown) => Bed?.Image.Owner.Child("RoleImage").SetActive(isShown);

    protected void MoveNameToBed()
    {
        NameText.Owner.SetActive(false);
        Bed?.SetNameText(NameText.Text);
    }
}
