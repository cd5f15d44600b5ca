/*
 * Draws one skill slot of a skin as empty, owned or obtainable. SkinPopup calls Show on its cards
 * whenever the selection is redrawn, and hands over the callback that the obtain button runs.
 */
namespace Tavren.Game.Meta;

/// <summary>The wardrobe's card for one skill slot of the selected skin.</summary>
public sealed class SkillCardItem
{
    public required Image skillImg { get; init; }
    public required Label skillName { get; init; }
    public required Label detailDec { get; init; }
    public required Button obtainBtn { get; init; }
    public required SceneObject ownedBtn { get; init; }
    public required SceneObject skillInfo { get; init; }
    public required SceneObject nullSkill { get; init; }

    public void Show(Skin skin, int slot, Action obtain)
    {
        var skill = skin.SkillAt(slot);
        skillInfo.SetActive(skill is not null);
        nullSkill.SetActive(skill is null);
        if (skill is null)
            return;

        skillImg.LoadAsync("Skill/" + skill.path, nativeScale: 0).Forget();
        // The name is set as a term with the skill's id as its key, while the detail below is
        // finished text.
        skillName.Term = skill.id.ToText();
        detailDec.Text = skill.LocalDetail();

        // A free skill reads as owned even while its skin is locked.
        var isSettled = Wardrobe.ClaimSkill(skin, slot, skill) || skill.IsFree();
        // ClaimSkill stands first in the test above, so it runs for free skills too; with the
        // order swapped, they would never reach it.
        ownedBtn.SetActive(isSettled);
        obtainBtn.Clicked.SetListener(obtain);
        // The button's children form two sets: Icon and Cost for a skill that costs coins,
        // ObtainText and Video for any other.
        var button = obtainBtn.Owner.SetActive(!isSettled);
        button.Child("Icon").SetActive(skill.CostsCoins());
        button.Child("Cost").SetActive(skill.CostsCoins());
        // For a skill sold for coins, lockTimes is the price; UnlockSkill passes the same text on
        // to be parsed and paid.
        button.Get<Label>("Cost").Text = skill.lockTimes;
        button.Child("ObtainText").SetActive(!skill.CostsCoins());
        button.Child("Video").SetActive(!skill.CostsCoins());
    }
}
