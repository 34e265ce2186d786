using System.Runtime.InteropServices;
using Raylib_cs;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics;

/// <summary>The graphics card's copies of the engine's textures: made on first use, kept current, dropped when idle.</summary>
internal sealed unsafe class GpuTextures
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int IdleFramesBeforeRelease = 3600;
    private const int Anisotropy = 8;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly List<(int First, int End)> _bands = [];
    private int _frame;

    // The copies made since a sitting began, which its end gives back.
    private List<Texture>? _madeForSitting;

    // Where the smaller mipmaps are made: one buffer off the managed heap, as large as the largest texture needs.
    private uint* _scratch;
    private nuint _scratchLength;

    /// <summary>The OpenGL name of a texture. An upload unbinds the active texture unit, so ask before binding.</summary>
    public uint IdOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            _copies[texture] = copy = Upload(texture);
            _madeForSitting?.Add(texture);
        }
        else if (copy.Version != texture.Version && !copy.IsBorrowed)
            Refresh(texture, copy);
        copy.LastUsed = _frame;
        return copy.Id;
    }

    /// <summary>Whether the graphics card has a copy of the texture, perhaps out of date.</summary>
    public bool Holds(Texture texture) => _copies.ContainsKey(texture);

    /// <summary>Lets a picture drawn on the graphics card stand for a texture. Its maker still owns it.</summary>
    public void Borrow(Texture texture, uint id)
    {
        Release(texture);
        _copies[texture] = new Copy(id) { IsBorrowed = true };
    }

    /// <summary>
    /// Gives a texture a copy of its size and kind whose pixels are left unset, for a stand-in whose look nobody sees: it
    /// needs no pixels of its own, and the driver keeps none of them in memory until they are drawn from.
    /// </summary>
    public void Reserve(Texture texture)
    {
        Release(texture);
        _copies[texture] = Upload(texture, blank: true);
    }

    public void Release(Texture texture)
    {
        if (_copies.Remove(texture, out var copy) && !copy.IsBorrowed)
            Rlgl.UnloadTexture(copy.Id);
    }

    /// <summary>
    /// Notes the copies made from now on, for <see cref="EndSitting"/> to drop: what only a model's picture showed is not
    /// seen again, and a sitting for each portrait would otherwise leave a close-up figure's texture behind.
    /// </summary>
    public void BeginSitting() => _madeForSitting = [];

    /// <summary>Drops the copies made since the sitting began; one that is wanted again is simply made again.</summary>
    public void EndSitting()
    {
        foreach (var texture in _madeForSitting ?? [])
            Release(texture);
        _madeForSitting = null;
    }

    /// <summary>Drops every copy, and the scratch buffer, which the next scene may not need so large.</summary>
    public void ReleaseAll()
    {
        ReleaseUsedBefore(int.MaxValue, evenFleeting: true);
        NativeMemory.Free(_scratch);
        _scratch = null;
        _scratchLength = 0;
    }

    /// <summary>Drops the copy of every texture that the frame being drawn has not used, fleeting or not.</summary>
    public void ReleaseUnusedThisFrame() => ReleaseUsedBefore(_frame, evenFleeting: true);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            ReleaseUsedBefore(_frame - IdleFramesBeforeRelease);
    }

    /// <summary>A fleeting texture keeps its copy for the scene: it has no pixels left to send again at once.</summary>
    private void ReleaseUsedBefore(int frame, bool evenFleeting = false)
    {
        foreach (var (texture, copy) in _copies)
            if (!copy.IsBorrowed && copy.LastUsed < frame && (evenFleeting || !texture.IsFleeting))
                Release(texture);
    }

    private Copy Upload(Texture texture, bool blank = false)
    {
        var id = blank ? Load(texture, null) : texture.Read(pixels => Load(texture, pixels));
        texture.ForgetChangedRows();

        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        var shrinking = texture.Mipmapped ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR;

        // The world's surfaces are seen at a slant. The software renderer cannot afford even two mipmaps at once.
        var (isSurface, isSoftware) = (texture is { Mipmapped: true, Repeats: true }, GlDriver.IsSoftware());
        if (isSurface && isSoftware)
            shrinking = Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        if (isSurface && !isSoftware)
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        return new Copy(id) { Version = texture.Version };
    }

    private uint Load(Texture texture, uint[]? pixels)
    {
        uint id;
        fixed (uint* first = pixels)
            id = Rlgl.LoadTexture(first, texture.Width, texture.Height, Format, mipmapCount: 1);
        MakeMipmaps(texture, pixels, id);
        return id;
    }

    private void Refresh(Texture texture, Copy copy)
    {
        _bands.Clear();
        texture.TakeChangedRows(_bands);
        foreach (var (first, end) in _bands)
        {
            fixed (uint* rows = texture.Pixels.AsSpan(first * texture.Width))
                Rlgl.UpdateTexture(copy.Id, 0, first, texture.Width, end - first, Format, rows);
        }
        MakeMipmaps(texture, texture.Pixels, copy.Id);
        copy.Version = texture.Version;
    }

    /// <summary>Makes the smaller levels from the picture, or leaves them unset as well without one.</summary>
    private void MakeMipmaps(Texture texture, uint[]? picture, uint id)
    {
        if (!texture.Mipmapped)
            return;
        var (width, height) = (texture.Width, texture.Height);
        var smaller = picture is null ? default : Scratch(Mipmaps.Half(width) * Mipmaps.Half(height));
        ReadOnlySpan<uint> larger = picture;
        Gl.BindTexture(Gl.Texture2D, id);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            if (picture is not null)
                Mipmaps.Halve(larger, width, height, smaller);
            (width, height) = (Mipmaps.Half(width), Mipmaps.Half(height));
            larger = smaller;
            var pixels = picture is null ? null : _scratch;
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    private Span<uint> Scratch(int length)
    {
        if ((nuint)length > _scratchLength)
        {
            _scratch = (uint*)NativeMemory.Realloc(_scratch, (nuint)length * sizeof(uint));
            _scratchLength = (nuint)length;
        }
        return new Span<uint>(_scratch, length);
    }

    private sealed class Copy(uint id)
    {
        public uint Id => id;
        public bool IsBorrowed { get; init; }
        public int Version { get; set; }
        public int LastUsed { get; set; }
    }
}
