/*
 * Declares the template for one character's tile and hands its parts to a SkinSelectItem. Locked
 * and open looks are both built, each with a background that is a button, and nothing is hidden
 * here, so the component has to set the state before a tile reads properly.
 */
namespace Tavren.Game.Scenes;

/// <summary>A character's tile in the wardrobe's strip.</summary>
internal static class WardrobeTile
{
    /// <summary>
    /// Also used by WardrobeScreen to work out the strip's step and visible width, so changing it
    /// resizes both.
    /// </summary>
    public const float Width = 200;

    public static Template Template { get; } = new("SkinSelectItem", Build);

    private static void Build(SceneObject tile)
    {
        tile.Rect.Size = new Vector2(Width, 224);
        // Both backgrounds and the cover are inset by 8 on each side, leaving a rim where the
        // selection ring, stretched to the full tile, can be seen.
        var lockedBack = tile.AddImage("LockRoleBG", "Ui/cardDark").Owner.Stretch(8, 8, 8, 8).AsButton();
        var back = tile.AddImage("RoleBG", "Ui/card").Owner.Stretch(8, 8, 8, 8).AsButton();
        var picture = tile.AddImage("Role", null, 0, 6);
        picture.Owner.Scaled(0.44f);
        var cover = tile.AddImage("BlackCover", "Ui/cardDark").Tinted(Palette.Night.Faded(0.3f)).Owner.Stretch(8, 8, 8, 8);
        cover.AddImage("Lock", "Icon/lock", 54, 66, 60, 60);

        tile.Add(new SkinSelectItem
        {
            LockRoleBG = lockedBack,
            roleBG = back,
            role = picture,
            blackCover = cover,
            selectionRing = tile.AddImage("SelectionRing", "Ui/frame").Owner.Stretch(),
            dailyLoginText = AddCaption(tile, "DailyLoginText", "MenuCheck"),
            survivalModeText = AddCaption(tile, "SurvivalModeText", "WardrobeLevelPrize"),
            usedTop = tile.AddImage("UesdTop", "Icon/check", 58, 70, 72, 72).Owner,
        });
    }

    /// <summary>
    /// Both captions land on the same spot, so at most one should show.
    /// </summary>
    private static SceneObject AddCaption(SceneObject tile, string name, string term)
    {
        var plate = tile.AddImage(name, "Ui/pill", 0, -76, 180, 50).Owner;
        plate.AddLabel("Text", term, 0, 0, 160, 36, 30);
        return plate;
    }
}
