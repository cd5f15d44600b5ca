namespace Tavren.Driver;

/// <summary>What a player does in a match, by stick and tap.</summary>
public static class MatchMoves
{
    private const float LongestWalk = 30;

    /// <summary>The rooms that no AI owner is heading for, the nearest bed first.</summary>
    public static List<Room> FreeRooms()
    {
        var match = GameManager.Instance;
        return [.. match.Rooms.Select(each => each.Get<Room>())
            .Where(room => match.AIs.All(owner => owner.TargetRoom != room))
            .OrderBy(room => room.Bed.DistanceTo(match.Player))];
    }

    public static Room NearestFreeRoom() => FreeRooms().FirstOrDefault() ?? throw new DriverException("Every bed is taken.");

    extension(GameDriver game)
    {
        /// <summary>Steers the player along the shortest way to a place, until it is there or can steer no more.</summary>
        public void SteerTo(Vector2 goal)
        {
            var walker = new Walker(game);
            game.Until(() => walker.Towards(goal) || !GameManager.Instance.Joystick.IsActive, LongestWalk, $"at {goal}");
            walker.Stop();
        }

        /// <summary>Walks to the nearest bed that no AI owner is heading for, lies down, and turns the gift down.</summary>
        public Room TakeFreeBed()
        {
            var room = NearestFreeRoom();
            game.SteerTo(room.Bed.Position);
            game.TurnGiftDown();
            return room;
        }

        public void TurnGiftDown()
        {
            game.Until(() => game.CanTap("GiftPopup/Panel/CancelBtn"));
            game.Tap("GiftPopup/Panel/CancelBtn");
        }

        /// <summary>Plays the tutorial up to a step, knowing nothing but where its hand is.</summary>
        public void FollowHandTo(int step)
        {
            var guide = Scene.First<GuideMode>() ?? throw new DriverException($"{Scene.Name} is not the tutorial.");
            game.Until(
                () =>
                {
                    if (guide.Step < step)
                        game.CopyHand(guide);
                    return guide.Step >= step;
                },
                seconds: 180,
                $"at step {step}");
        }

        internal void CopyHand(GuideMode guide)
        {
            if (!guide.Hand.Picture.IsActive)
                return;

            var fingertip = guide.Hand.Owner.Position;
            if (guide.Joystick.IsRunning)
                game.Steer((fingertip - guide.Joystick.Owner.Rect.CanvasBounds.Center).Normalized());
            else
                game.TapAt(Vector2.Transform(fingertip, Display.CanvasToScreen));
        }
    }
}
