/*
 * Fills a match with AI room owners at its start, for multiplayer and for hunter mode. Each mode
 * chooses the candidate rooms and a count, and CreateOwners draws the rooms at random and builds
 * an owner for each. Names and skins come from the DataManager lists that match-making stores
 * beforehand, so these need an entry for every owner after the hunter's.
 */
namespace Tavren.Game.Match;

public sealed partial class GameManager
{
    /// <summary>The room that a new player's arrow leads to, which no AI owner may take from them.</summary>
    public const int GuideRoomIndex = 6;

    private const int MultiPlayerOwners = 5;
    private const int HunterModeOwners = 6;
    private const int OwnersInARow = 3;

    private static readonly Vector2 FirstOwnerStart = new(-0.45f, -0.45f);
    private static readonly Vector2 MultiPlayerStart = new(-0.45f, 1.35f);

    public List<AIController> AIs { get; } = [];

    private void SetUpMultiPlayer()
    {
        var isGuided = DataManager.Instance.IsDoGameGuide == 1;
        CreateOwners([.. Rooms.Where((_, index) => !isGuided || index != GuideRoomIndex)], MultiPlayerOwners);
        Player.Position = MultiPlayerStart;
    }

    private void SetUpHunterMode(HunterPlayerController hunter)
    {
        ChangePlayerCondition(PlayerConditions.HunterWait);
        // OnFrame compares GameTime with this field, so it replaces the default wait before the
        // countdown can end.
        waitForStartTime = Data.HunterModeWaitForStartTime;
        Player.SetActive(true);
        hunter.SetSkin(DataManager.Instance.HunterSkin);
        CreateOwners([.. Rooms], HunterModeOwners);
    }

    private void CreateOwners(List<SceneObject> candidates, int count)
    {
        var data = DataManager.Instance;
        foreach (var (i, room) in Tools.GetRandomAmountElementUnRepeat(candidates, count).Index())
        {
            // Entry 0 of the match-making lists is the hunter's.
            var number = i + 1;
            var body = AIPrefab.Create(Map);
            body.Name = $"AI{number}";
            // Integer division makes rows of three: i = 4 is column 1, row 1, which lies at (-0.45
            // + 0.9, -0.45 + 0.9) = (0.45, 0.45).
            body.Position = FirstOwnerStart + (new Vector2(i % OwnersInARow, i / OwnersInARow) * CellSize);

            var owner = body.Get<AIController>();
            owner.TargetRoom = room.Get<Room>();
            owner.Target = owner.TargetRoom.Bed;
            // Needs at least one hunter in the scene; OnCreate has filled this list before OnStart
            // leads here.
            owner.tilemap = HunterControllers[0].tilemap;
            owner.SetNameText(data.BotDataNames[number]);
            owner.SetSkin(data.BotDataSkins[number]);
            AIs.Add(owner);
        }
    }
}
