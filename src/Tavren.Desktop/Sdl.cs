/*
 * Binds SDL2's C functions, with small wrappers where pixel formats or native strings need care.
 * The imports go by one library name, which the static constructor maps to the file of the running
 * system. Video has to be started with InitSubSystem before windows, renderers and display bounds
 * are of use. Handles are plain nint values that the caller owns and destroys; 0 stands for a
 * failed creation, while calls that return a status give 0 for success unless noted.
 */
using System.Runtime.InteropServices;

namespace Tavren.Desktop;

/// <summary>The few calls that MonoGame does not pass on to the SDL library that it ships.</summary>
internal static partial class Sdl
{
    /// <summary>
    /// These constants belong to separate flag sets, so equal values do not clash: 0x10 means Audio
    /// to InitSubSystem but ErrorBox to ShowSimpleMessageBox.
    /// </summary>
    public const uint Audio = 0x10;
    public const uint Video = 0x20;
    public const uint ErrorBox = 0x10;
    public const uint WarningBox = 0x20;
    /// <summary>
    /// Passed to CreateWindow as x or y in place of a coordinate.
    /// </summary>
    public const int Centred = 0x2FFF0000;
    public const uint ShownWindow = 0x4;
    /// <summary>
    /// Lets the renderer have more pixels than the window has units, so textures are sized by
    /// GetRendererOutputSize.
    /// </summary>
    public const uint SharpWindow = 0x2000;
    public const uint SoftwareRenderer = 0x1;
    public const uint AcceleratedRenderer = 0x2;

    private const string Library = "SDL2";
    /// <summary>
    /// Red, green, blue, alpha in memory order on a little-endian machine. Icon surfaces and
    /// textures both rely on it.
    /// </summary>
    private const uint RgbaBytes = 0x16762004;
    private const int StaticTexture = 0;

    /// <summary>
    /// Runs before the first import is called, so the resolver is in place by then. An assembly
    /// accepts only one resolver; setting a second throws. Returning 0 for other names leaves them
    /// to the usual search, while a missing SDL file throws DllNotFoundException, which MessageBox
    /// catches.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// The report is SDL's own memory, valid only during the call; copy out what is needed later.
    /// SDL ignores a watch's return value.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event report);

    /// <summary>
    /// SDL calls this on its audio thread. The length is in bytes, not samples: 2048 bytes hold 512
    /// mono floats.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AudioCallback(nint userData, nint buffer, int bytes);

    /// <summary>
    /// Null until video has started, so Screen.TryOpen reads it after InitSubSystem.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static void SetWindowIcon(nint window, nint rgba, int width, int height)
    {
        // The surface borrows the pixels without copying, so they must stay valid until this
        // method returns. Rows must be packed without padding: a width of 256 gives a pitch of
        // 1024 bytes.
        var surface = CreateSurface(rgba, width, height, 32, width * 4, RgbaBytes);
        // SDL keeps its own copy of the icon, so the surface can be freed at once.
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>An unchanging picture of straight RGBA bytes, to be filled by <see cref="UpdateTexture"/>.</summary>
    public static nint CreateTexture(nint renderer, int width, int height) =>
        CreateTexture(renderer, RgbaBytes, StaticTexture, width, height);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint systems);

    /// <summary>
    /// The choice of video driver is read as video starts, so that hint must come before
    /// InitSubSystem.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Gathers waiting system events into the queue and runs the event watches on them. MessageBox
    /// pumps before flushing, since a flush drops only what is already queued.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static extern void PumpEvents();

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Removes only a watch that matches in both function and userData, so pass the delegate
    /// instance that was added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DelEventWatch(EventWatch watch, nint userData);

    /// <summary>Gives 0 on failure. The device starts paused.</summary>
    [DllImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static extern uint OpenAudioDevice(nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    /// <summary>
    /// The bool is marshalled as a four-byte integer, as SDL expects; false starts the sound.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void PauseAudioDevice(uint device, bool isPaused);

    [DllImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static extern void CloseAudioDevice(uint device);

    /// <summary>Needs no start of the library, waits for the player to close it, and gives a negative number without a display.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_CreateWindow")]
    public static extern nint CreateWindow(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title, int x, int y, int width, int height, uint flags);

    [DllImport(Library, EntryPoint = "SDL_RaiseWindow")]
    public static extern void RaiseWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static extern void DestroyWindow(nint window);

    /// <summary>
    /// A driver of -1 takes the first one that supports the flags.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRenderer")]
    public static extern nint CreateRenderer(nint window, int driver, uint flags);

    /// <summary>In pixels, which a screen of high density has more of than the window has units.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetRendererOutputSize")]
    public static extern int GetRendererOutputSize(nint renderer, out int width, out int height);

    /// <summary>Takes its textures with it.</summary>
    [DllImport(Library, EntryPoint = "SDL_DestroyRenderer")]
    public static extern void DestroyRenderer(nint renderer);

    /// <summary>
    /// An area of 0 means the whole texture; pitch is the bytes per row of the source, padding
    /// included.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_UpdateTexture")]
    public static extern int UpdateTexture(nint texture, nint area, nint pixels, int pitch);

    /// <summary>
    /// With 0 for both areas, the whole texture is stretched over the whole target.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_RenderCopy")]
    public static extern int RenderCopy(nint renderer, nint texture, nint from, nint to);

    [DllImport(Library, EntryPoint = "SDL_RenderPresent")]
    public static extern void RenderPresent(nint renderer);

    /// <summary>Gives 0 on failure.</summary>
    [DllImport(Library, EntryPoint = "SDL_WaitEvent")]
    public static extern int WaitEvent(out Event report);

    /// <summary>
    /// Both ends are included, so First to Last empties the queue.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_FlushEvents")]
    public static extern void FlushEvents(EventType first, EventType last);

    /// <summary>
    /// Returned as a pointer because SDL owns the string; a string return type would make the
    /// marshaller free it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_CreateTexture")]
    private static extern nint CreateTexture(nint renderer, uint format, int access, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// Frees the surface but not the borrowed pixels, which stay the caller's.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
