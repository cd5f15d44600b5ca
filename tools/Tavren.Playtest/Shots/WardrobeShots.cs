/*
 * Opens the wardrobe and, for each of its two tabs, gathers the tiles active in the scene, then
 * brings each within reach, taps it and photographs the stage.
 */
namespace Tavren.Playtest.Shots;

/// <summary>Every character on the wardrobe's stage, reached as a player would: by the arrows and a tap on its tile.</summary>
internal sealed class WardrobeShots : IShotList
{
    public void Take(Studio studio)
    {
        var game = studio.AtMenu(studio.Options.With("IsGuide", 0));
        game.Tap("RoleBtn");
        game.Settle();
        foreach (var (page, tab) in new[] { ("tavren", "TavrenBtn/NorBtn"), ("grulkes", "GrulkesBtn/NorBtn") })
        {
            if (game.CanTap(tab))
                game.Tap(tab);
            game.Settle();
            var tiles = Scene.First<SkinPopup>()!.Owner.AllInChildren<SkinSelectItem>()
                .Where(tile => tile.Owner.IsActiveInScene).ToList();
            foreach (var (index, tile) in tiles.Index())
            {
                // A tile without an active roleBG is tapped on its locked face, so locked
                // characters are photographed too.
                var face = tile.roleBG.Owner.IsActive ? tile.roleBG.Owner : tile.LockRoleBG.Owner;
                // Presses the arrow at most once per tile, so a face that never comes within reach
                // can't keep the loop going for ever.
                for (var press = 0; press < tiles.Count && !game.CanTap(face); press++)
                {
                    game.Tap("RightArrows");
                    game.Settle();
                }

                game.Tap(face);
                game.Advance(0.6f);
                studio.Snap($"wardrobe-{page}-{index + 1}");
            }
        }
    }
}
