using System.Runtime.CompilerServices;

namespace Spinhold.Engine;

public enum LogLevel { Trace, Info, Warning, Error, Exception }

/// <summary>The game's log. The host decides where lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static bool TraceEnabled { get; set; }

    /// <summary>For lines written every frame: dropped unless tracing is on.</summary>
    public static void Trace(string line)
    {
        if (TraceEnabled) Written?.Invoke(LogLevel.Trace, line);
    }

    /// <summary>An interpolated line is not even formatted while tracing is off.</summary>
    public static void Trace(ref TraceLine line)
    {
        if (TraceEnabled) Trace(line.Finish());
    }

    public static void Info(string? line) => Written?.Invoke(LogLevel.Info, line ?? "");

    public static void Warning(string? line) => Written?.Invoke(LogLevel.Warning, line ?? "");

    public static void Error(string? line) => Written?.Invoke(LogLevel.Error, line ?? "");

    /// <summary>Reports code that threw. This is always a defect, and fails a driven game or a test.</summary>
    public static void Exception(Exception exception, string where) =>
        Written?.Invoke(LogLevel.Exception, $"{where}: {exception}");

    [InterpolatedStringHandler]
    public ref struct TraceLine
    {
        private DefaultInterpolatedStringHandler text;

        public TraceLine(int literalLength, int formattedCount, out bool enabled)
        {
            enabled = TraceEnabled;
            if (enabled) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        internal string Finish() => text.ToStringAndClear();
    }
}
