/*
 * Builds a program from one source compiled twice, then sets its uniforms by name. The constructor
 * attaches both stages, links, and gives each sampler its unit, so textures must be bound to units
 * in that same order. Set writes to whichever program is in use, so call Use first.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>A linked pair of shaders. Both stages are in one source, told apart by VERTEX being defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogLength = 4096;

    private readonly uint _id = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="samplers">The names of its textures, in the order of their units.</param>
    public ShaderProgram(string name, string source, params ReadOnlySpan<string> samplers)
    {
        // A variable declared with "passed" becomes an output of the vertex stage and an input of
        // the fragment stage.
        var log = Attach(Gl.VertexShader, "#define VERTEX\n#define passed out\n" + source);
        log += Attach(Gl.FragmentShader, "#define passed in\n" + source);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        // A stage that failed to compile also fails the link, so this one check covers both, and
        // the message carries all the logs.
        if (linked == 0)
            throw new InvalidOperationException(
                $"The shader {name} does not build: {log}{ReadLog(Gl.GetProgramInfoLog, _id)}"
            );

        // Uniform1i acts on the program in use, so this must precede the loop.
        Use();
        for (var unit = 0; unit < samplers.Length; unit++)
            Gl.Uniform1i(LocationOf(samplers[unit]), unit);
    }

    public void Use() => Gl.UseProgram(_id);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(LocationOf(name), values.Length, first);
    }

    /// <summary>Rows in memory are columns to the shader, which therefore multiplies from the left.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(LocationOf(name), 1, 0, &value);

    /// <summary>
    /// Asks the driver once per name; an answer of -1 is kept too.
    /// </summary>
    private int LocationOf(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = GlDriver.CString(name))
            return _locations[name] = Gl.GetUniformLocation(_id, text);
    }

    private string Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version line must come before the defines, so it is added here.
        fixed (byte* text = GlDriver.CString("#version 330\n" + source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_id, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        Gl.DeleteShader(shader);
        return log;
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint id)
    {
        var text = stackalloc byte[LogLength];
        read(id, LogLength, null, text);
        return Marshal.PtrToStringUTF8((nint)text) ?? "";
    }
}
