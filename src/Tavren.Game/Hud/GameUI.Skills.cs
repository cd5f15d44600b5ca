/*
 * Sets up the row of buttons, runs their cool-downs and carries out their clicks. InitSkillList
 * must come after OnStart has set skills, and it makes one ButtonCoolDown a button. One numbering
 * holds throughout: button 0 has no skill, and button n uses coolDowns[n] and skills[n - 1].
 * OnSkillClick sends a press to a repair, the upgrade popup or ClickSkill, and a button that is
 * still cooling may offer a video to act at once.
 */
namespace Tavren.Game.Hud;

// The row of buttons: the first repairs the door, or upgrades the player's hunter, and the others cast the skin's skills.
public sealed partial class GameUI
{
    /// <summary>One a button of the row.</summary>
    private readonly List<ButtonCoolDown> coolDowns = [];

    private IReadOnlyList<int> skills = [];

    public required SceneObject SkillList { get; init; }

    public required SceneObject HandAnimation { get; init; }

    public required SceneObject RepairNpcTalk { get; init; }

    public required Feedback RepairFeedback { get; init; }

    /// <summary>
    /// False as well when there is no player or no door.
    /// </summary>
    private static bool IsDoorStanding => GameManager.Instance.PlayerController?.Door is { Health.IsDead: false };

    /// <summary>Skills beyond the last button get none.</summary>
    private IEnumerable<(SceneObject Button, RoleSkill Skill)> SkillButtons =>
        SkillList.Children.Skip(1).Zip(skills.Select(DataManager.Instance.RoleSkill));

    /// <summary>
    /// A number above 0 must have a skill behind it, or the index throws.
    /// </summary>
    public void OnSkillClick(int no)
    {
        if (no > 0)
            ClickSkill(no, DataManager.Instance.RoleSkill(skills[no - 1]));
        else if (IsHunterMode)
            GUIManager.Instance.ShowSkillLevelUpPopup();
        else
            OnRepairClick();
    }

    public void OnRepairClick()
    {
        HandAnimation.SetActive(false);
        RepairNpcTalk.SetActive(false);
        if (!IsDoorStanding)
            return;

        var isTutorial = Mode == GameManager.GameModes.GuideMode;
        // A press on a ready button repairs at once. While the button cools, a press offers a
        // video, except in the tutorial, where it does nothing.
        if (!coolDowns[0].IsRunning)
        {
            Repair();
            if (isTutorial)
                Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.RepairDoor, this);
        }
        else if (!isTutorial)
        {
            this.OfferVideo("RefreshDoor_" + SocialManager.Instance.GetLogEventEnWithLevel(), Repair);
        }
    }

    private static void ShowFace(SceneObject button, string picture, string term, bool offersVideo, float nativeScale = 0)
    {
        button.Get<Image>("Icon").LoadAsync("Skill/" + picture, nativeScale).Forget();
        button.Get<Label>("Icon/Text").Term = term;
        button.Child("VideoBar/Video").SetActive(offersVideo);
    }

    /// <summary>
    /// Both must hold: the skill lists the current mode, and the player has it for this skin and
    /// slot.
    /// </summary>
    private static bool IsUsable(RoleSkill skill, int slot)
    {
        var data = DataManager.Instance;
        return Mode.TimesListed(skill.mode) > 0 && data.PlayerHasSkill(data.PlayerSkin, skill.id, slot);
    }

    private void InitSkillList()
    {
        // Buttons are switched off here, and the set-up of each mode turns on those it needs.
        // Child order gives each cool-down its index.
        foreach (var button in SkillList.Children)
            coolDowns.Add(new ButtonCoolDown(button.SetActive(false).Get<Image>("VideoBar")));

        coolDowns[0].Length = Data.RepairCD;
        RepairFeedback.Repeats = (int)Data.RepairDoorTime;

        if (IsHunterMode)
            InitHunterSkillList();
        else
            InitPlayerSkillList();
    }

    private void InitPlayerSkillList()
    {
        var repair = SkillList.Children[0].SetActive(Mode != GameManager.GameModes.WarriorsMode);
        ShowFace(repair, "skill_repair", "7002", offersVideo: Mode != GameManager.GameModes.GuideMode);
        foreach (var (slot, (button, skill)) in SkillButtons.Index())
        {
            // Slots count skills from 0, so slot 0 is button 1 with coolDowns[1].
            coolDowns[slot + 1].Length = skill.cd;
            ShowFace(button.SetActive(IsUsable(skill, slot)), skill.path, skill.id.ToText(), skill.canVideo == 1, nativeScale: 1);
        }
    }

    private void InitHunterSkillList()
    {
        ShowFace(SkillList.Children[0].SetActive(true), "skill_icon_levelup", "Upgrade", offersVideo: false);
        // These buttons stay hidden here; ShowUnlockedHunterSkills turns them on when
        // OnValueChange calls it.
        foreach (var (slot, (button, skill)) in SkillButtons.Index())
        {
            coolDowns[slot + 1].Length = skill.cd;
            ShowFace(button, skill.path, skill.id.ToText(), offersVideo: skill.isActive == 1);
        }
    }

    private void ShowUnlockedHunterSkills()
    {
        if (GameManager.Instance.HunterPlayerController is not { } hunter)
            return;

        // A 1 in SkillLockList means shown. The list needs an entry for each button after the
        // first, or the index throws.
        for (var no = 1; no < SkillList.Children.Count; no++)
            SkillList.Children[no].SetActive(hunter.SkillLockList[no - 1] == 1);
    }

    private void AdvanceCoolDowns()
    {
        foreach (var coolDown in coolDowns)
            coolDown.Advance(MatchTime.Delta);
    }

    private void Repair()
    {
        // It may have fallen while a video was waited for.
        if (!IsDoorStanding)
            return;

        PlayerRoom?.DoorAbility?.DoHeal();
        RepairFeedback.Play();
        // A repair won by video starts the full wait again, like any other.
        coolDowns[0].Restart();
    }

    /// <summary>
    /// A passive skill only brings up a tip, a ready one is cast, and a cooling one is cast after a
    /// video if it allows that; otherwise the press does nothing. OfferVideo drops the cast if the
    /// display has gone in the meantime.
    /// </summary>
    private void ClickSkill(int no, RoleSkill skill)
    {
        if (skill.isActive == 0)
        {
            GUIManager.Instance.ShowTerm("TipPassiveSkill");
        }
        else if (!coolDowns[no].IsRunning)
        {
            Cast(no, skill);
        }
        else if (skill.canVideo == 1)
        {
            SocialManager.Instance.LogEventEnWithLevel("VideoSkillClick");
            this.OfferVideo((IsHunterMode ? "SkillUse_Hunter_" : "SkillUse_Player_") + skill.id.ToText(), () =>
            {
                Cast(no, skill);
                SocialManager.Instance.LogEventEnWithLevel("VideoSkillGet");
            });
        }
    }

    private void Cast(int no, RoleSkill skill)
    {
        coolDowns[no].Restart();
        var game = GameManager.Instance;
        RoleController? role = IsHunterMode ? game.HunterPlayerController : game.PlayerController;
        role?.DoSkill(no - 1);
        SocialManager.Instance.LogEventEnByMode("SkillUse_" + skill.id.ToText());
    }
}
