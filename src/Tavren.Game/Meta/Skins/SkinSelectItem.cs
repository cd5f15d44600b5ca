/*
 * Draws a skin as locked or unlocked and passes presses to the wardrobe popup, which handles
 * selection. Init has to come first, because the lock state and the picture are read through
 * skinData, which throws until a skin is set. Selection and use are only switched on and off here,
 * not remembered.
 */
namespace Tavren.Game.Meta;

/// <summary>One skin's tile in the wardrobe.</summary>
public sealed class SkinSelectItem : Component
{
    private const float PictureScale = 3;

    private Skin? row;
    private SkinPopup? skinPop;

    public required SceneObject dailyLoginText { get; init; }
    public required SceneObject survivalModeText { get; init; }
    public required SceneObject usedTop { get; init; }
    public required Button LockRoleBG { get; init; }
    public required Button roleBG { get; init; }
    public required Image role { get; init; }
    public required SceneObject selectionRing { get; init; }
    public required SceneObject blackCover { get; init; }

    public Skin skinData => row ?? throw new InvalidOperationException($"{Owner.Path} has not been given a skin.");

    public void Init(Skin skin, SkinPopup wardrobe)
    {
        (row, skinPop) = (skin, wardrobe);
        // ShowLock leaves just one of the two buttons visible, so both need the same handler.
        LockRoleBG.Clicked.SetListener(OnPress);
        roleBG.Clicked.SetListener(OnPress);
        selectState(false);
        UsedState(false);
        ChoiceState();
        ChangeRoleImg().Forget();
    }

    /// <summary>
    /// Reads ownership at the time of the call, so it must be called again once the skin is
    /// obtained.
    /// </summary>
    public void ChoiceState()
    {
        if (skinData.IsOwned())
            UnlockState();
        else
            LockState();
    }

    public void LockState() => ShowLock(isLocked: true);

    public void UnlockState() => ShowLock(isLocked: false);

    public void selectState(bool isSelected) => selectionRing.SetActive(isSelected);

    public void UsedState(bool isUsed) => usedTop.SetActive(isUsed);

    private Task ChangeRoleImg() => role.LoadAsync("Skin/" + skinData.path, PictureScale);

    /// <summary>A locked skin can be looked at like any other.</summary>
    private void OnPress() => skinPop?.SelectSkin(this);

    private void ShowLock(bool isLocked)
    {
        roleBG.Owner.SetActive(!isLocked);
        LockRoleBG.Owner.SetActive(isLocked);
        blackCover.SetActive(isLocked);
        // At most one hint shows; a skin locked in some other way gets the cover alone.
        dailyLoginText.SetActive(isLocked && skinData.lockType == SkinLocks.SignIn);
        survivalModeText.SetActive(isLocked && skinData.lockType == SkinLocks.LevelReward);
    }
}
