/*
 * Calls SDL directly for displays, message boxes, icons, window sizes and raw events. The static
 * constructor directs the imports to the right library file before the first of them runs.
 * HasDisplay starts SDL's video part and leaves it running, which UsableDesktop relies on, so it
 * is called first. Event mirrors SDL's own memory layout, and its offsets and enum values must
 * match SDL2 exactly.
 */
using System.Drawing;
using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    public const byte LeftButton = 1;
    private const uint Video = 0x20;
    private const uint InformationBox = 0x40;
    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have one resolver, so this one is also asked about the assembly's other
    /// native libraries; returning 0 leaves those, and SDL on Windows, to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name != Library || OperatingSystem.IsWindows() ? 0
        : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    /// <summary>
    /// The event lies in SDL's memory and holds good just for the call. Whoever adds a watch must
    /// keep the delegate referenced until it is removed, and remove it with the same delegate and
    /// user value, as SDL compares both.
    /// </summary>
    public delegate int EventWatch(nint user, in Event happened);

    /// <summary>
    /// The unnumbered members count on from the one before: MouseDown is 0x401, MouseUp 0x402 and
    /// MouseWheel 0x403.
    /// </summary>
    public enum EventType { Window = 0x200, MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel }

    /// <summary>
    /// A byte, because SDL stores the change in one; FocusLost comes out as 13.
    /// </summary>
    public enum WindowChange : byte { Minimised = 7, Maximised, Restored, FocusGained = 12, FocusLost }

    public static bool HasDisplay()
    {
        // Looking for a Wayland desktop that is not there prints a misleading error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL may fall back on a driver that shows nothing, rather than fail.
        return InitSubSystem(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>A box with one button, shown even before a window is open; it returns once the player has answered it.</summary>
    public static void ShowMessage(string title, string message) => ShowSimpleMessageBox(InformationBox, title, message, 0);

    public static unsafe Size UsableDesktop()
    {
        // Rectangle holds x, y, width and height as four ints, just like SDL's own rectangle, so
        // SDL can fill it in place. If SDL fails and leaves it untouched, the size is zero by
        // zero, which FitDesktop's clamp turns into its smallest window.
        Rectangle bounds = default;
        GetDisplayUsableBounds(0, &bounds);
        return bounds.Size;
    }

    public static void SetIcon(nint window, nint rgbaPixels, int side)
    {
        // Four bytes a pixel, so a side of 128 gives rows of 512 bytes; the masks read the bytes
        // as red, green, blue, alpha on a little-endian machine. The surface borrows the caller's
        // pixels, which must stay in place until this method returns.
        var surface = CreateSurface(rgbaPixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        // SDL has made its own copy for the window by now, and freeing the surface leaves the
        // borrowed pixels alone.
        FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint user);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint user);

    /// <summary>
    /// In pixels, which can be more than GetWindowSize reports on a high-density display.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static unsafe partial int GetDisplayUsableBounds(int display, Rectangle* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    /// <summary>
    /// A bare pointer, since SDL owns the text and a string return type would have the marshaller
    /// free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>The members of SDL's event union that the game reads.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        /// <summary>
        /// Tells which of the fields below mean anything, as SDL's event kinds share the same
        /// bytes. For a MouseWheel, offset 20 holds scroll data and not a position, and offset 12
        /// is a WindowChange just for a Window event.
        /// </summary>
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly WindowChange Change;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
        [FieldOffset(32)] public readonly float WheelNotches;
    }
}
