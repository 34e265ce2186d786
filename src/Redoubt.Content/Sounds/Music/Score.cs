using Redoubt.Engine.Audio;
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Music;

/// <summary>
/// A piece in four-four time. A line is bars parted by "|", and a bar is equal steps parted by spaces: a note ("D4"), a
/// chord ("D4+F4"), a drum stroke ("X" hard, "x" soft), a rest (".") or the last note held on ("-").
/// </summary>
internal sealed class Score(float beatsPerMinute, int bars)
{
    private const float RingOut = 2.5f;
    private const float SoftStroke = 0.45f;

    private readonly List<Line> _lines = [];
    private readonly float _barSeconds = 4 * 60 / beatsPerMinute;

    /// <summary>Adds a line that starts in a bar (the first is 0), played a number of times running.</summary>
    public Score Play(Instrument instrument, float gain, string notes, int fromBar = 0, int times = 1, float pan = 0)
    {
        _lines.Add(new Line(instrument, gain, pan, fromBar, string.Join('|', Enumerable.Repeat(notes, times))));
        return this;
    }

    /// <summary>The piece as a stereo loop: its last notes ring on over its first.</summary>
    public SoundClip AsLoop(float loudness) =>
        new(bars * _barSeconds, _ => Master(channel => channel.Wrapped(bars * _barSeconds), loudness), channels: 2);

    /// <summary>The piece played once, in stereo.</summary>
    public SoundClip AsSting(float loudness) =>
        new(bars * _barSeconds + RingOut, _ => Master(channel => channel.Fade(0.001f, 1), loudness), channels: 2);

    private float[] Master(Func<Signal, Signal> finish, float loudness)
    {
        var (left, right) = (new Signal(bars * _barSeconds + RingOut), new Signal(bars * _barSeconds + RingOut));
        var random = new RandomSource(bars);
        foreach (var line in _lines)
            Perform(line, left, right, random);
        left = finish(left.Reverb(2.2f, 0.3f, 1.5f).HighPass(30));
        right = finish(right.Reverb(2.2f, 0.3f, 1.63f).HighPass(30));

        var stereo = new float[left.Samples.Length * 2];
        for (var i = 0; i < left.Samples.Length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left.Samples[i], right.Samples[i]);
        return new Signal(stereo).Level(loudness, channels: 2).Samples;
    }

    private void Perform(Line line, Signal left, Signal right, RandomSource random)
    {
        var steps = Steps(line).ToList();
        var takes = new Dictionary<(float Hertz, float Seconds), Signal>();
        foreach (var (index, (mark, start, length)) in steps.Index())
        {
            if (mark is "." or "-")
                continue;
            var seconds = length + steps.Skip(index + 1).TakeWhile(step => step.Mark == "-").Sum(step => step.Length);
            var gain = line.Gain * random.About(mark == "x" ? SoftStroke : 1, 0.12f);
            foreach (var hertz in mark is "x" or "X" ? [index % 3] : Pitch.OfAll(mark, '+'))
            {
                if (!takes.TryGetValue((hertz, seconds), out var note))
                    takes[(hertz, seconds)] = note = line.Instrument(hertz, seconds, random);
                left.Mix(note, gain * (1 - line.Pan), start);
                right.Mix(note, gain * (1 + line.Pan), start);
            }
        }
    }

    private IEnumerable<(string Mark, float Start, float Length)> Steps(Line line)
    {
        foreach (var (bar, text) in line.Notes.Split('|').Index())
        {
            var marks = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = _barSeconds / marks.Length;
            foreach (var (step, mark) in marks.Index())
                yield return (mark, (line.FromBar + bar) * _barSeconds + step * length, length);
        }
    }

    private sealed record Line(Instrument Instrument, float Gain, float Pan, int FromBar, string Notes);
}
