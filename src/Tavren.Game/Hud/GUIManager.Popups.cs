/*
 * Opens the scene's popups and returns them, so that a caller can go on to fill or wire them.
 * Present stops with an exception when the scene has not set the popup, and Open also switches it
 * on; popups that need arguments get them through their own Show. The coins popup, the ad overlay
 * and, where the scene has none, the reward card are made on demand instead.
 */
namespace Tavren.Game.Hud;

public sealed partial class GUIManager
{
    /// <summary>
    /// Made at the first ShowCoinsPopup and used again after that.
    /// </summary>
    private CoinsPopup? coinsPopup;

    // A scene sets those that it has.
    public SceneObject? CameraMove { get; set; }
    public BuildingListPopup? BuildingList { get; set; }
    public GameOverPopup? GameOverPopup { get; set; }
    public PausePopup? PausePopup { get; set; }
    public GiftPopup? GiftPopup { get; set; }
    public DoorRebornPopup? DoorRebornPopup { get; set; }
    public FloatGiftPopup? FloatGiftPopup { get; set; }
    public MysteryPopup? MysteryPopup { get; set; }
    public SkillLevelUpPopup? SkillLevelUpPopup { get; set; }
    public WarriorsSkillPopup? WarriorsSkillPopup { get; set; }
    public GetItemPopup? GetItemPopup { get; set; }

    /// <summary>The camera cannot be dragged while the build menu is open.</summary>
    public BuildingListPopup ShowBuildingListPopup(bool isShow)
    {
        var menu = Present(BuildingList);
        // With isShow false the menu is switched off without its Hide, so the camera has to be
        // given back here; the callback below does it when the menu hides itself.
        CameraMove?.SetActive(!isShow);
        menu.Owner.SetActive(isShow);
        menu.SetHideCallback(() => CameraMove?.SetActive(true));
        return menu;
    }

    public GameOverPopup ShowGameOverPopup(bool isWin)
    {
        var popup = Present(GameOverPopup);
        popup.Show(isWin);
        return popup;
    }

    public PausePopup ShowPauseUI() => Open(PausePopup);

    public GiftPopup ShowGiftPopup() => Open(GiftPopup);

    public DoorRebornPopup ShowDoorRebornPopup() => Open(DoorRebornPopup);

    public FloatGiftPopup ShowFloatGiftPopup() => Open(FloatGiftPopup);

    public MysteryPopup ShowMysteryPopup() => Open(MysteryPopup);

    public SkillLevelUpPopup ShowSkillLevelUpPopup() => Open(SkillLevelUpPopup);

    public WarriorsSkillPopup ShowWarriorsSkillPopup(int no)
    {
        var popup = Present(WarriorsSkillPopup);
        popup.Show(no);
        return popup;
    }

    public CoinsPopup ShowCoinsPopup()
    {
        coinsPopup ??= CoinsUIPrefab.Create(Canvas).Get<CoinsPopup>();
        // A popup kept from earlier may lie beneath ones added since.
        coinsPopup.Owner.MoveToFront();
        return Open(coinsPopup);
    }

    /// <summary>Shows an overlay of its own that counts the ad cool-down down and then runs the action.</summary>
    public void ShowWaitForAD(Action timeOverAction)
    {
        // The method returns before the overlay is there, as its template is loaded first and
        // nothing waits for that.
        ShowAsync().Forget();

        async Task ShowAsync()
        {
            var template = await GameLoader.Instance.LoadUI("WaitForAD");
            template.Create(Canvas).Get<WaitForADMono>().timeOverAction = timeOverAction;
        }
    }

    /// <summary>Shows the reward card. Null when an earlier request is still loading it.</summary>
    public async Task<GetItemPopup?> ShowGetItemPopup(
        bool isDouble, string type, int id, int num, GetItemPopup.OpenFrom from, Action? closeGameRunCall = null)
    {
        // The scene's own card is preferred; one is loaded only where the scene has none.
        var card = GetItemPopup ?? await Tools.GetUI<GetItemPopup>(nameof(GetItemPopup), Canvas.Child("Popups"));
        if (card is null)
            return null;

        card.Owner.MoveToFront();
        Open(card).Show(isDouble, type, id, num, from);
        // The scene's own card keeps the callback it has; a loaded one takes the new one, even
        // when that is null.
        if (card != GetItemPopup)
            card.CloseGameRunCall = closeGameRunCall;
        return card;
    }

    /// <summary>
    /// Turns a popup that the scene has not set into an error naming both, instead of a null passed
    /// on to callers.
    /// </summary>
    private static T Present<T>(T? popup) where T : Component =>
        popup ?? throw new InvalidOperationException($"{Scene.Name} has no {typeof(T).Name}.");

    private static T Open<T>(T? popup) where T : Component
    {
        var shown = Present(popup);
        shown.Owner.SetActive(true);
        return shown;
    }
}
