/*
 * Shows the defender and hunter skins as two pages of one strip, with a stage, skill cards and
 * buttons for the selected skin. InitContent builds the tiles of both pages once; until it sets
 * isStarted, ShowPage does nothing, so the first drawing comes from InitContent and later ones
 * from OnEnable or the tabs. A selection runs through SelectChange, which redraws the strip,
 * cards, stage and buttons. The Page properties follow nowPage, so it has to be set before they
 * are read.
 */
namespace Tavren.Game.Meta;

/// <summary>The wardrobe: browsing the skins of both sides and choosing one. Unlocking is in its own file.</summary>
public sealed partial class SkinPopup : Popup
{
    private const int TAVREN_PAGE = 0;
    private const int HUNTER_PAGE = 1;
    /// <summary>
    /// A share of the strip's whole scroll range, so two presses go from one end to the other.
    /// </summary>
    private const float ArrowStep = 0.5f;
    private const float DefenderStageScale = 0.0064f;

    /// <summary>Small enough that the widest arms, the tallest antlers and a sword swung high stay inside the stage's frame.</summary>
    private const float HunterStageScale = 0.007f;

    private readonly List<SkinSelectItem> tavrenSkinSelectItems = [];
    private readonly List<SkinSelectItem> hunterSkinSelectItems = [];
    private int nowPage = TAVREN_PAGE;
    private SkinSelectItem? selectingSkinItem;
    private bool isStarted;

    // Learnt only once a page has been drawn, so its first visit selects its first tile.
    private int playerUsingIndex;
    private int hunterUsingIndex;

    public required Label roleName { get; init; }
    public required SkeletonView roleSpine { get; init; }

    /// <summary>The strip of tiles.</summary>
    public required ScrollView rect { get; init; }

    public required SceneObject tavrenNorBtn { get; init; }
    public required SceneObject tavrenSelBtn { get; init; }
    public required SceneObject hunterNorBtn { get; init; }
    public required SceneObject hunterSelBtn { get; init; }
    public required SceneObject useBtn { get; init; }
    public required SceneObject usedBtn { get; init; }
    public required SceneObject buyBtn { get; init; }
    public required IReadOnlyList<SkillCardItem> skillCardItems { get; init; }

    private bool IsHunterPage => nowPage == HUNTER_PAGE;
    private List<SkinSelectItem> PageTiles => IsHunterPage ? hunterSkinSelectItems : tavrenSkinSelectItems;
    /// <summary>
    /// Returns a reference and not a copy, so that RefreshSkillContent can assign through it to the
    /// field of the current page.
    /// </summary>
    private ref int PageUsingIndex => ref IsHunterPage ? ref hunterUsingIndex : ref playerUsingIndex;

    public void SelectSkin(SkinSelectItem tile)
    {
        selectingSkinItem = tile;
        SelectChange(tile);
    }

    public void OnTavrenBtnPress() => ShowPage(TAVREN_PAGE);

    public void OnHunterBtnPress() => ShowPage(HUNTER_PAGE);

    public void OnLeftArrowPress() => ScrollBy(-ArrowStep);

    public void OnRightBtnPress() => ScrollBy(ArrowStep);

    public void OnCloseBtnPress() => Hide();

    public void OnUseBtnPress()
    {
        // Only an owned skin can be put on, whatever state the button is in.
        if (selectingSkinItem?.skinData is not { } skin || !skin.IsOwned())
            return;

        Wardrobe.ChangeSkin(skin);
        // Moves the worn mark and the page's index to this skin. The stage and cards already show
        // it and need no redraw.
        RefreshSkillContent();
        ShowUseBtn(skin);
    }

    protected override void OnStart() => InitContent().Forget();

    protected override void OnEnable()
    {
        // Trials end before the page is drawn, so that the worn and owned marks reflect what is
        // left after them.
        Wardrobe.EndTrials();
        // Has no effect on the very first opening, when the tiles are not loaded yet; on later
        // ones it returns to the defender page.
        OnTavrenBtnPress();
        SocialManager.Instance.HideBanner();
    }

    /// <summary>
    /// Pairs with the HideBanner in OnEnable, so the banner returns however the popup is left.
    /// </summary>
    protected override void OnDisable() => SocialManager.Instance.ShowBanner();

    private async Task InitContent()
    {
        var template = await GameLoader.Instance.LoadResUI("SkinSelectItem");
        // The popup may be destroyed during the load, and there is then no strip to fill.
        if (IsDestroyed)
            return;

        // The tiles of both sides share one strip; a page is shown by switching tiles on and off,
        // not by building them again.
        foreach (var skin in Wardrobe.SkinsOf(SkinTypes.Defender))
            tavrenSkinSelectItems.Add(SkinItemFactory(template, skin));
        foreach (var skin in Wardrobe.SkinsOf(SkinTypes.Hunter))
            hunterSkinSelectItems.Add(SkinItemFactory(template, skin));
        isStarted = true;
        OnTavrenBtnPress();
    }

    private SkinSelectItem SkinItemFactory(Template template, Skin skin)
    {
        var tile = template.Create(rect.Content).Get<SkinSelectItem>();
        tile.Init(skin, this);
        return tile;
    }

    private void ShowPage(int page)
    {
        // The tabs can be pressed while the tiles are still loading.
        if (!isStarted)
            return;

        nowPage = page;
        // Needs at least one tile on the page, since index 0 is used until a worn skin has been
        // found.
        SelectSkin(PageTiles[PageUsingIndex]);
        ButtonTransChange(isTavren: page == TAVREN_PAGE);
        // Comes after SelectSkin, whose redraw swaps the visible tiles and updates PageUsingIndex;
        // the scroll depends on both.
        ContralRectValue();
    }

    private void ButtonTransChange(bool isTavren)
    {
        tavrenNorBtn.SetActive(!isTavren);
        tavrenSelBtn.SetActive(isTavren);
        hunterNorBtn.SetActive(isTavren);
        hunterSelBtn.SetActive(!isTavren);
    }

    /// <summary>Scrolls the strip to the worn skin's tile.</summary>
    private void ContralRectValue()
    {
        // Tiles have just been switched on and off, so the strip's size is settled before it is
        // scrolled.
        LayoutGroup.Rebuild(rect.Content);
        // Maps the first tile to 0 and the last to 1: index 2 of 5 tiles gives 2 / 4 = 0.5. The
        // Max keeps a page with a single tile from dividing by zero.
        rect.NormalizedPosition = new Vector2((float)PageUsingIndex / Math.Max(PageTiles.Count - 1, 1), 0);
    }

    private void ScrollBy(float share) => rect.NormalizedPosition += new Vector2(share, 0);

    private void SelectChange(SkinSelectItem selected)
    {
        // Goes through both pages, so that the tile selected on the other page loses its frame as
        // well.
        foreach (var tile in tavrenSkinSelectItems.Concat(hunterSkinSelectItems))
            tile.selectState(tile == selected);
        RefreshSkinPopUI(selected.skinData);
        ShowUseBtn(selected.skinData);
    }

    private void RefreshSkinPopUI(Skin skin)
    {
        RefreshSkillContent();
        RefreshSkillCard(skin);
        RefreshStage(skin);
    }

    /// <summary>Fills the strip with the page's tiles, and marks the worn one.</summary>
    private void RefreshSkillContent()
    {
        // Hides the tiles of the page that is not current; the loop after it shows the rest.
        foreach (var tile in IsHunterPage ? tavrenSkinSelectItems : hunterSkinSelectItems)
            tile.Owner.SetActive(false);

        foreach (var (index, tile) in PageTiles.Index())
        {
            // A skin may have been won elsewhere since the tile was made.
            tile.ChoiceState();
            tile.UsedState(tile.skinData.IsWorn());
            tile.Owner.SetActive(true);
            // If no skin of the page is worn, the index keeps its former value.
            if (tile.skinData.IsWorn())
                PageUsingIndex = index;
        }
    }

    private void RefreshSkillCard(Skin skin)
    {
        // A card's position in the list is its skill slot, so reordering the cards changes which
        // skill each one shows and unlocks.
        foreach (var (slot, card) in skillCardItems.Index())
            card.Show(skin, slot, () => UnlockSkill(skin, slot));
    }

    private void RefreshStage(Skin skin)
    {
        RoleShowSpine(skin).Forget();
        roleName.Text = skin.LocalName();
    }

    private Task RoleShowSpine(Skin skin)
    {
        // The scale follows the page and not the skin, which holds as long as the selected skin
        // belongs to the current page.
        roleSpine.Owner.LocalScale = new Vector2(IsHunterPage ? HunterStageScale : DefenderStageScale);
        return roleSpine.ShowSkinAsync(skin);
    }

    private void ShowUseBtn(Skin skin)
    {
        // Exactly one of the three buttons shows: used for owned and worn, use for owned but not
        // worn, buy for not owned. A skin that is worn without being owned therefore still offers
        // buy.
        usedBtn.SetActive(skin.IsOwned() && skin.IsWorn());
        useBtn.SetActive(skin.IsOwned() && !skin.IsWorn());
        buyBtn.SetActive(!skin.IsOwned());
        buyBtn.Get<Label>("Cost").Text = skin.cost;
        // The children follow the lock type: coins show the price and icon, a video shows its two
        // marks, and the last two types show a text in place of a price.
        buyBtn.Child("Cost").SetActive(skin.lockType == SkinLocks.Coins);
        buyBtn.Child("Icon").SetActive(skin.lockType == SkinLocks.Coins);
        buyBtn.Child("Video").SetActive(skin.lockType == SkinLocks.Video);
        buyBtn.Child("Free").SetActive(skin.lockType == SkinLocks.Video);
        buyBtn.Child("DailyLoginText").SetActive(skin.lockType == SkinLocks.SignIn);
        buyBtn.Child("SurvivalModeText").SetActive(skin.lockType == SkinLocks.LevelReward);
    }
}
