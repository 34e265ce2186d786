using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Redoubt.Engine.Rendering;

/// <summary>
/// Keeps one lightmap or picture between starts. The file begins with a seal over its source and its pixels, so one
/// that is out of date or damaged is simply a miss; so is a folder that cannot be used.
/// </summary>
internal sealed class PixelCache(string? folder, string name, CompressionLevel compression = CompressionLevel.Fastest)
{
    private readonly string? _path = folder is null ? null : Path.Combine(folder, name + ".bin");

    /// <summary>A fingerprint for a picture that code alone makes: it holds for as long as that code's builds do.</summary>
    public static byte[] BuildsOf(params Delegate[] makers) =>
        [.. makers.SelectMany(maker => maker.Method.Module.ModuleVersionId.ToByteArray())];

    /// <summary>Whether there is a file, which may be of another version.</summary>
    public bool IsKept => File.Exists(_path);

    /// <summary>Fills the texels from the file or, failing that, has them made and keeps them.</summary>
    /// <returns>Whether the file now holds them, so that they can be read again.</returns>
    public bool Fetch(byte[] fingerprint, uint[] texels, Action make)
    {
        if (TryRead(fingerprint, texels))
            return true;
        make();
        return Write(fingerprint, texels);
    }

    /// <summary>On a miss the texels are left dark.</summary>
    public bool TryRead(byte[] fingerprint, uint[] texels)
    {
        if (!File.Exists(_path))
            return false;
        try
        {
            using var file = File.OpenRead(_path);
            var seal = new byte[SHA256.HashSizeInBytes];
            file.ReadExactly(seal);
            using var packed = new DeflateStream(file, CompressionMode.Decompress);
            packed.ReadExactly(MemoryMarshal.AsBytes(texels.AsSpan()));
            if (seal.SequenceEqual(Seal(fingerprint, texels)))
                return true;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Info($"The cached pixels of {name} are of no use: {problem.Message}");
        }
        Array.Clear(texels);
        return false;
    }

    private bool Write(byte[] fingerprint, uint[] texels)
    {
        if (_path is null)
            return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using var file = File.Create(_path);
            file.Write(Seal(fingerprint, texels));
            using var packed = new DeflateStream(file, compression);
            packed.Write(MemoryMarshal.AsBytes(texels.AsSpan()));
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pixels of {name} could not be cached: {problem.Message}");
            return false;
        }
    }

    private static byte[] Seal(byte[] fingerprint, uint[] texels) =>
        HMACSHA256.HashData(fingerprint, MemoryMarshal.AsBytes(texels.AsSpan()));
}
