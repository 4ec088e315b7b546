/*
 * Reaches the native SDL2 library directly for video start-up, the clipboard, error boxes, window
 * settings and event watches. The static constructor registers a resolver before the first native
 * call, so that one library name leads to the file name of the running system. Public members wrap
 * the private imports where memory or failures need handling, and the window calls work on a
 * handle that the caller already holds.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Desktop;

/// <summary>The few calls into MonoGame's own window library that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint RgbaBytes = 0x16762004;
    private const uint ErrorBox = 0x10;

    /// <summary>
    /// One of these with a non-empty value is enough to let SDL try; an empty one counts as unset.
    /// </summary>
    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];

    /// <summary>
    /// Returning 0 hands any other library name back to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public delegate int EventWatch(nint userData, in SdlEvent happened);

    public static string Clipboard
    {
        get
        {
            // The text lies in SDL's memory, so it is copied to a managed string before Free gives
            // it back; a null pointer reads as empty text.
            var native = GetClipboardText();
            var text = Marshal.PtrToStringUTF8(native) ?? "";
            Free(native);
            return text;
        }

        set => SetClipboardText(value);
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static void StartVideo()
    {
        // The click that brings the window to the front is a click in the game too.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Without a display SDL may print complaints of its own, or fall back on a driver that shows nothing.
        var nowhereToLook = OperatingSystem.IsLinux()
            && !DisplayVariables.Any(name => Environment.GetEnvironmentVariable(name)?.Length > 0);
        // The order matters: on Linux with no display variable set, the first test is true and SDL
        // is not started at all. The driver has a name only once the subsystem has started.
        if (nowhereToLook || InitSubSystem(Video) != 0 || Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is "offscreen" or "dummy")
        {
            throw new CannotStartException("Roadhold cannot open its window: there is no display.");
        }
    }

    /// <summary>Shows a message in a box of its own, with no window of the game's, and waits until it is closed.</summary>
    public static void ShowErrorBox(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    public static unsafe void SetWindowIcon(nint window, byte[] pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            // The surface borrows the array instead of copying it, so it must be freed while the
            // array is still pinned. Rows are packed: a width of 32 gives a pitch of 32 * 4 = 128
            // bytes, and the array must hold height such rows.
            var surface = CreateSurface((nint)first, width, height, sizeof(uint) * 8, width * sizeof(uint), RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>
    /// SDL keeps only a native pointer to the delegate, so the caller must hold a reference to it
    /// until DelEventWatch, or it may be collected while SDL still calls it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);
}
