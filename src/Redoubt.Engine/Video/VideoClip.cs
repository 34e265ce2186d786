namespace Redoubt.Engine.Video;

/// <summary>A silent Motion-JPEG film in an MP4 file: one track, at a steady frame rate.</summary>
public sealed class VideoClip
{
    private readonly List<ReadOnlyMemory<byte>> _frames = [];
    private readonly float _secondsPerFrame;

    /// <exception cref="InvalidDataException">The file is no such film.</exception>
    public VideoClip(byte[] file)
    {
        var media = new Mp4Box(file)["moov"]["trak"]["mdia"];
        var tables = media["minf"]["stbl"];
        var (ticksPerSecond, ticksPerFrame) = (media["mdhd"][3], tables["stts"][3]);
        _secondsPerFrame = ticksPerFrame / (float)ticksPerSecond;

        // Frames lie end to end in chunks. A run says how many each chunk holds, from a first chunk on.
        var (chunks, runs, sizes) = (tables["stco"], tables["stsc"], tables["stsz"]);
        for (int chunk = 0, run = 0; chunk < chunks[1]; chunk++)
        {
            if (run + 1 < runs[1] && runs[2 + 3 * (run + 1)] == chunk + 1)
                run++;
            for (int i = 0, at = chunks[2 + chunk]; i < runs[3 + 3 * run]; i++)
            {
                var size = sizes[1] > 0 ? sizes[1] : sizes[3 + _frames.Count];
                _frames.Add(file.AsMemory(at, size));
                at += size;
            }
        }
        if (_frames.Count == 0)
            throw new InvalidDataException("The video has no frames.");
    }

    public float Seconds => _frames.Count * _secondsPerFrame;

    /// <summary>The JPEG picture that shows at a moment; beyond the end, the last.</summary>
    public ReadOnlyMemory<byte> FrameAt(float seconds) =>
        _frames[Math.Min((int)(seconds / _secondsPerFrame), _frames.Count - 1)];
}
