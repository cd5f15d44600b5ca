namespace Tavren.Desktop.Windowing;

/// <summary>Takes a player's place in an open window, and plays its frames one by one. The window closes when it returns.</summary>
public delegate void WindowScript(Func<FrameCost> playFrame);
