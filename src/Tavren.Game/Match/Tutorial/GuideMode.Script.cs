/*
 * Builds the tutorial's script, an array of steps, along with the actions and finders that the
 * steps carry. WriteScript only creates the records; their delegates run later, when a step begins
 * or while it is shown, and so look up menu rows, buttons and hunters as they are at that moment.
 * A step ends by an event, by a hunter's attack or after some seconds. The last step has no such
 * end: the tutorial closes from there once enough hunters are dead.
 */
namespace Tavren.Game.Match;

public sealed partial class GuideMode
{
    private const int CoinPressId = 6004;
    private const int GuideTowerId = 3005;
    /// <summary>
    /// The share of the door's full health that becomes its lower limit when the first hunter is
    /// sent: a door of 500 gets a limit of 50.
    /// </summary>
    private const float DoorHealthFloor = 0.1f;
    private const float BruteScale = 2.5f;
    private const float SwipesPerSecond = 0.8f;

    /// <summary>
    /// Has no ending of its own. Step 1 uses it bare and is left only by the jump that PlayerInBed
    /// causes; step 26 adds a time.
    /// </summary>
    private static GuideStep Linger => new() { Talk = GuideStep.Speech.Kept };

    // A step's number picks the guide's line, so the numbers here are those of the "GuideNpcTalk" terms.
    private GuideStep[] WriteScript(BuildingGround bed, BuildingGround door) =>
    [
        /*  0 */ new() { Hand = () => SwipeAlongArrow(), UntilEvent = EventType.PlayerNearBed },
        /*  1 */ Linger,
        /*  2 */ TapSlot(bed),
        /*  3 */ Buy(row: 0, gold: 25),
        /*  4 */ Hunt(level: 0, then: _ => door.Health.MinHealthLimit = door.Health.MaxHealth * DoorHealthFloor),
        /*  5 */ TapSlot(TowerGrounds[0]),
        /*  6 */ Buy(row: 0, gold: 8),
        /*  7 */ new() { UntilEvent = EventType.HunterDead },
        /*  8 */ TapSlot(door),
        /*  9 */ Buy(row: 0, gold: 16),
        /* 10 */ Say(seconds: 2) with { Begin = () => TopValuePanel.SetActive(true), Element = GuideRect },
        /* 11 */ TapSlot(OtherGrounds[0]),
        /* 12 */ Buy(row: 1, gold: 200),
        /* 13 */ Say(seconds: 3),
        /* 14 */ Hunt(level: 1),
        /* 15 */ TapSlot(OtherGrounds[1]),
        /* 16 */ ChooseTab(1) with { Begin = () => DataManager.Instance.ShopBuy(CoinPressId, 1) },
        /* 17 */ Buy(row: 2, power: 128),
        /* 18 */ Say(seconds: 3),
        /* 19 */ TapSlot(TowerGrounds[1]),
        /* 20 */ ChooseTab(0),
        /* 21 */ Buy(row: 0, gold: 8),
        /* 22 */ TapSlot(TowerGrounds[1]),
        /* 23 */ Buy(row: 0, gold: 16),
        /* 24 */ Press(() => SkillList.Children[0], EventType.RepairDoor) with { Begin = () => OfferRepair(door) },
        /* 25 */ Say(seconds: 3) with { Once = () => door.Health.Ratio >= 1, Unless = IsRepairOver },
        /* 26 */ Linger with { UntilSeconds = 3 },
        /* 27 */ Hunt(level: 2, then: brute => brute.LocalScale = new Vector2(BruteScale)),
        /* 28 */ Say(seconds: 5),
        /* 29 */ new() { Talk = GuideStep.Speech.None, Begin = LendTowers },
    ];

    private static GuideStep Say(float seconds) => new() { UntilSeconds = seconds };

    /// <summary>
    /// The hand gets a finder and not a fixed point, so it stays on the slot while the camera
    /// moves.
    /// </summary>
    private static GuideStep TapSlot(BuildingGround slot) =>
        new() { Slot = slot, Hand = () => OnCanvas(slot.Owner), UntilEvent = EventType.BuildingBuildClick };

    /// <summary>
    /// The element may be missing for a while; FingerOn then gives null, which hides the hand until
    /// the element is found.
    /// </summary>
    private static GuideStep Press(Func<SceneObject?> element, EventType until) =>
        new() { Element = element, Hand = () => FingerOn(element()), UntilEvent = until };

    /// <summary>Towards the right end of a button, where the hand leaves its caption readable.</summary>
    private static Vector2? FingerOn(SceneObject? button) => button?.Rect.CanvasBounds.At(new Vector2(0.84f, 0.55f));

    private static void Grant(int gold, int power)
    {
        DataManager.Instance.Gold += gold;
        DataManager.Instance.Power += power;
    }

    private GuideStep ChooseTab(int tab) =>
        Press(() => BuildingListTags.Children[tab], EventType.BuildingTagClick) with { Panel = MenuPanel };

    /// <summary>The guide pays, so that nothing depends on what the player has saved up.</summary>
    private GuideStep Buy(int row, int gold = 0, int power = 0) => new()
    {
        Begin = () => Grant(gold, power),
        Element = () => MenuRow(row),
        Panel = MenuPanel,
        Hand = () => FingerOn(MenuRow(row)?.Get<BuildingListItem>().Face.Owner),
        UntilEvent = EventType.BuildingBuildOver,
    };

    /// <summary>
    /// The level is an index into SingleLevels. The camera stays on the hunter after this step, as
    /// nothing here releases it: a later glance at a slot does, or LendTowers.
    /// </summary>
    private GuideStep Hunt(int level, Action<SceneObject>? then = null) => new()
    {
        Talk = GuideStep.Speech.None,
        Begin = () =>
        {
            var match = GameManager.Instance;
            match.ChangeGameCondition(GameManager.GameConditions.Hunt);
            var hunter = match.SpawnHunter(Hunter, HunterStartPos.Position, DataManager.Instance.SingleLevels[level].level).Owner;
            then?.Invoke(hunter);
            Follow(hunter);
        },
        UntilAttacked = true,
    };

    private SceneObject GuideRect() => TopValuePanel.Child("GuideRect");

    /// <summary>
    /// Null while the menu is closed, in which case the bubble keeps clear of the element instead.
    /// </summary>
    private SceneObject? MenuPanel() => BuildingListPanel.IsActiveInScene ? BuildingListPanel : null;

    /// <summary>
    /// Null while the list is too short or the row is not shown, so a step can begin before the
    /// menu has been opened.
    /// </summary>
    private SceneObject? MenuRow(int row) =>
        BuildingListContent.Children.ElementAtOrDefault(row) is { IsActiveInScene: true } shown ? shown : null;

    /// <summary>Pushes the stick, over and over, the way that the arrow over the player points.</summary>
    private Vector2 SwipeAlongArrow()
    {
        // Without a player the angle counts as 0.
        var way = Vectors.FromDegrees(GameManager.Instance.PlayerController?.Arrow.Rotation ?? 0);
        // One swipe lasts 1 / 0.8 = 1.25 seconds. Doubling the phase and capping it at 1 pushes
        // the stick out in the first 0.625 seconds and holds it at full reach for the rest, before
        // it starts over.
        var push = Ease.OutQuad(MathF.Min(1, 2 * (float)(Time.Seconds * SwipesPerSecond % 1)));
        return Joystick.Owner.Rect.CanvasBounds.Center + (way * push * Joystick.Reach);
    }

    private void OfferRepair(BuildingGround door)
    {
        SkillList.SetActive(true);
        // The repair step has no slot, so BeginStep does not turn the camera to the door by
        // itself.
        GlanceAt(door.Owner);
    }

    /// <summary>
    /// The repair heals a little each second, so the guide waits to praise the door until it is whole; should a Grulke
    /// out-hit the repair, the guide keeps quiet rather than call a broken door as good as new.
    /// </summary>
    private bool IsRepairOver() => GuideRoom.DoorAbility is not { isDoheal: true };

    private void LendTowers()
    {
        // The last hunt left the camera following its hunter, and no step since has glanced at a
        // slot.
        ReleaseCamera();
        foreach (var slot in OverTowerGrounds)
        {
            slot.BuildingData = DataManager.Instance.Building(GuideTowerId);
            slot.InitData();
            slot.BuildFeedback.Play();
        }

        // The last hunter may have died before this step began, when its death could not yet end
        // the tutorial. The check works here because BeginStep sets Step before it runs this
        // action.
        EndIfAllBeaten();
    }
}
