/*
 * Mirrors the memory that SDL_PollEvent writes, so that each event can be read in place. Fields
 * for different kinds share offsets, so check Kind first: offset 16 is a scan code, a mouse button
 * or a finger id. The offsets, the total size and the enums' widths follow SDL's ABI.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Trovix.Desktop;

/// <summary>SDL's event union. Which fields mean anything depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;

    [FieldOffset(16)] public byte Button;
    /// <summary>
    /// Moves and presses keep their position at the same offsets, so one pair of fields serves
    /// both.
    /// </summary>
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelNotches;

    [FieldOffset(16)] public long Finger;

    /// <summary>From 0 to 1 across the window.</summary>
    [FieldOffset(24)] public Vector2 FingerPoint;

    [FieldOffset(12)] public Utf8Text Text;

    [InlineArray(32)]
    public struct Utf8Text
    {
        private byte _first;

        public override readonly string ToString()
        {
            ReadOnlySpan<byte> bytes = this;
            // Cuts at the terminating zero that SDL writes within the 32 bytes; without one,
            // IndexOf gives -1 and the slice throws.
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }
}

internal enum SdlEventKind
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMove = 0x702,
}

/// <summary>
/// One byte wide, as SDL stores it; a wider type would take in the padding after it.
/// </summary>
internal enum SdlWindowChange : byte
{
    Shown = 1,
    Hidden = 2,
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    MouseLeft = 11,
}
