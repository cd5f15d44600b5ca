namespace Tavren.Tests;

/// <summary>A machine put together by hand, as the window does, for a run that the driver did not make.</summary>
internal static class PlainMachine
{
    public static Machine With(IStorage storage, ILogSink log, IHttp http) => new()
    {
        Content = ContentFolder.Shipped,
        Storage = storage,
        Log = log,
        Fonts = new EstimatedFonts(),
        Sound = new RecordedSound(),
        Http = http,
        Clock = new ManualClock(new(2026, 1, 1)),
        Seed = 1,
        SystemLanguage = "English",
    };
}
