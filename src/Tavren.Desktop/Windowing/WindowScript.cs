namespace Tavren.Desktop.Windowing;

/// <summary>Takes the player's place in a window, and plays its frames one by one. The window closes when it returns.</summary>
public delegate void WindowScript(Func<FrameCost> playFrame);
