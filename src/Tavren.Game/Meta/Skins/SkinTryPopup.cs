namespace Tavren.Game.Meta;

/// <summary>Before a match, offers to lend a skin that the player does not own.</summary>
public sealed class SkinTryPopup : Popup
{
    /// <summary>The showpiece of the defenders, which no bot wears.</summary>
    public const int DefenderCandidate = 10006;

    private const int HunterCandidate = 20009;
    private const string Trial = "SkinTrial";
    private const float DefenderScale = 0.65f;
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

    /// <summary>Offers a skin of a <see cref="SkinTypes"/>. False when there is none to offer, and the popup stays off.</summary>
    public bool Show(int skinType)
    {
        Wardrobe.EndTrials();
        var isFree = MatchFree();
        skin = (isFree ? null : MatchSkin(skinType))
            ?? Player.Skin(skinType == SkinTypes.Hunter ? HunterCandidate : DefenderCandidate);
        Owner.SetActive(!skin.IsOwned());
        if (!Owner.IsActive)
            return false;

        VideoIcon.SetActive(!isFree);
        ShowSkin(skin);
        RevealLater(CancelBtn, CancelBtnFeedback);
        SocialManager.Instance.LogEventEn(Trial, "Show");
        return true;
    }

    public void VideoClick()
    {
        if (skin is not { } offered)
            return;

        SocialManager.Instance.LogEventEn(Trial, "Click");
        if (MatchFree() || (Player.MoreInterstitialAd == 1 && Player.GuidePupopStep == MenuUI.ChainSkippedThisVisit))
            VideoClaim(offered);
        else
            RewardedVideo.Offer(Trial + Player.GetModeLevel(true), () => VideoClaim(offered));
    }

    public static void HideEvent() => SocialManager.Instance.LogEventEn(Trial, "Close");

    private static bool MatchFree() =>
        Player.GameMode == GameManager.GameModes.MultiPlayer
        && Player.MultiLevel <= Player.RemoteConfig.SkinBuyMultiLevel
        && Player.TrySkinFreeList.GetValueOrDefault(Player.MultiLevel) == 0;

    private static Skin? MatchSkin(int side) =>
        Wardrobe.SkinsOf(side).FindAll(each => !each.IsOwned()) is { Count: > 0 } unowned ? Rng.Rules.Pick(unowned) : null;

    private void ShowSkin(Skin offered)
    {
        Name.Text = offered.LocalName();
        spineAnmi.Owner.LocalScale = new Vector2(offered.type == SkinTypes.Defender ? DefenderScale : 1);
        spineAnmi.ShowSkinAsync(offered).Forget();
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

    private void VideoClaim(Skin offered)
    {
        // Once the match has begun it is too late: its buttons would belong to another skin than its character.
        if (IsDestroyed)
            return;

        if (offered.type == SkinTypes.Hunter)
            Player.HunterSkinTry = offered.id;
        else
            Player.PlayerSkinTry = offered.id;

        // A player who has declined while the video was pending has been sent on already.
        if (IsRunning)
            Hide();
        SocialManager.Instance.LogEventEn(Trial, "Get");
    }
}
