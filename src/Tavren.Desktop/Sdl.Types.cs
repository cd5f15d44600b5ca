/*
 * Lays out the enums and structs that the calls of Sdl share with SDL2's native memory. Values and
 * byte offsets have to match the library's own, since nothing converts them on the way. WaitEvent
 * and the event watch hand over an Event, GetDisplayUsableBounds fills a Rectangle, and
 * OpenAudioDevice reads an AudioFormat.
 */
using System.Runtime.InteropServices;

namespace Tavren.Desktop;

internal static partial class Sdl
{
    public enum EventType : uint
    {
        First = 0,
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
        Last = 0xFFFF,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Exposed = 3,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        MouseLeft = 11,
        Close = 14,
    }

    public enum Scancode
    {
        A = 4,
        D = 7,
        S = 22,
        W = 26,
        Return = 40,
        Escape = 41,
        Space = 44,
        Right = 79,
        Left = 80,
        Down = 81,
        Up = 82,
        KeypadEnter = 88,
    }

    /// <summary>
    /// SDL writes four ints in this order, so the parameters cannot be reordered.
    /// </summary>
    public readonly record struct Rectangle(int X, int Y, int Width, int Height);

    /// <summary>A union: <see cref="Type"/> says which of the other fields mean something.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly WindowChange WindowChange;

        /// <summary>Not 0 for a key that the system repeats while it is held.</summary>
        [FieldOffset(13)] public readonly byte Repeat;
        [FieldOffset(16)] public readonly Scancode Key;
        /// <summary>
        /// Shares offset 16 with Key, so it means something only once Type names a mouse button
        /// event.
        /// </summary>
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int MouseX;
        [FieldOffset(24)] public readonly int MouseY;
        [FieldOffset(32)] public readonly float WheelNotches;

        /// <summary>
        /// Holds for motion and button events. A wheel event keeps other values in these bytes,
        /// which is why WindowInput remembers the last position.
        /// </summary>
        public Vector2 MousePosition => new(MouseX, MouseY);
    }

    /// <summary>Mono float samples, which SDL converts to whatever the device takes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public readonly struct AudioFormat(int sampleRate, ushort bufferSamples, AudioCallback fill)
    {
        private const ushort Float32 = 0x8120;

        [FieldOffset(0)] public readonly int SampleRate = sampleRate;
        [FieldOffset(4)] public readonly ushort Encoding = Float32;
        [FieldOffset(6)] public readonly byte Channels = 1;
        [FieldOffset(8)] public readonly ushort BufferSamples = bufferSamples;
        /// <summary>
        /// The pointer does not keep the delegate alive, so whoever opens the device must hold a
        /// reference to it until the device is closed.
        /// </summary>
        [FieldOffset(16)] public readonly nint Callback = Marshal.GetFunctionPointerForDelegate(fill);
    }
}
