namespace Tavren.Game.Services;

public enum VideoResult
{
    Watched = 1,
    NotReady = 2,
    MessageOnly = 3,
    Failed = 4,
}
