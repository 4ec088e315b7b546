/*
 * Lays named fields over the bytes of a native SDL event. Fields at one offset share the same
 * bytes: offset 20 is a key code, wheel notches or an X position, so Type must be checked before
 * another field is trusted.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Desktop;

/// <summary>The fields of SDL's event union that the game reads. Which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint KeyDown = 0x300;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte LeftButton = 1;
    public const int KeypadEnter = 0x40000058;
    /// <summary>
    /// A mask of several bits: test it with &amp;, as one held key sets only some of them.
    /// </summary>
    public const ushort ControlOrCommand = 0x0cc0;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(20)] public int WheelNotches;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(24)] public ushort Modifiers;
    /// <summary>
    /// Read up to the first zero byte; these 32 bytes also cover the fields from Repeat to
    /// Modifiers.
    /// </summary>
    [FieldOffset(12)] private fixed byte text[32];

    public readonly bool IsRepeat => Repeat != 0;

    public readonly string Text
    {
        get
        {
            fixed (byte* start = text)
            {
                return Marshal.PtrToStringUTF8((nint)start)!;
            }
        }
    }
}
