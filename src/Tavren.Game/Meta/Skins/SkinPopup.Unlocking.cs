namespace Tavren.Game.Meta;

public sealed partial class SkinPopup
{
    public void OnBuyBtnPress()
    {
        if (selectingSkinItem?.skinData is not { } skin)
            return;

        switch (skin.lockType)
        {
            case SkinLocks.Coins:
                if (!TryPay(skin.cost))
                    return;
                GrantSkin(skin, tip: null);
                SocialManager.Instance.LogEventEn("SkinBuy", skin.id.ToText());
                break;
            case SkinLocks.SignIn:
                GUIManager.Instance.ShowTerm("TipFromCheck");
                Owner.FirstInParents<MenuUI>()?.CheckBtnClick();
                Owner.SetActive(false);
                break;
            case SkinLocks.LevelReward:
                GUIManager.Instance.ShowTerm("TipFromMultiPlayer");
                break;
            default:
                RewardedVideo.Offer("rote_" + skin.id.ToText(), () => GrantSkin(skin, "TipBuySuccess"));
                break;
        }
    }

    private static bool TryPay(string price) => TryPayCoins(Wardrobe.Price(price));

    private void GrantSkin(Skin skin, string? tip)
    {
        DataManager.Instance.SkinBuy(skin.id);
        ShowGrant(tip);
        SocialManager.Instance.LogEventEn("UnlockSkin", skin.id.ToText());
        SocialManager.Instance.LogEventEn("Rote", skin.id.ToText());
    }

    private void UnlockSkill(Skin skin, int slot)
    {
        var payload = Wardrobe.Payload(skin, slot);
        if (!skin.IsOwned())
        {
            Wardrobe.ShowNeedTip(skin);
        }
        else if (skin.SkillAt(slot) is not { } skill || !skill.CostsCoins())
        {
            RewardedVideo.Offer("UnlockSkinSkill_" + payload, Grant);
        }
        else if (TryPay(skill.lockTimes))
        {
            SocialManager.Instance.LogEventEn("SkinSkillBuy", payload);
            Grant();
        }

        void Grant()
        {
            Wardrobe.UnlockSkill(skin, slot);
            ShowGrant("TipUnlockSkillSuccess");
            SocialManager.Instance.LogEventEn("UnlockSkinSkill", payload);
        }
    }

    /// <summary>A video may be answered after the menu is gone; what it bought is kept all the same.</summary>
    private void ShowGrant(string? tip)
    {
        if (IsDestroyed)
            return;

        if (tip is not null)
            GUIManager.Instance.ShowTerm(tip);
        Sound.Play("reward");
        RefreshSkinPopUI();
    }
}
