using System.Runtime.InteropServices;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing.Native;

/// <summary>Sees every button event as it arrives from the X server, on its way to the window library.</summary>
internal sealed unsafe partial class X11System : WindowSystem
{
    private const string Xlib = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private static readonly Queue<ButtonChange> Changes = new();
    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_decode;
    private static int s_wheel;

    private readonly nint _display = glXGetCurrentDisplay();

    public X11System()
    {
        // One decoder serves all of the protocol's own events.
        s_decode = XESetWireToEvent(_display, ButtonPress, &OnButtonEvent);
        XESetWireToEvent(_display, ButtonRelease, &OnButtonEvent);
    }

    public override bool TryTakeButtonChange(out ButtonChange change) => Changes.TryDequeue(out change);

    public override float TakeWheel() => Interlocked.Exchange(ref s_wheel, 0);

    public override void PostponeSleep() => XResetScreenSaver(_display);

    [UnmanagedCallersOnly]
    private static int OnButtonEvent(nint display, nint decoded, WireEvent* wire)
    {
        const int TypeBits = 0x7F;
        var isDown = (wire->Type & TypeBits) == ButtonPress;
        if (wire->Button is LeftButton or RightButton)
            Changes.Enqueue(
                new(wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight, isDown, new(wire->X, wire->Y))
            );
        else if (isDown && wire->Button is WheelUp or WheelDown)
            s_wheel += wire->Button == WheelUp ? 1 : -1;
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

        [FieldOffset(1)]
        public readonly byte Button;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;
    }
}
