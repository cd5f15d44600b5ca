namespace Tavren.Game.Scenes;

/// <summary>The counting numbers. Each sits on a medallion among the gauges, clear of the player's room.</summary>
internal static class CountDownBuilder
{
    private const float MedallionSize = 116;

    /// <summary>The last seconds before a wave, beside the mode's lines.</summary>
    public static Label AddForWaves(SceneObject top)
    {
        var holder = top.AddBox("WaveTimer", 290, -204).Pin(Anchor.Top);
        return AddNumber(holder, holder.AddBox("Backing"), "WaveCountDown", 0);
    }

    /// <summary>The seconds before the hunt, with the child "TurnTimeText" that says what they count.</summary>
    public static Label AddForStart(SceneObject top, float y)
    {
        var holder = top.AddBox("StartTimer", 0, y).Pin(Anchor.Top);
        var number = AddNumber(holder, holder.AddImage("Backing", "Ui/pill", 20, 0, 480, 76).Owner, "CountDown", -190);
        number.Owner.AddLabel("TurnTimeText", null, 246, 0, 370, 56, Ui.SmallSize);
        return number;
    }

    private static Label AddNumber(SceneObject holder, SceneObject backing, string name, float x)
    {
        backing.Hidden().AddImage("Medallion", "Ui/countDown", x - backing.LocalPosition.X, 0, MedallionSize, MedallionSize);
        var number = holder.AddLabel(name, null, x, 0, 96, 84, 62);
        holder.Add(new ShownWith(number.Owner.Hidden(), backing));
        return number;
    }
}
