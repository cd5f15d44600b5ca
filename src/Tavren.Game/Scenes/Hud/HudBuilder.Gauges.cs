/*
 * Builds the readouts of the display as scene objects, some with clips or feedbacks on them.
 * HudBuilder.Build calls these helpers and passes what they return to GameUI or HudParts, which
 * drive it from then on, so texts, portraits and fill levels are mostly left empty here. Build
 * also finds some children by path, such as "Plate/Bar/Fill", so a renamed child breaks that
 * lookup. Rows hang from the top edge at HeadsRow and PanelsRow.
 */
namespace Tavren.Game.Scenes;

// What the player reads: the currencies, the door, the heads and the warnings.
public static partial class HudBuilder
{
    private const int RoleHeadCount = 6;
    private const int HunterHeadCount = 3;
    private const float HeadSize = 104;
    private const float AlarmSize = 136;
    private const float MiniMapSize = 250;

    /// <summary>The top offset that the door panel has while no task bar pushes it down.</summary>
    private const float DoorPanelTop = -700;

    /// <summary>
    /// The icon's left edge is at -112 - 44 = -156, which is 11 past the plate's own edge at -145.
    /// With the plates at -155 and 165, gold ends at -10 and the power icon starts at 9, so the two
    /// stay apart.
    /// </summary>
    private static Label AddValue(SceneObject panel, string name, string iconKey, float x, Color color)
    {
        var plate = panel.AddImage(name, "Ui/pill", x, 0, 290, 80).Owner;
        plate.AddImage("Icon", iconKey, -112, 0, 88, 88);
        return plate.AddLabel(name + "Num", null, 32, 0, 186, 60, 50).Tinted(color);
    }

    /// <summary>
    /// The task panel moves a part by its top offset alone. So the part is a bare strip that hangs in a rail, with its face
    /// pinned to the strip's top, and the rail is put wherever that offset brings the face to <paramref name="y"/>.
    /// </summary>
    private static SceneObject AddHungStrip(SceneObject top, string name, Vector2 corner, float y, float topOffset)
    {
        // Longer than the largest top offset in use, 912, since the strip runs from its offset
        // down to the rail's foot and would otherwise have no height left.
        const float railLength = 1400;
        // For the door, -268 + 700 puts the rail's top 432 above the screen's edge, and the strip,
        // starting 700 down the rail, begins at -268.
        var rail = top.AddBox(name + "Rail", 0, y - topOffset, 0, railLength).Pin(corner, Anchor.Top);
        return rail.Layer(name).Stretch(top: -topOffset);
    }

    private static SceneObject AddDoorPanel(SceneObject top)
    {
        var strip = AddHungStrip(top, "DoorHealth", Anchor.TopLeft, -PanelsRow, DoorPanelTop);
        var plate = strip.AddImage("Plate", "Ui/pill", Margin + 135, -40, 270, 80).Owner.Pin(Anchor.Top);
        var fill = plate.AddBar("Bar", Palette.Yes, 30, 0, 180, 52);
        plate.Add(new GaugeTint(fill, () => fill.FillAmount));
        plate.AddImage("Icon", "Icon/door", -96, 2, 88, 88);
        plate.AddLabel("Text", null, 30, 0, 150, 44, Ui.SmallSize).Text = "100%";
        return strip;
    }

    private static SceneObject AddHead(SceneObject row, string name, string? avatarKey, Color tint)
    {
        const float artSize = 128;
        var head = row.AddBox(name, 0, 0, HeadSize, HeadSize);
        head.AddImage("Frame", "Ui/headFrame", width: HeadSize, height: HeadSize).Tinted(tint);
        // The picture is shrunk by 104 / 128, about 0.81, to fit the frame.
        head.AddImage("Image", avatarKey).Owner.Scaled(HeadSize / artSize);
        // Added last, so that the shade and its skull lie over the portrait when shown.
        var dead = head.AddImage("Dead", "Ui/roundShade", width: HeadSize, height: HeadSize).Owner.Hidden();
        dead.AddImage("Skull", "Icon/skull", width: 60, height: 60);
        return head;
    }

    private static SceneObject AddRoleHeads(SceneObject heads)
    {
        var row = heads.AddRow("HeadPanel", Margin, -HeadsRow, HeadSize, spacing: 6).Pin(Anchor.TopLeft, Anchor.TopLeft);
        for (var i = 0; i < RoleHeadCount; i++)
        {
            var head = AddHead(row, "Head" + i.ToText(), null, Color.White);
            var alarm = head.AddImage("Alarm", "Effect/ring", 0, 0, AlarmSize, AlarmSize).Tinted(Palette.No).Owner;
            // The ring rests invisible, and the clip below, which is not set to play on enable,
            // fades it from 1 back to 0, so it leaves nothing behind.
            alarm.Look.Opacity = 0;
            head.Add(new Clip { UsesRealTime = true })
                .Wobble(head, 14)
                .Flash(head.Child("Frame"), Palette.No, 0.9f)
                .Fade(alarm, 1, 0, 1.2f);
        }

        return row;
    }

    private static SceneObject AddHunterHeads(SceneObject heads)
    {
        var row = heads.AddRow("HunterHeads", -Margin, -HeadsRow, HeadSize, spacing: 6).Pin(Anchor.TopRight, Anchor.TopRight);
        for (var i = 0; i < HunterHeadCount; i++)
        {
            var head = AddHead(row, "Hunter" + i.ToText(), "Skin/grulke02_head", Color.Lerp(Palette.No, Color.White, 0.25f));
            // The first head alone starts out shown; the others and the number on each wait hidden
            // until they are needed.
            head.SetActive(i == 0).AddLabel("Num", null, 30, 38, 60, 40, Ui.SmallSize).Owner.Hidden();
        }

        return row;
    }

    private static Label AddHunterLevel(SceneObject heads)
    {
        // This gives -136 - 104 - 4 = -244. Half the label's height further down is -265, just
        // above the mini map at -268.
        const float underHeads = -HeadsRow - HeadSize - 4;
        var level = heads.AddLabel("HunterLevel", null, -Margin - (HeadSize / 2), underHeads, 124, 42, Ui.SmallSize);
        level.Owner.Pin(Anchor.TopRight);
        return level;
    }

    private static SceneObject AddMiniMap(SceneObject top, BoardParts board)
    {
        var map = MiniMapBuilder.Build(top, board, MiniMapSize).Pin(Anchor.TopRight, Anchor.TopRight);
        map.LocalPosition = -new Vector2(Margin, PanelsRow);
        return map;
    }

    private static SceneObject AddBorder(SceneObject top, string name)
    {
        var border = top.AddImage(name, "Ui/hurtBorder").Owner.Stretch();
        // It covers the whole screen, so it must start transparent; the clip or feedback put on it
        // raises the opacity and brings it back to 0.
        border.Look.Opacity = 0;
        return border;
    }

    /// <summary>
    /// One beat takes 0.7 of the 0.95 second period, in which the border rises to 0.85 and returns
    /// to 0, so it is clear again before the next beat.
    /// </summary>
    private static Feedback AddHeartbeat(SceneObject border, SceneObject doorPlate) =>
        border.Add(new Feedback { UsesRealTime = true, Period = 0.95f })
            .Sound("heartbeat")
            .Over(0, 0.7f, Ease.ThereAndBack, t => border.Look.Opacity = 0.85f * t)
            .Flash(doorPlate, Palette.No, 0.7f)
            .Punch(doorPlate, 0.1f, 0.3f);
}
