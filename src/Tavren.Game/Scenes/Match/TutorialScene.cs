namespace Tavren.Game.Scenes;

/// <summary>What the tutorial's map adds to the stage.</summary>
internal static class TutorialScene
{
    /// <summary>Enough to make short work of the last hunter, but not so short that it goes unseen.</summary>
    private const int GuideTowers = 8;

    private static readonly Vector2[] TowerSpots = [new(0.45f, -0.45f), new(-0.45f, -0.45f)];
    private static readonly Vector2[] OtherSpots = [new(0.45f, -3.15f), new(1.35f, -3.15f)];

    public static void Add(MatchStage stage)
    {
        var (board, menu) = (stage.Board, stage.Hud.BuildingList);
        var room = board.SlotAt(TowerSpots[0]).room;
        var towers = Array.ConvertAll(TowerSpots, board.SlotAt);
        var others = Array.ConvertAll(OtherSpots, board.SlotAt);
        var spare = room.FloorGrounds.Except(towers).Except(others).OrderBy(slot => slot.Owner.DistanceTo(room.Owner));

        // Over the build menu, but under the popups that hold the match.
        var overlay = stage.Hud.Popups.Layer("Tutorial");
        overlay.SetSiblingIndex(menu.Owner.SiblingIndex + 1);
        // The row under the spotlight must not be dragged out of it.
        menu.Scroll.Enabled = false;

        stage.Match.Owner.Add(new GuideMode
        {
            FollowCamera = board.CameraFollow,
            MoveCamera = board.CameraMove.Owner,
            TopValuePanel = stage.Hud.TopValuePanel,
            SkillList = stage.Hud.SkillList,
            Joystick = stage.Hud.Joystick,
            BuildingListContent = menu.Content,
            BuildingListTags = menu.Tags,
            BuildingListPanel = menu.Owner.Child("BgImage"),
            GuideRoom = room,
            TowerGrounds = towers,
            OtherGrounds = others,
            OverTowerGrounds = [.. spare.Take(GuideTowers)],
            Hunter = stage.AddHunter(RoleTemplates.Hunter),
            HunterStartPos = board.HunterStart,
            GameMask = TutorialOverlay.AddBoardSpotlight(stage.Scene),
            UIMask = TutorialOverlay.AddInterfaceSpotlight(overlay),
            NpcTalk = TutorialOverlay.AddGuide(overlay),
            Hand = TutorialOverlay.AddHand(overlay),
        });
    }
}
