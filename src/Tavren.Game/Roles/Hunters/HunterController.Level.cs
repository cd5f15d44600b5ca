using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

// The numbers of a level, and growing to the next one.
public partial class HunterController
{
    /// <summary>Progress to the next level.</summary>
    private int hitCount;

    /// <summary>Seconds that count as a hit.</summary>
    private float autoAtkAddTime = 2;
    private float autoAtkAddTimeCount;

    /// <summary>Counted from 1.</summary>
    public int Level { get; set; } = 1;

    /// <summary>Null until the hunter is first set up.</summary>
    public HunterData? HunterData { get; protected set; }

    /// <summary>Takes the numbers of <see cref="Level"/> from the mode's table.</summary>
    public virtual void InitData()
    {
        var data = DataManager.Instance;
        IsCanLevelUp = IsCanUseSkill = !Game.IsWeakenHunter;
        if (GameMode is GameModes.SinglePlayer or GameModes.GuideMode)
            Level = Math.Min(Level, data.SingleLevels.Count - 1);
        else if (IsMultiPlayer)
            Level = Math.Min(Level, data.Hunters.Count - 1);
        ReadLevelRow();
        ApplyLevel();

        // A new copy is set up twice, by its mode and by its start step. Only the last draw may count.
        if (GameMode == GameModes.GuideMode)
            IsNotRun = true;
        else if (Game.IsWeakenHunter)
            IsNotRun = HunterData?.runHpPer > Rng.Rules.Value;
        HunterInitEvent.Invoke(this);
    }

    protected override void ProcessAbility()
    {
        if (Health.IsDead)
            return;
        autoAtkAddTimeCount += Time.Delta;
        if (autoAtkAddTimeCount <= autoAtkAddTime)
            return;
        autoAtkAddTimeCount = 0;
        hitCount++;
    }

    protected void ReadLevelRow()
    {
        var data = DataManager.Instance;
        if (GameMode == GameModes.SinglePlayer)
            Become(new HunterData(data.SingleLevels[Level - 1]));
        else if (GameMode == GameModes.GuideMode)
            Become(new HunterData(data.GuideHunters[Level - 1]));
        else if (IsMultiPlayer)
            HunterData = new HunterData(data.Hunters[Level - 1]);
    }

    /// <summary>Takes on a level's numbers and its skin.</summary>
    protected void Become(HunterData level)
    {
        HunterData = level;
        SetSkin(level.skin);
    }

    protected void ApplyLevel()
    {
        LevelText.Text = "Lv." + Level.ToText();
        if (HunterData is null)
            return;
        Health.Rescale(HunterData.health * HealthProp);
        (autoAtkAddTime, attackSpeedTime) = (HunterData.autoAtkAddTime, HunterData.attackSpeedTime);
    }

    private void MatchLevelUp()
    {
        if (!IsCanLevelUp || HunterData is not { levelCountEnemy: > 0 and var needed } || hitCount < needed)
            return;
        if (IsMultiPlayer && Level >= DataManager.Instance.CurrentLevel.levelMax)
            return;
        hitCount = 0;
        Level++;
        InitData();
        if (!IsSmallHunter)
        {
            Messages.Send(MessageNames.HunterLevelUp);
            GUIManager.Instance.ShowTerm("TipHunterLevelUp", "HunterLevelNum", Level.ToText());
        }

        LevelUpFeedback?.Play();
    }
}
