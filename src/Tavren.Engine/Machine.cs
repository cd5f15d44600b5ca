namespace Tavren.Engine;

/// <summary>All that the engine needs of the computer it runs on. The desktop supplies one and the tests another.</summary>
public sealed record Machine
{
    public required ContentFolder Content { get; init; }
    public required IStorage Storage { get; init; }
    public required ILogSink Log { get; init; }
    public required IFontMetrics Fonts { get; init; }
    public required ISoundOutput Sound { get; init; }
    public required IHttp Http { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>The English name of the user's language, such as "English" or "ChineseSimplified".</summary>
    public required string SystemLanguage { get; init; }

    /// <summary>How much of the art is ready to draw, from 0 to 1. A scene is not shown before all of it is.</summary>
    public Func<float> PictureProgress { get; init; } = () => 1;
}
