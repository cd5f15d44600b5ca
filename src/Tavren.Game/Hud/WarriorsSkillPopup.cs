/*
 * Shows one view per warriors skill and grants the skill either for coins or through the callback
 * of a video offer. Show stores the index that both click handlers read, so it has to run before
 * them. Both ways end in DoSkill, which applies the effect to the match, starts the cooldown and
 * logs the grant.
 */
namespace Tavren.Game.Hud;

/// <summary>Offers one of the three warriors skills, for coins or for a video.</summary>
public sealed class WarriorsSkillPopup : PausingPopup
{
    private const string ModeEvent = "cMode";

    /// <summary>
    /// The position is the skill's number and also indexes Views and the match's WarriorsSkillCD,
    /// so their orders must agree.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("ResourcesX2", Data.WarriorsSkillCostGems1, static game => game.DuobleYied = true),
        new("UpgradeAll", Data.WarriorsSkillCostGems2, UpgradeRoom),
        new("Clear", Data.WarriorsSkillCostGems3, static game => game.StrikeDownHunters()),
    ];

    private int select;

    public required SceneObject[] Views { get; init; }
    public required Label CoinCostText { get; init; }

    /// <summary>
    /// Null when select lies outside Offers, which turns both clicks into no-ops.
    /// </summary>
    private Offer? Shown => Offers.ElementAtOrDefault(select);

    public void Show(int no)
    {
        Owner.SetActive(true);
        select = no;
        for (var i = 0; i < Views.Length; i++)
            Views[i].SetActive(i == no);
        if (Shown is not { } offer)
            return;
        SocialManager.Instance.LogEventEn(ModeEvent, offer.Name + "Show");
        CoinCostText.Text = offer.Price.ToText();
    }

    public void VideoClick()
    {
        if (Shown is not { } offer)
            return;
        // The callback must grant the skill that was clicked, even if Show has changed select
        // since.
        var skill = select;
        SocialManager.Instance.LogEventEn(ModeEvent, offer.Name + "Click");
        this.OfferVideo("cMode_Skill_" + skill.ToText(), () =>
        {
            // While the video kept us waiting, the skill may have been bought for coins.
            if (GameManager.Instance.WarriorsSkillCD[skill] == GameManager.SkillReady)
                DoSkill(skill);
        });
    }

    public void CoinClick()
    {
        if (Shown is { } offer && TryPayCoins(offer.Price))
            DoSkill(select);
    }

    private static void UpgradeRoom(GameManager game)
    {
        if (game.PlayerController?.CurrentRoom is not { } room)
            return;
        foreach (var floor in room.FloorGrounds)
            floor.Upgrade();
        room.BedGround.Upgrade();
    }

    private void DoSkill(int skill)
    {
        var game = GameManager.Instance;
        Offers[skill].Apply(game);
        // Anything but SkillReady (-1) counts as cooling down; the match adds seconds to this 0
        // until the skill's limit is reached.
        game.WarriorsSkillCD[skill] = 0;
        SocialManager.Instance.LogEventEn(ModeEvent, Offers[skill].Name + "Get");
        Sound.Play("magic");
        // A video reward that comes late for another skill leaves the current offer open.
        if (skill == select)
            Hide();
    }

    private sealed record Offer(string Name, int Price, Action<GameManager> Apply);
}
