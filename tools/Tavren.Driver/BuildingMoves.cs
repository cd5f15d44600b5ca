namespace Tavren.Driver;

/// <summary>Short cuts to the part of a match in which the player builds.</summary>
public static class BuildingMoves
{
    extension(GameDriver game)
    {
        /// <summary>Puts the player by a bed that nobody else is heading for, and dismisses the popups that follow.</summary>
        public Room SkipToBed()
        {
            var match = GameManager.Instance;
            if (game.IsShown("WarriorsTipPopup"))
            {
                game.Tap("StartBtn");
            }
            else
            {
                var rooms = match.Rooms.Select(room => room.Get<Room>());
                match.Player.Position = rooms.Last(room => match.AIs.TrueForAll(owner => owner.TargetRoom != room)).Bed.Position;
            }

            game.TurnGiftDown();
            var own = match.PlayerController!.CurrentRoom!;
            game.LookAt(own.BedGround);
            return own;
        }

        public void LookAt(BuildingGround slot)
        {
            Camera.Main!.Owner.Position = slot.Owner.Position;
            game.Frame();
        }

        /// <summary>
        /// Holds the camera so that a thing on the board shows at a point of the screen, as a player who drags the board
        /// may leave it. The camera eases back towards whoever it follows, so it is set again after the frames that settle it.
        /// </summary>
        public void ShowAt(SceneObject thing, Vector2 screenPoint)
        {
            var camera = Camera.Main!;
            for (var frame = 0; frame < 3; frame++)
            {
                camera.Owner.Position += thing.Position - camera.ScreenToWorld(screenPoint);
                game.Frame();
            }

            camera.Owner.Position += thing.Position - camera.ScreenToWorld(screenPoint);
        }

        /// <summary>Brings a slot into view and taps it.</summary>
        public void OpenSlot(BuildingGround slot)
        {
            game.LookAt(slot);
            game.TapAt(GameDriver.ScreenPoint(slot.Owner));
            game.Settle();
        }

        /// <summary>The rows that the open build menu lists.</summary>
        public List<BuildingListItem> MenuRows() => game.Find("BuildingList").AllInChildren<BuildingListItem>();

        public void TapRow(int index)
        {
            game.Tap(game.MenuRows()[index].Owner);
            game.Settle();
        }

        /// <summary>Puts a building on a slot for nothing.</summary>
        public void Place(BuildingGround slot, int id)
        {
            slot.BuildingData = DataManager.Instance.Building(id);
            slot.InitData();
            game.Settle();
        }
    }
}
