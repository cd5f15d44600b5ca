/*
 * The mixer indexes its tracks by these values, so they run from 0 without gaps.
 */
namespace Tavren.Engine.Audio;

public enum SoundTrack
{
    Effects,
    Music,
}
