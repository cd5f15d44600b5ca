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
