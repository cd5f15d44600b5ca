/*
 * Adds up game time and real time frame by frame; Scale changes only the game side, so at 0.5 a
 * 0.02-second frame adds 0.01 to Seconds.
 */
namespace Tavren.Engine.Timing;

internal sealed class Clock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; set; }
    public float RealDelta { get; private set; }
    public double Seconds { get; private set; }
    public double RealSeconds { get; private set; }
    public long Frame { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealSeconds += RealDelta;
        Seconds += Delta;
    }
}
