/*
 * Loads the platform's OpenGL library and looks functions up in it by name for the initialisers of
 * Gl. Find tries the library's own exports first, then the driver's lookup function. IsSoftware
 * goes the other way, through Gl, so it needs a current context.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>The system's OpenGL library.</summary>
internal static unsafe class GlDriver
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>Whether the processor does the drawing, so that every pixel and triangle is dear.</summary>
    public static bool IsSoftware()
    {
        string name = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.Renderer)) ?? "";
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint entry))
            return entry;

        // On Windows the library exports only the oldest functions; the rest come from this
        // lookup, which answers only while a context is current.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (NativeLibrary.TryGetExport(Library, finder, out nint find))
        {
            fixed (byte* text = CString(name))
                entry = ((delegate* unmanaged<byte*, nint>)find)(text);
        }
        return entry != 0 ? entry : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }

    /// <summary>
    /// The added zero byte ends the text for native code.
    /// </summary>
    public static byte[] CString(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
