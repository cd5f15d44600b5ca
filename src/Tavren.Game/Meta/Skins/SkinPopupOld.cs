/*
 * Shows one side's skins a page at a time, with the selected skin's skills and a button to wear or
 * obtain it. A tab loads the list, ShowPage picks a page and its first skin, and Select repaints
 * heads, skills and bottom button from the player's data. Clicks that change the data come back to
 * Select, so the view keeps no copy of what is owned or worn. Rewards arrive in callbacks, which
 * record the grant first and then show it through ShowGrant.
 */
namespace Tavren.Game.Meta;

/// <summary>The earlier wardrobe, with pages of six heads. No scene of the game carries it.</summary>
public sealed class SkinPopupOld : Popup
{
    /// <summary>
    /// Heads should hold this many entries: with fewer, the last skins of a page have no head, and
    /// with more, skins of the next page show up too.
    /// </summary>
    private const int PageSize = 6;
    private const string UnknownName = "???????";
    private const string UnknownDetail = "?????????????????????";

    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    private List<Skin> skins = [];
    private int page;
    private Skin? selected;

    /// <summary>Buttons with a background image and the children "Image", "Bottom/Text" and "Bottom/Video".</summary>
    public required IReadOnlyList<SceneObject> Heads { get; init; }

    /// <summary>The defenders' tab and the hunters', each with a child "TextSelect".</summary>
    public required IReadOnlyList<Button> Tags { get; init; }

    /// <summary>Rows with the children "Icon", "Name", "Detail" and "Button".</summary>
    public required IReadOnlyList<SceneObject> SkillItems { get; init; }

    /// <summary>Has the children "Use" and "CostPanel", and under that "Video" and "CostCoins".</summary>
    public required Button BottomBtn { get; init; }

    public required Label PageNum { get; init; }
    public required Sprite HeadBg { get; init; }
    public required Sprite HeadLightBg { get; init; }
    public required Sprite NoSkillIcon { get; init; }

    /// <summary>
    /// Rounds up, so a part-filled page counts: 13 skins give 18 / 6 = 3 pages, 12 give 17 / 6 = 2.
    /// </summary>
    private int PageCount => (skins.Count + PageSize - 1) / PageSize;

    public void TagClick(int tag)
    {
        skins = Wardrobe.SkinsOf(tag == 0 ? SkinTypes.Defender : SkinTypes.Hunter);
        foreach (var (index, tab) in Tags.Index())
        {
            // The open tab can't be pressed again; only the other one stays clickable.
            tab.Interactable = index != tag;
            tab.Owner.Child("TextSelect").SetActive(index == tag);
        }

        // The old page number may lie beyond the end of the new list, so each tab starts at its
        // first page.
        ShowPage(0);
    }

    /// <summary>0 turns a page back, 1 a page on.</summary>
    public void ArrowClick(int direction)
    {
        var wanted = page + (direction == 0 ? -1 : 1);
        // At either end the click is ignored; pages don't wrap round.
        if (wanted >= 0 && wanted < PageCount)
            ShowPage(wanted);
    }

    protected override void OnEnable() => Wardrobe.EndTrials();

    protected override void OnStart() => TagClick(0);

    /// <summary>
    /// Needs an index from 0 to PageCount - 1, because the page's first skin is read directly: page
    /// 1 selects skins[6].
    /// </summary>
    private void ShowPage(int index)
    {
        page = index;
        PageNum.Text = $"{(page + 1).ToText()}/{PageCount.ToText()}";
        Select(skins[page * PageSize]);
    }

    private void Select(Skin skin)
    {
        selected = skin;
        // Past the end of the list the lookup gives null, which hides the head. With 8 skins, page
        // 1 fills heads 0 and 1 and hides the other four.
        foreach (var (index, head) in Heads.Index())
            ShowHead(head, skins.ElementAtOrDefault((page * PageSize) + index));
        foreach (var (slot, row) in SkillItems.Index())
            ShowSkill(row, skin, slot);

        BottomBtn.Interactable = !skin.IsWorn();
        // Set again at each selection, so that the button acts on the skin now shown.
        BottomBtn.Clicked.SetListener(() => BottomClick(skin));
        BottomBtn.Owner.Child("Use").SetActive(skin.IsOwned()).Look.Tint = skin.IsWorn() ? Greyed : Color.White;
        var costPanel = BottomBtn.Owner.Child("CostPanel").SetActive(!skin.IsOwned());
        costPanel.Child("Video").SetActive(true);
        costPanel.Child("CostCoins").SetActive(false);
    }

    private void ShowHead(SceneObject head, Skin? skin)
    {
        head.SetActive(skin is not null);
        if (skin is null)
            return;

        head.Get<Image>().Sprite = skin.IsWorn() ? HeadLightBg : HeadBg;
        head.Get<Image>("Image").LoadAsync("Skin/" + skin.path).Forget();
        // Worn is tested before owned, as a worn skin would otherwise read "Owned".
        head.Get<Label>("Bottom/Text").Term = skin.IsWorn() ? "InUse" : skin.IsOwned() ? "Owned" : "Obtain";
        head.Child("Bottom/Video").SetActive(!skin.IsOwned());
        head.Get<Button>().Clicked.SetListener(() => HeadClick(skin));
    }

    private void ShowSkill(SceneObject row, Skin skin, int slot)
    {
        var skill = skin.SkillAt(slot);
        row.SetActive(skill is not null);
        if (skill is null)
            return;

        // More than a question: for an owned skin this also records a free skill as unlocked, so
        // painting a row can change the player's data. Skills of a skin not owned stay hidden
        // behind question marks.
        var isKnown = Wardrobe.ClaimSkill(skin, slot, skill);
        row.Get<Label>("Name").Text = isKnown ? Localization.Translate(skill.id.ToText()) : UnknownName;
        row.Get<Label>("Detail").Text = isKnown ? skill.LocalDetail() : UnknownDetail;
        row.Child("Button").SetActive(!isKnown).Get<Button>().Clicked.SetListener(() => SkillClick(skin, slot));
        if (isKnown)
            row.Get<Image>("Icon").LoadAsync("Skill/" + skill.path, nativeScale: 0).Forget();
        else
            row.Get<Image>("Icon").Sprite = NoSkillIcon;
    }

    private void HeadClick(Skin skin)
    {
        // Only an owned skin becomes the selection here; a locked one leads to a tip or an offer
        // and leaves the selection as it was.
        if (skin.IsOwned())
            Select(skin);
        else if (skin.lockType == SkinLocks.SignIn)
            GUIManager.Instance.ShowTerm("TipFromCheck");
        else
            OfferSkin(skin);
    }

    /// <summary>
    /// The skin may be one the player lacks, since ShowPage selects the first of a page whoever
    /// owns it.
    /// </summary>
    private void BottomClick(Skin skin)
    {
        if (skin.IsOwned())
        {
            Wardrobe.ChangeSkin(skin);
            // Must follow ChangeSkin, so that the repaint finds the skin worn and disables the
            // button.
            Select(skin);
        }
        else if (skin.need == 0 || DataManager.Instance.MatchSkinHas(skin.need))
        {
            OfferSkin(skin);
        }
        else
        {
            Wardrobe.ShowNeedTip(DataManager.Instance.Skin(skin.need));
        }
    }

    private void OfferSkin(Skin skin) => RewardedVideo.Offer("SkinBuy" + skin.id.ToText(), () =>
    {
        // Recorded before ShowGrant looks at the popup, so the skin is granted even when the popup
        // is gone by then.
        DataManager.Instance.SkinBuy(skin.id);
        ShowGrant("TipBuySuccess", skin);
    });

    private void SkillClick(Skin skin, int slot)
    {
        if (!skin.IsOwned())
        {
            Wardrobe.ShowNeedTip(skin);
            return;
        }

        RewardedVideo.Offer("UnlockSkinSkill:" + Wardrobe.Payload(skin, slot), () =>
        {
            Wardrobe.UnlockSkill(skin, slot);
            // The selection may have moved on since the offer, so the repaint keeps the current
            // one rather than jumping back.
            ShowGrant("TipUnlockSkillSuccess", selected ?? skin);
        });
    }

    private void ShowGrant(string tip, Skin shown)
    {
        // The grant is already recorded; only the tip and the repaint are dropped.
        if (IsDestroyed)
            return;

        GUIManager.Instance.ShowTerm(tip);
        Select(shown);
    }
}
