namespace Tavren.Tests;

/// <summary>Short cuts to the moments at which the reward popups open.</summary>
internal static class RewardPlay
{
    public static PlayerController Defender => GameManager.Instance.PlayerController!;

    public static bool IsPaused => GUIManager.Instance.IsPause;

    /// <summary>All the stock that the player owns, of whatever building.</summary>
    public static int StockCount => DataManager.Instance.ShopData.Values.Sum();

    extension(GameDriver game)
    {
        /// <summary>Puts the defender beside a free bed, and waits for the gift that comes with lying down.</summary>
        public void ReachGift()
        {
            var match = GameManager.Instance;
            var room = match.Rooms.Select(each => each.Get<Room>()).First(each => match.AIs.All(ai => ai.TargetRoom != each));
            match.Player.Position = room.Bed.Position;
            game.Until(() => game.CanTap("GiftPopup/Panel/CancelBtn"));
        }

        public void SleepWithoutGift()
        {
            game.ReachGift();
            game.Tap("GiftPopup/Panel/CancelBtn");
        }

        public void Smash(BuildingGround? slot)
        {
            slot!.Health.Hurt(slot.Health.MaxHealth);
            game.Settle();
        }

        public void EndMatch(bool isWin)
        {
            GameManager.Instance.GameOver(isWin);
            game.Settle();
        }

        public void Open(string menuButton)
        {
            game.Tap(menuButton);
            game.Settle();
        }

        public void AnswerTwice(ScriptedHost host)
        {
            host.Listener.GiveReward();
            host.Listener.GiveReward();
            game.Settle();
        }
    }

    /// <summary>How much of a reward's kind the player has; a skin counts 1.</summary>
    public static int Owned(Reward reward) => reward.Kind switch
    {
        RewardKind.Coins => DataManager.Instance.Coin,
        RewardKind.Skin => DataManager.Instance.MatchSkinHas(reward.Id) ? 1 : 0,
        RewardKind.Stock => DataManager.Instance.ShopData.GetValueOrDefault(reward.Id),
        _ => 0,
    };
}
