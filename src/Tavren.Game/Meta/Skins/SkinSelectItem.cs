namespace Tavren.Game.Meta;

/// <summary>One skin's tile in the wardrobe.</summary>
public sealed class SkinSelectItem : Component
{
    private const float PictureScale = 3;

    private Skin? row;

    public required SceneObject dailyLoginText { get; init; }
    public required SceneObject survivalModeText { get; init; }
    public required SceneObject usedTop { get; init; }
    public required Button LockRoleBG { get; init; }
    public required Button roleBG { get; init; }
    public required Image role { get; init; }
    public required SceneObject selectionRing { get; init; }
    public required SceneObject blackCover { get; init; }

    public Skin skinData => row ?? throw new InvalidOperationException($"{Owner.Path} has not been given a skin.");

    public void Init(Skin skin, SkinPopup skinPop)
    {
        row = skin;
        LockRoleBG.Clicked.SetListener(Select);
        roleBG.Clicked.SetListener(Select);
        selectState(false);
        UsedState(false);
        ChoiceState();
        role.LoadAsync("Skin/" + skin.path, PictureScale).Forget();

        void Select() => skinPop.SelectSkin(this);
    }

    public void ChoiceState()
    {
        var isLocked = !skinData.IsOwned();
        roleBG.Owner.SetActive(!isLocked);
        LockRoleBG.Owner.SetActive(isLocked);
        blackCover.SetActive(isLocked);
        dailyLoginText.SetActive(isLocked && skinData.lockType == SkinLocks.SignIn);
        survivalModeText.SetActive(isLocked && skinData.lockType == SkinLocks.LevelReward);
    }

    public void selectState(bool isSelected) => selectionRing.SetActive(isSelected);

    public void UsedState(bool isUsed) => usedTop.SetActive(isUsed);
}
