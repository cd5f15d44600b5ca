namespace Tavren.Game.Hud;

internal static class MatchOffers
{
    /// <summary>Offers a video whose reward belongs to this match, so that an answer after its end grants nothing.</summary>
    public static void OfferVideo(this Component screen, string placement, Action onGranted) =>
        RewardedVideo.Offer(placement, () =>
        {
            if (!screen.IsDestroyed)
                onGranted();
        });
}
