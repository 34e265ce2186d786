using Playtest.Driving;
using SkiaSharp;

namespace Playtest.Videos;

/// <summary>Films the running game, small and at a low frame rate: a video is to weigh about a megabyte.</summary>
internal sealed class Recorder(Session session)
{
    private const int Width = 576;
    private const int Height = 324;
    private const int FramesPerSecond = 12;
    private const int Quality = 42;

    private readonly List<byte[]> _frames = [];

    /// <param name="eachFrame">Gives the input for each frame of the game.</param>
    public void Film(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * Session.FramesPerSecond; frame++)
        {
            eachFrame?.Invoke();
            if (Clock.FrameCount % (Session.FramesPerSecond / FramesPerSecond) == 0)
                Shoot();
            else
                session.Step();
        }
    }

    public void Save(string path)
    {
        File.WriteAllBytes(path, MotionJpegWriter.Write(_frames, Width, Height, FramesPerSecond));
        Console.WriteLine(path);
    }

    private void Shoot()
    {
        var shot = Path.Combine(session.DataFolder, "frame.png");
        session.SaveShot(shot);
        using var full = SKBitmap.Decode(shot);
        using var small = full.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, Quality);
        _frames.Add(jpeg.ToArray());
    }
}
