/*
 * Resolves native OpenGL functions by name into typed function pointers, which other classes call
 * like static methods. The initialisers run together, top to bottom, at the first access to a
 * static field, and each asks GlDriver.Find for an address. If one name is missing, Find throws,
 * the type fails to initialise and none of the pointers can be used afterwards, so a new entry
 * point becomes a requirement for every user of the class. The casts are unchecked: a wrong
 * parameter type still compiles and corrupts the call. Enums and object names are uint, booleans
 * one byte, buffer sizes and offsets nint.
 */
namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>
/// The OpenGL 3.3 entry points that the 3D renderer calls directly: it needs 32-bit indices, multisampled targets and
/// draws of many ranges, which the window library does not offer. First touch this only once the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    // A static constructor keeps the runtime from looking the entry points up before their first use.
    static Gl() { }

    /// <summary>
    /// Takes the enum Texture0 plus the unit, not the bare unit number; GlState.BindTexture does
    /// that sum.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)
        GlDriver.Find("glAttachShader");
    /// <summary>
    /// The array buffer binding is not part of a vertex array's state, which is why GlState saves
    /// the two separately.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)
        GlDriver.Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)
        GlDriver.Find("glBindBufferBase");
    /// <summary>
    /// The target Framebuffer sets the reading and the drawing side at once.
    /// RenderTarget.CopyRowsTo sets them apart and leaves them so, so drawing elsewhere afterwards
    /// needs a new bind.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)
        GlDriver.Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)
        GlDriver.Find("glBindRenderbuffer");
    /// <summary>
    /// Takes the bare unit number, unlike ActiveTexture. While a sampler is bound, its settings
    /// override those of the texture in that unit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<uint, uint, void>)
        GlDriver.Find("glBindSampler");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)
        GlDriver.Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glBindVertexArray");
    /// <summary>
    /// The order is colour source, colour destination, alpha source, alpha destination.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)
        GlDriver.Find("glBlendFuncSeparate");
    /// <summary>
    /// Both rectangles are given as two corners, not as a corner and a size. Swapped heights flip
    /// the picture: RenderTarget.CopyTo upside down at height 600 passes 600 as the first y and 0
    /// as the second.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
        GlDriver.Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it, and each call
    /// replaces the buffer's former storage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)
        GlDriver.Find("glBufferData");
    /// <summary>
    /// Obeys the colour mask, the depth mask and the scissor test, but not the viewport: with depth
    /// writes off, a depth clear changes nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)
        GlDriver.Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)
        GlDriver.Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)
        GlDriver.Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)
        GlDriver.Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)
        GlDriver.Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader that is still attached is only marked, and goes when its program lets go of it.
    /// ShaderProgram.Attach relies on this to delete before linking.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glDeleteShader");
    /// <summary>
    /// Zeros among the names are ignored, so RenderTarget.Dispose can pass the 0 of a target that
    /// has no texture.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<
        double,
        double,
        void>)
        GlDriver.Find("glDepthRange");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)
        GlDriver.Find("glDepthMask");
    /// <summary>
    /// Must keep the same signature as Enable, because GlState.Switch chooses between the two
    /// pointers in one expression.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)
        GlDriver.Find("glDrawArrays");
    /// <summary>
    /// The choice is stored in the bound framebuffer, so RenderTarget.ForShadows sets 0, meaning no
    /// colour output, just once.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glDrawBuffer");
    /// <summary>
    /// The count is of indices, while the last argument is a byte offset into the bound index
    /// buffer: with 32-bit indices, starting at index 6 means offset 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)
        GlDriver.Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)GlDriver.Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)GlDriver.Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)GlDriver.Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glFrontFace");
    /// <summary>
    /// Writes as many new names as the count says, so the pointer needs room for them all. Storage
    /// comes only with BufferData.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)
        GlDriver.Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, uint, int*, void> GetFramebufferAttachmentParameteriv =
        (delegate* unmanaged<uint, uint, uint, int*, void>)GlDriver.Find("glGetFramebufferAttachmentParameteriv");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)
        GlDriver.Find("glGenSamplers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)
        GlDriver.Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)
        GlDriver.Find("glGenVertexArrays");
    /// <summary>
    /// Writes as many integers as the queried value has, without being told the room: one for a
    /// binding, four for the viewport.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)
        GlDriver.Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)
        GlDriver.Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)
        GlDriver.Find("glGetProgramiv");
    /// <summary>
    /// Shares its signature with GetProgramInfoLog, which lets ShaderProgram.ReadLog take either.
    /// The int is the buffer's size including the closing zero byte; the int* may be null when the
    /// length is not wanted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)
        GlDriver.Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver: copy it, as GlDriver.IsSoftware does, and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)
        GlDriver.Find("glGetString");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use. The uniform setters silently
    /// ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)
        GlDriver.Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)
        GlDriver.Find("glIsEnabled");
    /// <summary>
    /// Reports no failure itself; the outcome has to be asked for through GetProgramiv with
    /// LinkStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glLinkProgram");
    /// <summary>
    /// Draws several ranges in one call. The counts and the byte offsets are parallel arrays whose
    /// length is the last argument: counts 3 and 6 with offsets 0 and 12 draw 32-bit indices 0 to 2
    /// and 3 to 8.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)GlDriver.Find("glMultiDrawElements");
    /// <summary>
    /// The two values act on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)
        GlDriver.Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glReadBuffer");
    /// <summary>
    /// Rows arrive bottom first, and the destination must have room for the whole rectangle,
    /// including any row padding.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)GlDriver.Find("glReadPixels");
    /// <summary>
    /// A sample count of 0 gives ordinary single-sampled storage, which RenderTarget.ForColour uses
    /// for its depth.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)GlDriver.Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, int, void> SamplerParameteri = (delegate* unmanaged<
        uint,
        uint,
        int,
        void>)
        GlDriver.Find("glSamplerParameteri");
    /// <summary>
    /// Takes an array of texts and one of lengths; null lengths mean that each text ends at a zero
    /// byte. The driver copies the text, so it need only stay pinned during the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)
        GlDriver.Find("glShaderSource");
    /// <summary>
    /// A null pointer reserves the texture's storage without filling it, as RenderTarget does.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)GlDriver.Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        int,
        void>)
        GlDriver.Find("glTexParameteri");
    /// <summary>
    /// Writes to the program in use. For a sampler the value is the unit number, not Texture0 plus
    /// the unit and not the texture's name.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)
        GlDriver.Find("glUniform1i");
    /// <summary>
    /// The count is of vectors, not floats: 3 reads 48 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)
        GlDriver.Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)GlDriver.Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)
        GlDriver.Find("glUseProgram");
    /// <summary>
    /// The stride and the last argument are in bytes, the latter an offset into the array buffer
    /// bound at the time of the call. The vertex array remembers that buffer, so binding another
    /// later does not change the attribute.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)GlDriver.Find("glVertexAttribPointer");
    /// <summary>
    /// The corner may be negative: a RenderTarget holding a band from row 100 of a 400-row picture
    /// passes y = -100 and height 400, so that row 100 lands on its row 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)
        GlDriver.Find("glViewport");
}
