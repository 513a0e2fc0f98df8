/*
 * Declares the SDL functions the window and input code call, and points them at the right library
 * file for the system. The static constructor registers Locate, which the runtime consults when it
 * first binds a call. Runtime marshalling is off for the whole assembly, so structs cross as raw
 * bytes and must match SDL's layout exactly. Text that SDL returns comes as a pointer, which the
 * two string properties turn into managed strings.
 */
using System.Runtime.InteropServices;

[assembly: System.Runtime.CompilerServices.DisableRuntimeMarshalling]

namespace Trovix.Desktop;

/// <summary>The calls that MonoGame does not pass on, made on the SDL that it ships.</summary>
internal static partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    /// <summary>
    /// The low 16 bits are left free for a display index: 0x2FFF0001 centres on display 1.
    /// </summary>
    public const int Centred = 0x2FFF0000;
    /// <summary>
    /// SDL's full-screen bit (0x01) and maximised bit (0x80) together, so a non-zero AND means
    /// either.
    /// </summary>
    public const uint MaximisedOrFullScreen = 0x81;

    /// <summary>Resolved by <see cref="Locate"/>, as the file's name differs from system to system.</summary>
    private const string Library = "SDL";

    /// <summary>
    /// Runs before the first use of any member here, hence before any import is bound. An assembly
    /// accepts one resolver only; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Locate);

    /// <summary>
    /// SDL keeps ownership of this string, so it is not freed. The pointer is null until video has
    /// started, which gives "".
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var text = GetClipboardText();
            // SDL hands the caller its own buffer, so the text must be copied before Free and the
            // buffer released with SDL's own allocator.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
    }

    /// <summary>
    /// Zero means success, as it does for GetDisplayUsableBounds.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 1 when it has taken an event off the queue and 0 when the queue is empty; next means
    /// nothing then.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Area bounds);

    /// <summary>
    /// The surface borrows the pixels and does not copy them, so they must stay pinned until
    /// FreeSurface. Pitch is the bytes in a row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// Needs a current OpenGL context. Zero means the function was not found, so test before
    /// calling through it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    private static nint Locate(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Zero hands any other library name back to the runtime's usual search. A missing SDL file
        // makes Load throw.
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }

    /// <summary>
    /// Same four ints in the same order as SDL_Rect, which SDL fills in directly.
    /// </summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);
}
