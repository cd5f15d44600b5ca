/*
 * Playback raises the name when its clock reaches or passes Time.
 */
namespace Tavren.Engine.Animation;

public sealed record SkeletonEvent(float Time, string Name);
