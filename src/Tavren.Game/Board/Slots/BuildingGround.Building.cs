namespace Tavren.Game.Board;

// Building, losing and reviving. The slot's state always changes at once; only pictures and templates arrive later.
public sealed partial class BuildingGround
{
    private const float ResetDelay = 0.1f;

    /// <summary>The building as it was when it was last destroyed.</summary>
    private BuildingData? rebronData;

    /// <summary>Counts the slot's changes, so that a load can tell that it has been overtaken.</summary>
    private int revision;

    /// <summary>
    /// A door or bed that has fallen and not come back. Its gap is no floor: only a revive fills it, so that the room
    /// always gets its door and bed back.
    /// </summary>
    public bool IsRuin => ID == 0 && IsBedOrDoor(rebronData);

    /// <summary>What a tap on the ruin tells the player.</summary>
    public string RuinTerm => rebronData?.type == BuildingTypes.Bed ? "TipBedHasDead" : "TipDoorHasDead";

    private SceneObject Sleeper => Image.Owner.Child("RoleImage");
    private DoorBtn DoorButton => Owner.Get<DoorBtn>("TopBtn");

    /// <summary>Puts <see cref="BuildingData"/> on the slot.</summary>
    public void InitData()
    {
        if (BuildingData is not { } data)
            return;
        revision++;
        ID = data.id;
        Health.SetHealth(data.health == 0 ? 1 : data.health * HealthFactor(data));

        // Only a building brings a fallen slot back to life: an empty one left alive at no health would fall again at the
        // next blow, and lose the record of what stood there.
        Health.IsDead = false;
        BuildingDataNext = data.type == BuildingTypes.Skill ? null : DataManager.Instance.GetBuildingDataById(ID + 1);

        ShowPictureAsync(data.path).Forget();
        if (data.type == BuildingTypes.Bed)
            bedSkAnmi = Sleeper.Get<SkeletonView>("RoleSpine");
        else if (data.type == BuildingTypes.Tower)
            InitTowerAsync().Forget();
        else if (data.type == BuildingTypes.Skill)
            InitSkill();
    }

    /// <summary>Goes up a level for free.</summary>
    public void Upgrade()
    {
        if (BuildingDataNext is null)
            return;
        BuildingData = BuildingDataNext;
        BuildUpFeedback.Play();
        InitData();
    }

    /// <summary>Empties the slot.</summary>
    public void Reset()
    {
        Clear();
        Image.Owner.SetActive(false);
        After(ResetDelay, () =>
        {
            if (room.IsPlayerAsleep)
                TurnToBuild();
        });
    }

    public void DoDead()
    {
        // An empty slot has nothing to lose, and must not forget what it lost before.
        if (BuildingData is null)
            return;
        rebronData = BuildingData;
        BuildDieFeedback.Play();
        (dizzyTime, IsStop) = (0, false);
        DizzyEffect.SetActive(false);
        switch (BuildingData.type)
        {
            case BuildingTypes.Bed:
                LoseBed();
                break;
            case BuildingTypes.Door:
                DoorButton.Collider2D.SetActive(false);
                Clear();
                ShowPictureAsync("Floor/floor2").Forget();
                break;
            default:
                Reset();
                break;
        }
    }

    /// <summary>Brings back the building that was last destroyed here, unless something has been built in its place.</summary>
    public void Reborn()
    {
        // What the player has built since the loss, and perhaps paid to upgrade, is worth more than the old building.
        if (rebronData is not { } saved || ID != 0)
            return;
        Log.Info($"Reborn {saved.id}");
        if (saved.type == BuildingTypes.Bed)
        {
            GameManager.Instance.PlayerCondition = GameManager.PlayerConditions.Bed;
            Sleeper.SetActive(true);
        }
        else if (saved.type == BuildingTypes.Door)
        {
            BuildingAbility.FirstInChildren<AbilityDoor>(includeInactive: true)?.Owner.SetActive(true);
            DoorButton.Block();
        }

        BuildingData = saved;
        InitData();
    }

    private float HealthFactor(BuildingData data) =>
        data.type == BuildingTypes.Door ? room.CurrentAI?.DoorHealthAddPro ?? room.CurrentPlayer?.DoorHealthAddPro ?? 1 : 1;

    private void LoseBed()
    {
        if (room.IsPlayerAsleep)
        {
            GameManager.Instance.PlayerCondition = GameManager.PlayerConditions.Dead;
            GameManager.Instance.GameOver(false);
        }

        Sleeper.SetActive(false);
        Clear();
        ShowPictureAsync("Bed/tomb").Forget();
    }

    private void Clear()
    {
        // The components go first: a skill building needs the slot's id to take itself off its room's count.
        foreach (var child in BuildingAbility.Children)
        {
            if (child.GetOrNull<AbilityGround>() is null)
                child.SetActive(false);
        }

        revision++;
        (ID, BuildingData, BuildingDataNext) = (0, null, null);
    }

    private async Task ShowPictureAsync(string path)
    {
        var wanted = revision;
        var sprite = await GameLoader.Instance.LoadResSprite("TileImage/" + path);
        if (IsDestroyed || wanted != revision)
            return;
        Image.Sprite = sprite;
        Image.Owner.SetActive(true);
    }

    private async Task InitTowerAsync()
    {
        var tower = BuildingAbility.FirstInChildren<AbilityTower>();
        if (tower is null)
        {
            var wanted = revision;
            var template = await GameLoader.Instance.LoadResPrefab(AbilityTower.TemplateName);
            if (IsDestroyed || wanted != revision)
                return;
            tower = template.Create(BuildingAbility).Get<AbilityTower>();
        }

        tower.Init(room, this);
    }

    private void InitSkill()
    {
        if (SkillBuildings.Create(ID) is not { } ability)
        {
            Log.Error($"ERROR: Ability BuildingData {ID}");
            return;
        }

        var holder = new SceneObject($"Ability{ID}");
        holder.Add(ability).Init(room, this);
        holder.SetParent(BuildingAbility);
        ability.InitSkillBuff();
    }
}
