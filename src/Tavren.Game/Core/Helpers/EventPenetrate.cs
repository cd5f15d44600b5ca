namespace Tavren.Game.Core;

/// <summary>Passes each tap on to whatever part of the interface lies behind this object.</summary>
public sealed class EventPenetrate : PointerTarget
{
    private bool isPassing;

    protected override void OnTap()
    {
        // Two of these on top of each other would otherwise hand the tap back and forth.
        if (isPassing || HitTest.Interface(Controls.PointerPosition, ignored: this) is not { } behind)
            return;

        isPassing = true;
        try
        {
            PassTap(behind);
        }
        finally
        {
            isPassing = false;
        }
    }
}
