using System.Runtime.InteropServices;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing.Native;

/// <summary>
/// Sees every button and key event as it arrives from the X server, on its way to the window library, and so knows the
/// order in which they came.
/// </summary>
internal sealed unsafe partial class X11System : WindowSystem
{
    private const string Xlib = "libX11.so.6";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int FocusOut = 10;
    private const int LeftButton = 1;
    private const int RightButton = 3;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    // The top bit marks an event that a client sent.
    private const int TypeBits = 0x7F;

    private static readonly Queue<ButtonChange> Changes = new();
    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_decode;
    private static readonly bool[] KeysDown = new bool[256];
    private static int s_wheel;
    private static int s_keyPresses;
    private static int s_keyPressesSinceButton;

    private readonly nint _display = glXGetCurrentDisplay();

    public X11System()
    {
        // One decoder serves all of the protocol's own events.
        s_decode = XESetWireToEvent(_display, ButtonPress, &OnButtonEvent);
        XESetWireToEvent(_display, ButtonRelease, &OnButtonEvent);
        XESetWireToEvent(_display, KeyPress, &OnKeyEvent);
        XESetWireToEvent(_display, KeyRelease, &OnKeyEvent);
        XESetWireToEvent(_display, FocusOut, &OnFocusOut);
    }

    public override bool TryTakeButtonChange(out ButtonChange change) => Changes.TryDequeue(out change);

    public override int TakeKeyPressCount()
    {
        var count = s_keyPresses;
        s_keyPresses = s_keyPressesSinceButton = 0;
        return count;
    }

    public override float TakeWheel() => Interlocked.Exchange(ref s_wheel, 0);

    public override void PostponeSleep() => XResetScreenSaver(_display);

    [UnmanagedCallersOnly]
    private static int OnButtonEvent(nint display, nint decoded, WireEvent* wire)
    {
        var isDown = (wire->Type & TypeBits) == ButtonPress;
        if (wire->Button is LeftButton or RightButton)
        {
            var button = wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            Changes.Enqueue(new(button, isDown, new(wire->X, wire->Y), s_keyPressesSinceButton));
            s_keyPressesSinceButton = 0;
        }
        else if (isDown && wire->Button is WheelUp or WheelDown)
            s_wheel += wire->Button == WheelUp ? 1 : -1;
        return s_decode(display, decoded, wire);
    }

    // A key that goes down again without coming up is the keyboard repeating it, which the window library does not list.
    [UnmanagedCallersOnly]
    private static int OnKeyEvent(nint display, nint decoded, WireEvent* wire)
    {
        var isDown = (wire->Type & TypeBits) == KeyPress;
        ref var wasDown = ref KeysDown[wire->Button];
        if (isDown && !wasDown)
        {
            s_keyPresses++;
            s_keyPressesSinceButton++;
        }
        wasDown = isDown;
        return s_decode(display, decoded, wire);
    }

    // The window library lets go of every key when the focus leaves, and no release comes for them.
    [UnmanagedCallersOnly]
    private static int OnFocusOut(nint display, nint decoded, WireEvent* wire)
    {
        Array.Clear(KeysDown);
        return s_decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, nint, WireEvent*, int> decoder
    );

    [LibraryImport(Xlib)]
    private static partial void XResetScreenSaver(nint display);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)]
        public readonly byte Type;

        /// <summary>The button, or the key's code.</summary>
        [FieldOffset(1)]
        public readonly byte Button;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;
    }
}
