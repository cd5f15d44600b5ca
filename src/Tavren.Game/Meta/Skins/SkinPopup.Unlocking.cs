/*
 * Turns a press on the buy button or on a skill card into a payment or a video offer, and then
 * into a grant. Coins are taken first, and a failed payment ends the path there; a video grants
 * from its callback. Both ways meet in GrantSkin or GrantSkill, which store the purchase before
 * ShowGrant touches the scene. Skins locked behind sign-in or a level reward are not sold here,
 * and a press only points the player to their source.
 */
using System.Globalization;

namespace Tavren.Game.Meta;

/// <content>Unlocking skins and their skills, for coins or for a video.</content>
public sealed partial class SkinPopup
{
    public void OnBuyBtnPress()
    {
        if (selectingSkinItem?.skinData is not { } skin)
            return;

        switch (skin.lockType)
        {
            case SkinLocks.Coins:
                BuySkin(skin);
                break;
            case SkinLocks.SignIn:
                GUIManager.Instance.ShowTerm("TipFromCheck");
                // The menu is looked up among the parents to open its sign-in popup, after which
                // the wardrobe closes itself to make way.
                Owner.FirstInParents<MenuUI>()?.CheckBtnClick();
                Owner.SetActive(false);
                break;
            case SkinLocks.LevelReward:
                GUIManager.Instance.ShowTerm("TipFromMultiPlayer");
                break;
            default:
                DoAD1(skin);
                break;
        }
    }

    /// <summary>
    /// The price is text, parsed the same way in any system language. Text that is not a whole
    /// number throws before any coin is taken.
    /// </summary>
    private static bool TryPay(string price) => TryPayCoins(int.Parse(price, CultureInfo.InvariantCulture));

    private void BuySkin(Skin skin)
    {
        if (!TryPay(skin.cost))
            return;

        // Null leaves out the success tip for a skin bought with coins; the sound and the redraw
        // still follow.
        GrantSkin(skin, tip: null);
        SocialManager.Instance.LogEventEn("SkinBuy", skin.id.ToText());
    }

    /// <summary>Offers a skin for a video.</summary>
    private void DoAD1(Skin skin) => RewardedVideo.Offer("rote_" + skin.id.ToText(), () => GrantSkin(skin, "TipBuySuccess"));

    private void GrantSkin(Skin skin, string? tip)
    {
        DataManager.Instance.SkinBuy(skin.id);
        ShowGrant(tip);
        SocialManager.Instance.LogEventEn("UnlockSkin", skin.id.ToText());
        SocialManager.Instance.LogEventEn("Rote", skin.id.ToText());
    }

    private void UnlockSkill(Skin skin, int slot)
    {
        // Ownership of the skin is tested first, so a locked skin's skill costs neither coins nor
        // a video. After that, only a skill that costs coins goes to BuySkill.
        if (!skin.IsOwned())
            Wardrobe.ShowNeedTip(skin);
        else if (skin.SkillAt(slot) is { } skill && skill.CostsCoins())
            BuySkill(skin, slot, skill.lockTimes);
        else
            DoAD2(skin, slot);
    }

    private void BuySkill(Skin skin, int slot, string price)
    {
        if (!TryPay(price))
            return;

        SocialManager.Instance.LogEventEn("SkinSkillBuy", Wardrobe.Payload(skin, slot));
        GrantSkill(skin, slot);
    }

    /// <summary>Offers a skill for a video.</summary>
    private void DoAD2(Skin skin, int slot) =>
        RewardedVideo.Offer("UnlockSkinSkill_" + Wardrobe.Payload(skin, slot), () => GrantSkill(skin, slot));

    private void GrantSkill(Skin skin, int slot)
    {
        Wardrobe.UnlockSkill(skin, slot);
        ShowGrant("TipUnlockSkillSuccess");
        SocialManager.Instance.LogEventEn("UnlockSkinSkill", Wardrobe.Payload(skin, slot));
    }

    /// <summary>A video may be answered after the menu is gone; what it bought is kept all the same.</summary>
    private void ShowGrant(string? tip)
    {
        if (IsDestroyed)
            return;

        if (tip is not null)
            GUIManager.Instance.ShowTerm(tip);
        Sound.Play("reward");
        // Redraws the tile selected now, which need not be the one that was bought if the player
        // moved on before the video was answered.
        if (selectingSkinItem is { } tile)
            SelectChange(tile);
    }
}
