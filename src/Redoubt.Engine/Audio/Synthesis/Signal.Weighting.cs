/*
 * Weights samples for Loudness before their energy is summed: Hear passes each through a high
 * shelf, then a high-pass. Both are second-order recursive filters with coefficients worked out
 * once from Rate. Their last two inputs and outputs live in the struct, so a channel's samples
 * must arrive in order at the same stored Ear.
 */
namespace Redoubt.Engine.Audio.Synthesis;

public sealed partial class Signal
{
    /// <summary>
    /// The ear's curve, roughly, for measuring loudness: 4 dB more from the upper middle on, where it is keenest, and a
    /// gentle roll-off under the deepest bass. A struct, so that each channel's copy keeps its own memory.
    /// </summary>
    private struct Ear
    {
        private const float KeenFrom = 1700;
        private const float KeenBoost = 4;
        private const float DeafBelow = 40;

        private Biquad _keen;
        private Biquad _deaf;

        public static Ear Create() =>
            new() { _keen = Biquad.HighShelf(KeenFrom, KeenBoost), _deaf = Biquad.HighPass(DeafBelow, 0.5) };

        public double Hear(double sample) => _deaf.Next(_keen.Next(sample));
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _in1,
            _in2,
            _out1,
            _out2;

        public static Biquad HighShelf(double hertz, double decibels)
        {
            // The square root of the shelf's gain: 4 dB gives about 1.26, and the top of the range
            // is multiplied by its square, about 1.58, while a constant input keeps its level.
            var a = Math.Pow(10, decibels / 40);
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            var slope = Math.Sqrt(2 * a) * sin;
            var a0 = a + 1 - (a - 1) * cos + slope;
            return new(
                a * (a + 1 + (a - 1) * cos + slope) / a0,
                -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - slope) / a0,
                2 * (a - 1 - (a + 1) * cos) / a0,
                (a + 1 - (a - 1) * cos - slope) / a0
            );
        }

        public static Biquad HighPass(double hertz, double sharpness)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            var a0 = 1 + sin / (2 * sharpness);
            // The three input weights sum to zero, so a constant offset dies away.
            return new(
                (1 + cos) / 2 / a0,
                -(1 + cos) / a0,
                (1 + cos) / 2 / a0,
                -2 * cos / a0,
                (1 - sin / (2 * sharpness)) / a0
            );
        }

        /// <summary>
        /// Changes the struct; called on a copy, it would lose the history.
        /// </summary>
        public double Next(double sample)
        {
            var output = b0 * sample + b1 * _in1 + b2 * _in2 - a1 * _out1 - a2 * _out2;
            (_in2, _in1, _out2, _out1) = (_in1, sample, _out1, output);
            return output;
        }
    }
}
