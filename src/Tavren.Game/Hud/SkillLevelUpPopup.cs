/*
 * Fills its rows from the hunter's state whenever the popup is enabled and again after each
 * purchase. Row 0 sells the level, and row n + 1 sells the skill in slot n. A click spends gold
 * or, when there is too little, offers a video; both ways end in LevelUp or Unlock, which apply
 * the gain and call Show again. Between purchases OnFrame only refreshes how the prices look,
 * since gold changes while the match goes on.
 */
namespace Tavren.Game.Hud;

/// <summary>The hunter's shop: the next level and the skin's skills, for the match's gold. The match goes on behind it.</summary>
public sealed class SkillLevelUpPopup : Popup
{
    private const float RefreshPeriod = 0.3f;
    private const string ShopEvent = "zModeSkillShop";

    /// <summary>The background's height by the number of rows.</summary>
    private static readonly float[] Heights = [480, 675, 879, 1080];

    private List<SkillLevelUpItem> rows = [];
    private float time;

    public required Rect BgImage { get; init; }

    /// <summary>The first child is the row of the level, and the others those of the skills.</summary>
    public required SceneObject Layout { get; init; }

    public void Show()
    {
        // Without a hunter the rows stay as they were.
        if (GameManager.Instance.HunterPlayerController is not { } hunter)
            return;

        var data = DataManager.Instance;
        var skills = data.Skin(data.HunterSkin).SkillIds();
        ShowLevelRow(hunter);
        for (var slot = 0; slot < rows.Count - 1; slot++)
        {
            // A lock value of 1 marks a slot already unlocked in this match, so its row
            // disappears. The length test comes first because a skin may have fewer skills than
            // there are rows.
            var isForSale = slot < skills.Length && hunter.SkillLockList[slot] != 1;
            if (rows[slot + 1].Owner.SetActive(isForSale).IsActive)
                ShowSkillRow(hunter, data.RoleSkill(skills[slot]), slot);
        }

        MatchUiSize(rows.Count(row => row.Owner.IsActive));
    }

    public void MatchUiSize(int count)
    {
        Log.Info("count:" + count.ToText());
        // Two visible rows give Heights[1], 675; more than four keep the last height, 1080, and
        // zero leaves the background alone.
        if (count > 0)
            BgImage.Height = Heights[Math.Min(count, Heights.Length) - 1];
    }

    /// <summary>
    /// Inactive rows are included because Show switches rows off and must still find them later.
    /// </summary>
    protected override void OnCreate() => rows = Layout.AllInChildren<SkillLevelUpItem>(includeInactive: true);

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time < RefreshPeriod)
            return;

        // Subtracting keeps the remainder: a total of 0.35 leaves 0.05 towards the next refresh,
        // so the period does not drift.
        time -= RefreshPeriod;
        foreach (var row in rows)
            row.Refresh();
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so the entry at index Level is the next level. With
    /// 10 entries, level 9 still has a next one and level 10 does not.
    /// </summary>
    private static bool HasNextLevel(HunterPlayerController hunter) => hunter.Level < DataManager.Instance.PlayerHunters.Count;

    /// <summary>
    /// Tells whether the player lacks the skill for this skin, which is separate from the hunter's
    /// SkillLockList, the record of what this match has unlocked.
    /// </summary>
    private static bool IsLocked(RoleSkill skill, int slot)
    {
        var data = DataManager.Instance;
        return !data.PlayerHasSkill(data.HunterSkin, skill.id, slot);
    }

    private static string Placement(int row) => $"{ShopEvent}-VideoSkillClick-{row.ToText()}";

    /// <summary>
    /// Takes the whole price or nothing; a false result sends the buyer to the video.
    /// </summary>
    private static bool TrySpendGold(int price)
    {
        if (DataManager.Instance.Gold < price)
            return false;

        DataManager.Instance.Gold -= price;
        return true;
    }

    private static string DescribeGains(HunterData now, HunterData next)
    {
        var parameters = GUIManager.Instance.LocParamsManager;
        parameters.Set("HunterLevelUpHealth1", (int)now.health);
        parameters.Set("HunterLevelUpHealth2", (int)next.health);
        parameters.Set("HunterLevelUpAtkGold1", now.atkGold);
        parameters.Set("HunterLevelUpAtkGold2", next.atkGold);
        parameters.Set("HunterLevelUpAddGold1", now.addGold);
        parameters.Set("HunterLevelUpAddGold2", next.addGold);
        return Localization.Translate("HunterSkillLevelUpDetail", parameters);
    }

    private void ShowLevelRow(HunterPlayerController hunter)
    {
        var row = rows[0];
        row.Title.Term = "LevelUp";
        if (!HasNextLevel(hunter))
        {
            row.Detail.Term = "TipMaxLevel";
            // Sets the price to 0, so that later refreshes do not mark the row as too dear.
            row.Withdraw();
            return;
        }

        var levels = DataManager.Instance.PlayerHunters;
        var now = new HunterData(levels[hunter.Level - 1]);
        row.Detail.Text = DescribeGains(now, new HunterData(levels[hunter.Level]));
        // The price of moving up stands in the current level's entry, not in the next one's.
        row.Offer(now.cost, () => BuyLevel(hunter, now.cost));
    }

    private void ShowSkillRow(HunterPlayerController hunter, RoleSkill skill, int slot)
    {
        var row = rows[slot + 1];
        row.Icon.LoadAsync("Skill/" + skill.path, nativeScale: 0).Forget();
        row.Title.Term = skill.id.ToText();
        row.Detail.Text = skill.LocalDetail();
        row.Lock.SetActive(IsLocked(skill, slot));
        row.Offer(Data.UnlockSkillGoldCost[slot], () => BuySkill(hunter, skill, slot));
    }

    private void BuyLevel(HunterPlayerController hunter, int price)
    {
        if (!TrySpendGold(price))
        {
            // The reward calls LevelUp directly, so no gold is taken for a level gained by video.
            this.OfferVideo(Placement(0), () => LevelUp(hunter));
            return;
        }

        LevelUp(hunter);
        SocialManager.Instance.LogEventEn("zMode", hunter.Level.ToText());
    }

    private void LevelUp(HunterPlayerController hunter)
    {
        // The last level may have been bought while a video was awaited.
        if (!HasNextLevel(hunter))
            return;

        hunter.Level++;
        hunter.InitData();
        GUIManager.Instance.ShowTerm("TipHunterLevelUp", "HunterLevelNum", hunter.Level);
        Show();
    }

    private void BuySkill(HunterPlayerController hunter, RoleSkill skill, int slot)
    {
        // The row of a skill not owned still has its click handler, so ownership is checked here
        // before gold or a video comes into play.
        if (IsLocked(skill, slot))
        {
            GUIManager.Instance.Refuse("TipSkillNotOwned");
            return;
        }

        var id = skill.id.ToText();
        SocialManager.Instance.LogEventEn(ShopEvent, id);
        if (TrySpendGold(Data.UnlockSkillGoldCost[slot]))
        {
            Unlock(hunter, skill, slot);
            return;
        }

        SocialManager.Instance.LogEventEn(ShopEvent, "VideoSkillClick" + id);
        this.OfferVideo(Placement(slot + 1), () =>
        {
            Unlock(hunter, skill, slot);
            SocialManager.Instance.LogEventEn(ShopEvent, "VideoSkillGet" + id);
        });
    }

    private void Unlock(HunterPlayerController hunter, RoleSkill skill, int slot)
    {
        // A video's reward can arrive after the same slot was bought with gold; without this test
        // the skill would be added twice.
        if (hunter.SkillLockList[slot] == 1)
            return;

        hunter.SkillLockList[slot] = 1;
        hunter.AddSkill(skill.id, slot);
        Sound.Play("upgrade");
        GUIManager.Instance.ShowTerm("TipBuySuccess");
        // Rebuilds the rows after the slot is marked, so the bought skill's row is hidden.
        Show();
        Messages.Send(MessageNames.UnlockSkill, sender: this);
    }
}
