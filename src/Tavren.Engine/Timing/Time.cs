namespace Tavren.Engine.Timing;

public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds since the last frame; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Seconds since the last frame, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static double Seconds => Clock.Seconds;

    public static double RealSeconds => Clock.RealSeconds;
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime LocalNow => Runtime.Current.Machine.Clock.GetLocalNow().DateTime;
    public static DateTimeOffset UtcNow => Runtime.Current.Machine.Clock.GetUtcNow();

    private static Clock Clock => Runtime.Current.Clock;
}
