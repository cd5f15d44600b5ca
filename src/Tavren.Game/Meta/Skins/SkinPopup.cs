namespace Tavren.Game.Meta;

/// <summary>The wardrobe: browsing the skins of both sides and choosing one. Unlocking is in its own file.</summary>
public sealed partial class SkinPopup : Popup
{
    private const float ArrowStep = 0.5f;
    private const float DefenderStageScale = 0.0064f;
    private const float HunterStageScale = 0.01f;

    private readonly Page tavrenPage = new(SkinTypes.Defender);
    private readonly Page hunterPage = new(SkinTypes.Hunter);
    private int nowSide = SkinTypes.Defender;
    private SkinSelectItem? selectingSkinItem;
    private bool isStarted;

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

    private Page NowPage => nowSide == SkinTypes.Hunter ? hunterPage : tavrenPage;

    public void SelectSkin(SkinSelectItem tile)
    {
        selectingSkinItem = tile;
        RefreshSkinPopUI();
        roleSpine.Owner.LocalScale = new Vector2(nowSide == SkinTypes.Hunter ? HunterStageScale : DefenderStageScale);
        roleSpine.ShowSkinAsync(tile.skinData).Forget();
        roleName.Text = tile.skinData.LocalName();
    }

    public void OnTavrenBtnPress() => ShowPage(SkinTypes.Defender);

    public void OnHunterBtnPress() => ShowPage(SkinTypes.Hunter);

    public void OnLeftArrowPress() => ScrollBy(-ArrowStep);

    public void OnRightBtnPress() => ScrollBy(ArrowStep);

    public void OnUseBtnPress()
    {
        if (selectingSkinItem?.skinData is { } skin && skin.IsOwned())
            Wardrobe.Equip(skin);
        RefreshSkinPopUI();
    }

    protected override void OnStart() => InitContentAsync().Forget();

    protected override void OnEnable()
    {
        Wardrobe.EndTrials();
        if (isStarted)
            OnTavrenBtnPress();
        SocialManager.Instance.HideBanner();
    }

    protected override void OnDisable() => SocialManager.Instance.ShowBanner();

    private async Task InitContentAsync()
    {
        var template = await GameLoader.Instance.LoadResUI("SkinSelectItem");
        if (IsDestroyed)
            return;

        foreach (var page in (Page[])[tavrenPage, hunterPage])
        {
            foreach (var skin in Wardrobe.SkinsOf(page.Side))
            {
                var tile = template.Create(rect.Content).Get<SkinSelectItem>();
                tile.Init(skin, this);
                page.Tiles.Add(tile);
            }
        }

        isStarted = true;
        OnTavrenBtnPress();
    }

    private void ShowPage(int side)
    {
        if (!isStarted)
            return;

        nowSide = side;
        SelectSkin(NowPage.Tiles[NowPage.UsingIndex]);
        tavrenNorBtn.SetActive(side != SkinTypes.Defender);
        tavrenSelBtn.SetActive(side == SkinTypes.Defender);
        hunterNorBtn.SetActive(side != SkinTypes.Hunter);
        hunterSelBtn.SetActive(side == SkinTypes.Hunter);

        LayoutGroup.Rebuild(rect.Content);
        rect.NormalizedPosition = new Vector2((float)NowPage.UsingIndex / Math.Max(NowPage.Tiles.Count - 1, 1), 0);
    }

    private void ScrollBy(float share) => rect.NormalizedPosition += new Vector2(share, 0);

    private void RefreshSkinPopUI()
    {
        if (selectingSkinItem?.skinData is not { } skin)
            return;

        RefreshTiles();
        foreach (var (slot, card) in skillCardItems.Index())
            card.Show(skin, slot, () => UnlockSkill(skin, slot));
        ShowUseBtn(skin);
    }

    private void RefreshTiles()
    {
        Tools.HideAllChild(rect.Content, false);
        foreach (var (index, tile) in NowPage.Tiles.Index())
        {
            var isWorn = tile.skinData.id == Wardrobe.WornBy(nowSide);
            if (isWorn)
                NowPage.UsingIndex = index;
            tile.Owner.SetActive(true);
            tile.UsedState(isWorn);
            tile.selectState(tile == selectingSkinItem);

            // A skin may have been won elsewhere since the tile was made.
            tile.ChoiceState();
        }
    }

    private void ShowUseBtn(Skin skin)
    {
        var isWorn = skin.id == Wardrobe.WornBy(nowSide);
        usedBtn.SetActive(skin.IsOwned() && isWorn);
        useBtn.SetActive(skin.IsOwned() && !isWorn);
        buyBtn.SetActive(!skin.IsOwned());
        buyBtn.Child("Icon").SetActive(skin.lockType == SkinLocks.Coins);
        buyBtn.Child("Cost").SetActive(skin.lockType == SkinLocks.Coins).Get<Label>().Text = skin.cost;
        buyBtn.Child("Video").SetActive(skin.lockType == SkinLocks.Video);
        buyBtn.Child("Free").SetActive(skin.lockType == SkinLocks.Video);
        buyBtn.Child("DailyLoginText").SetActive(skin.lockType == SkinLocks.SignIn);
        buyBtn.Child("SurvivalModeText").SetActive(skin.lockType == SkinLocks.LevelReward);
    }

    private sealed class Page(int side)
    {
        public int Side => side;
        public List<SkinSelectItem> Tiles { get; } = [];

        /// <summary>Learnt only once the page has been drawn, so its first visit selects its first tile.</summary>
        public int UsingIndex { get; set; }
    }
}
