namespace Tavren.Game.Meta;

/// <summary>Before a match, offers to lend a skin that the player does not own.</summary>
public sealed class SkinTryPopup : Popup
{
    /// <summary>The showpiece of the defenders, which no bot wears.</summary>
    public const int DefenderCandidate = 10006;

    private const int HunterCandidate = 20009;
    private const string Trial = "SkinTrial";
    private const float DefenderScale = 0.65f;

    /// <summary>Small enough that the widest arms, the tallest antlers and a sword swung high stay inside the showcase.</summary>
    private const float HunterScale = 0.7f;
    private const float BaseHeight = 915;
    private const float SkillRowHeight = 150;

    private Skin? skin;

    /// <summary>A row for each skill slot, with the children "SkillDetail", "Icon" and "Icon/Text".</summary>
    public required IReadOnlyList<SceneObject> SkillItems { get; init; }

    public required SceneObject BGImage { get; init; }
    public required SkeletonView spineAnmi { get; init; }
    public required Label Name { get; init; }
    public required Feedback CancelBtnFeedback { get; init; }
    public required SceneObject CancelBtn { get; init; }
    public required SceneObject VideoIcon { get; init; }

    private static DataManager Player => DataManager.Instance;

    /// <summary>Offers a skin of one of the <see cref="SkinTypes"/>. With none to offer it stays off and says false.</summary>
    public bool Show(int skinType)
    {
        Wardrobe.EndTrials();
        var isFree = MatchFree();
        var showpiece = Player.Skin(skinType == SkinTypes.Hunter ? HunterCandidate : DefenderCandidate);
        skin = isFree ? showpiece : MatchSkin(skinType) ?? showpiece;
        Owner.SetActive(!skin.IsOwned());
        if (!Owner.IsActive)
            return false;

        VideoIcon.SetActive(!isFree);
        InitSkillList(skin);
        RevealLater(CancelBtn, CancelBtnFeedback);
        SocialManager.Instance.LogEventEn(Trial, "Show");
        return true;
    }

    public void VideoClick()
    {
        if (skin is not { } offered)
            return;

        SocialManager.Instance.LogEventEn(Trial, "Click");
        var isWelcomeGift = Player.MoreInterstitialAd == 1 && Player.GuidePupopStep == MenuUI.ChainSkippedThisVisit;
        if (MatchFree() || isWelcomeGift)
            VideoClaim(offered);
        else
            DoAD(offered);
    }

    public static void HideEvent() => SocialManager.Instance.LogEventEn(Trial, "Close");

    private static bool MatchFree() =>
        Player.GameMode == GameManager.GameModes.MultiPlayer
        && Player.MultiLevel <= Player.RemoteConfig.SkinBuyMultiLevel
        && Player.TrySkinFreeList.GetValueOrDefault(Player.MultiLevel) == 0;

    private static Skin? MatchSkin(int side)
    {
        var unowned = Wardrobe.SkinsOf(side).FindAll(each => !each.IsOwned());
        return unowned.Count > 0 ? Rng.Rules.Pick(unowned) : null;
    }

    private void InitSkillList(Skin offered)
    {
        RoleShowSpine(offered).Forget();
        Name.Text = offered.LocalName();
        BGImage.Rect.Height = BaseHeight + (offered.SkillIds().Length * SkillRowHeight);
        foreach (var (slot, row) in SkillItems.Index())
        {
            var skill = offered.SkillAt(slot);
            row.SetActive(skill is not null);
            if (skill is null)
                continue;

            row.Get<Label>("SkillDetail").Text = skill.LocalDetail();
            row.Get<Label>("Icon/Text").Term = skill.id.ToText();
            row.Get<Image>("Icon").LoadAsync("Skill/" + skill.path, nativeScale: 0).Forget();
        }
    }

    private Task RoleShowSpine(Skin offered)
    {
        spineAnmi.Owner.LocalScale = new Vector2(offered.type == SkinTypes.Defender ? DefenderScale : HunterScale);
        return spineAnmi.ShowSkinAsync(offered);
    }

    private void DoAD(Skin offered) => RewardedVideo.Offer(Trial + Player.GetModeLevel(true), () => VideoClaim(offered));

    private void VideoClaim(Skin offered)
    {
        // Once the match has begun it is too late: its buttons would belong to another skin than its character.
        if (IsDestroyed)
            return;

        if (offered.type == SkinTypes.Hunter)
            Player.HunterSkinTry = offered.id;
        else
            Player.PlayerSkinTry = offered.id;

        // While the video was pending the player may have declined and been sent on, or have come to another offer.
        if (IsRunning && skin == offered)
            Hide();
        SocialManager.Instance.LogEventEn(Trial, "Get");
    }
}
