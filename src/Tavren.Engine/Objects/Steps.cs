/*
 * Gives each step its own bit, so that a StepList can mark several in one component's Listed value
 * and clear them singly.
 */
namespace Tavren.Engine.Objects;

[Flags]
internal enum Steps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Physics = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    Layout = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    ApplicationPause = 1 << 9,
    ApplicationResume = 1 << 10,
    ApplicationQuit = 1 << 11,
    TriggerEnter = 1 << 12,
    TriggerStay = 1 << 13,
    TriggerExit = 1 << 14,
    Collision = 1 << 15,
}
