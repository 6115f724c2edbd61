using System.Runtime.CompilerServices;
using Serilog.Events;

namespace Pulsefront.Engine;

/// <summary>
/// The text of a debug line, put together only if the log keeps debug lines: a player's log does not, and some of these
/// lines come with every pulse.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugText
{
    private DefaultInterpolatedStringHandler _text;

    public DebugText(int literalLength, int formattedCount, out bool isKept)
    {
        isKept = IsKept = World.Current.Settings.Logger.IsEnabled(LogEventLevel.Debug);
        _text = isKept ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    internal bool IsKept { get; }

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
