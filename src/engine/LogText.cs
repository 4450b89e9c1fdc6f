/*
 * Settles whether the log is on when a line is handed over: for an interpolated string the
 * compiler runs the constructor first, and skips the appends and their arguments if isWanted comes
 * out false.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Holvane.Engine;

/// <summary>A line for the <see cref="Log"/>. An interpolated one is not even put together while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private readonly bool isWanted;
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        this.isWanted = isWanted = Log.Enabled;
        if (isWanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public static implicit operator LogText(string? line)
    {
        var wrapped = new LogText(0, 1, out var isWanted);
        if (isWanted)
            wrapped.AppendFormatted(line);
        return wrapped;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    /// <summary>
    /// Log.Write takes its text by ref and calls this once, since ToStringAndClear gives up the
    /// handler's buffer.
    /// </summary>
    internal string? Take() => isWanted ? text.ToStringAndClear() : null;
}
