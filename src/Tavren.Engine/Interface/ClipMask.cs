namespace Tavren.Engine.Interface;

/// <summary>Children are drawn, and can be pressed, only inside this object's rectangle.</summary>
public sealed class ClipMask : Component;
