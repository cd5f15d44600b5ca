/*
 * Builds the tutorial's pictures and returns the components that drive them; nothing shows until
 * one of those is switched on. The board spotlight is made of sprites in board units, sorted by
 * Layers, while the interface spotlight, guide and hand are canvas objects under the overlay.
 */
namespace Tavren.Game.Scenes;

/// <summary>What the tutorial draws over the game: two spotlights, the guide with his bubble, and the hand.</summary>
internal static class TutorialOverlay
{
    /// <summary>Lights the one slot to tap and leaves its neighbours dark, so that the hand cannot seem to be between two.</summary>
    private const float PoolWidth = 1.3f;

    /// <summary>Far enough to darken any window, wherever the board is dragged.</summary>
    private const float NightReach = 200;

    /// <summary>The shade at the rim of the spotlight's picture.</summary>
    private static readonly Color Shade = Color.Black.Faded(0.6f);

    public static BoardSpotlight AddBoardSpotlight(SceneObject board)
    {
        var pool = board.AddChild("GameMask").Hidden();
        var picture = Assets.Sprite("Ui/spotlight");
        pool.Add(new SpriteView { Sprite = picture, Size = new Vector2(PoolWidth), Layer = Layers.Spotlight });
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var size = side.X == 0 ? new Vector2(2 * NightReach, NightReach) : new Vector2(NightReach, PoolWidth);
            // Each panel's inner edge meets the pool's rim: the centre is (1.3 + 200) / 2 = 100.65
            // out, and half of 200 back from there is 0.65, half the pool. The panels above and
            // below are 400 wide and cover the corners, so those at the sides need only the pool's
            // height; overlapping shades would look darker.
            pool.AddChild("GameDarken", side * (PoolWidth + NightReach) / 2)
                .Add(new SpriteView { Sprite = Sprite.Solid, Color = Shade, Size = size, Layer = Layers.Spotlight });
        }

        var ring = pool.Shine("ring", 0.95f * PoolWidth, Palette.Gold);
        // Hints lies above Spotlight, so the shade cannot dim the ring.
        ring.Get<SpriteView>().Layer = Layers.Hints;
        ring.Loop().Ripple(ring, 0.9f);
        return pool.Add<BoardSpotlight>();
    }

    public static InterfaceSpotlight AddInterfaceSpotlight(SceneObject overlay)
    {
        var mask = overlay.Layer("UIMask").Hidden();
        // A panel starts with no size, at the centre of the mask, and catches presses wherever it
        // is laid. Frame has no pointer target of its own; Guard has one that covers the whole
        // mask, the lit gap included.
        SceneObject Panel(string name) =>
            mask.AddBox(name).Add(new Image { Sprite = Sprite.Solid, Color = Shade }).Owner.Add<PointerTarget>().Owner;

        var spotlight = new InterfaceSpotlight
        {
            TopMask = Panel("TopMask"),
            DownMask = Panel("DownMask"),
            LeftMask = Panel("LeftMask"),
            RightMask = Panel("RightMask"),
            Frame = mask.AddBox("Frame"),
            Guard = mask.Layer("Guard").Add<PointerTarget>(),
        };
        // Negative margins push the ring 16 units out on each side, so a frame of 200 by 100 gets
        // a ring of 232 by 132.
        var ring = spotlight.Frame.AddImage("Ring", "Ui/frame").Owner.Stretch(-16, -16, -16, -16);
        ring.Loop().Over(0, 0.9f, Ease.ThereAndBack, t => ring.Look.Glow = 0.4f * t);
        return mask.Add(spotlight);
    }

    public static GuideBubble AddGuide(SceneObject overlay)
    {
        var talk = overlay.AddBox("NpcTalk", 0, 0, 1040, 280).Hidden();
        var text = talk.AddBubble("Bubble", null, -130, 0, 760, 240);
        text.FontSize = 46;
        // AddBubble returns the label, so its parent is the bubble itself; the tail hangs on that
        // and pops in with it.
        var bubble = text.Owner.Parent!;
        bubble.AddImage("Tail", "Ui/bubbleTail", 18, -10).Owner.Pin(Anchor.Right).LocalRotation = 90;
        var guide = talk.AddImage("Guide", "Ui/guide", 395, 6, 290, 290).Owner;
        guide.Loop().Drift(guide, default, new Vector2(0, 7), 1.6f, Ease.ThereAndBack);

        // Both resting places belong to the overlay and not to the talk, so they stay put when the
        // talk moves.
        return talk.Add(new GuideBubble
        {
            Text = text,
            DefaultPosition = overlay.AddBox("DefaultPosition", 0, 370).Pin(Anchor.Bottom),
            WalkingPosition = overlay.AddBox("WalkingPosition", 0, -490).Pin(Anchor.Top),
            SpeakFeedback = talk.AddFeedback("SpeakFeedback").Sound("popup", volume: 0.6f)
                .PopIn(bubble, from: 0.8f).Wobble(guide, 6, 0.6f),
        });
    }

    public static GuideHand AddHand(SceneObject overlay)
    {
        // Only the picture is hidden; the object that carries GuideHand stays on.
        var fingertip = overlay.AddBox("GuideHand");
        return fingertip.Add(new GuideHand { Picture = fingertip.AddHand("Picture").Hidden() });
    }
}
