using System.Runtime.InteropServices;

namespace Holdout.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Exposed = 3,
    SizeChanged = 6,
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>Keys by their place on the keyboard, so that the four for moving sit together in any layout.</summary>
internal enum SdlScancode
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,
    Return = 40,
    Escape = 41,
}

/// <summary>The members of SDL's event union that the host reads. Which of them hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(16)] public SdlScancode Scancode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelTurn;
    [FieldOffset(36)] public int WheelX;
    [FieldOffset(40)] public int WheelY;
}
