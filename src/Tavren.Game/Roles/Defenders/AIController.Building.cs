namespace Tavren.Game.Roles;

// What an owner in bed spends its money on, one turn every half second.
public sealed partial class AIController
{
    private const float buildDelayTime = 0.5f;

    /// <summary>Above this bed level an owner is rich enough to try a tower at every turn.</summary>
    private const int RichBedLevel = 6;

    /// <summary>In cells from the door.</summary>
    private const float AlarmDistance = 1.5f;
    private const float WeakDoorShare = 0.3f;

    private readonly List<BuildingGround> candidates = [];
    private TowerPlan? towerPlan;
    private IReadOnlyList<SkillBuild> skillBuild = [];
    private int skillBuildStep;
    private int powerMax;
    private int mineMax;
    private float buildTime;

    // The price of what was last considered of each kind. The owner saves up for it before it looks again.
    private int minTowerGoldCost;
    private int minPowerGoldCost;
    private int minMinePowerCost;
    private int minSkillPowerCost;

    public int Gold { get; set; } = 20;
    public int Power { get; set; }

    /// <summary>The room's floor slots, nearest to the door first.</summary>
    private List<BuildingGround> BuildingGrounds { get; } = [];

    /// <summary>A type's row of one tier, and the id of what must stand on a slot for it to be built there.</summary>
    private static (BaseBuild? Row, int OnId) FindTier(int type, int level)
    {
        var (rows, below) = (DataManager.Instance.Buildings, 0);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].type != type)
                continue;
            if (level-- == 0)
                return (rows[i], below);
            below = rows[i].id;
        }

        return default;
    }

    // A slot whose building fell stays fallen until something is built on it, and is as free as one never built on.
    private static bool Holds(BuildingGround slot, int id) => slot.ID == id && (id == 0 || !slot.Health.IsDead);

    private void PlanBuildings()
    {
        var data = DataManager.Instance;
        var ofLevel = GameMode == GameManager.GameModes.MultiPlayer ? data.GetAIControlById(data.MultiLevel) : null;
        var aiControl = ofLevel ?? data.AIControl[0];
        towerPlan = new TowerPlan(aiControl);
        (powerMax, mineMax) = (aiControl.powerMax, aiControl.mineMax);
        skillBuild = data.MatchAISkillBuildList();
    }

    private void DoBuild()
    {
        buildTime += Time.Delta;
        if (buildTime < buildDelayTime)
            return;
        buildTime -= buildDelayTime;
        if (Door is not { Health.IsDead: false } door || Bed is not { } bed || towerPlan is not { } plan)
            return;

        if (plan.isNeedBuildTower || bed.BuildingData?.level > RichBedLevel || IsHunterNear(door))
            BuildTower(plan);
        if (Power < bed.BuildingDataNext?.costPower)
        {
            BuildPower();
            return;
        }

        if (door.Health.CurrentHealth < WeakDoorShare * door.Health.MaxHealth)
            BuildDoorFirst(door);
        else
            BuildBedFirst(bed, door);
        BuildSkill();
        BuildMine();
    }

    private static bool IsHunterNear(BuildingGround door) =>
        Game.MatchNearestHunterDistance(door.Owner).Distance < AlarmDistance * GameManager.CellSize;

    private void BuildTower(TowerPlan plan)
    {
        for (var level = 0; Gold >= minTowerGoldCost && FindTier(BuildingTypes.Tower, level) is ({ } row, var onId); level++)
        {
            minTowerGoldCost = row.costGold;
            DrawCandidates(0, plan.towerMax);
            foreach (var slot in candidates)
            {
                if (!Holds(slot, onId))
                    continue;
                if (TryBuy(slot, row.id, row.costGold, row.costPower))
                    plan.isNeedBuildTower = false;
                return;
            }
        }
    }

    private void BuildPower()
    {
        for (var level = 0; Gold >= minPowerGoldCost && FindTier(BuildingTypes.Power, level) is ({ } row, var onId); level++)
        {
            minPowerGoldCost = row.costGold;
            if (SettleTier(row, onId, powerMax))
                return;
        }
    }

    private void BuildMine()
    {
        for (var level = 0; Power >= minMinePowerCost && FindTier(BuildingTypes.Mine, level) is ({ } row, var onId); level++)
        {
            minMinePowerCost = row.costPower;
            if (SettleTier(row, onId, mineMax))
                return;
        }
    }

    /// <summary>Tries a tier at the back of the room. False when there are too many of its type, and the next is due.</summary>
    private bool SettleTier(BaseBuild row, int onId, int most)
    {
        DrawBackSlots();
        for (int i = candidates.Count - 1, built = 0; i >= 0; i--)
        {
            if (built > most)
                return false;
            if (Holds(candidates[i], onId))
            {
                TryBuy(candidates[i], row.id, row.costGold, row.costPower);
                break;
            }

            if (candidates[i].BuildingData?.type == row.type)
                built++;
        }

        return true;
    }

    private void BuildDoorFirst(BuildingGround door) => UpgradeUnlessBarred(door);

    private void BuildBedFirst(BuildingGround bed, BuildingGround door)
    {
        if (!UpgradeUnlessBarred(bed))
            BuildDoorFirst(door);
    }

    /// <summary>False only when the money is there but the next level asks for another building first.</summary>
    private bool UpgradeUnlessBarred(BuildingGround slot)
    {
        if (slot.BuildingDataNext is not { } next || CurrentRoom is not { } room)
            return true;
        if (Power < next.costPower)
            BuildPower();
        else if (Gold >= next.costGold && !DataManager.Instance.MatchBuildingUpgrade(room, next.id).CanUpgrade)
            return false;
        else
            TryBuy(slot, next.id, next.costGold, next.costPower);
        return true;
    }

    private void BuildSkill()
    {
        if (Power < minSkillPowerCost || skillBuildStep >= skillBuild.Count)
            return;
        var row = skillBuild[skillBuildStep];
        minSkillPowerCost = row.costPower;
        DrawBackSlots();
        if (candidates.FindLast(static slot => Holds(slot, 0)) is { } empty && TryBuy(empty, row.id, row.costGold, row.costPower))
            skillBuildStep++;
    }

    private void DrawBackSlots() => DrawCandidates(BuildingGrounds.Count - powerMax - mineMax, BuildingGrounds.Count);

    private void DrawCandidates(int from, int to)
    {
        candidates.Clear();
        for (var i = Math.Max(0, from); i < Math.Min(to, BuildingGrounds.Count); i++)
            candidates.Add(BuildingGrounds[i]);
        Tools.Shuffle(candidates);
    }

    private bool TryBuy(BuildingGround slot, int id, int gold, int power)
    {
        if (Gold < gold || Power < power)
            return false;
        Gold -= gold;
        Power -= power;
        slot.BuildingData = DataManager.Instance.Building(id);
        slot.InitData();
        return true;
    }
}
