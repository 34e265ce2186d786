/*
 * Lets Log.Info take an interpolated string cheaply: the compiler runs the constructor first and,
 * when isWanted comes back false, skips the append calls along with the evaluation of their holes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>Builds an interpolated log line only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler _text;

    public LogLine(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Log.Enabled;
        if (isWanted)
            _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    /// <summary>
    /// Clearing gives up the text's buffer, so this comes once, after the last append.
    /// </summary>
    internal string Finish() => _text.ToStringAndClear();
}
