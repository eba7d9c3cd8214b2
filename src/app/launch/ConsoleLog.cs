namespace Spinhold.App;

/// <summary>Writes the game's log to standard error, which leaves standard output to the driver's answers.</summary>
public static class ConsoleLog
{
    /// <summary>Shows warnings and worse, unless SPINHOLD_LOG names another level, such as Info or Trace.</summary>
    public static void Start()
    {
        var wanted = Environment.GetEnvironmentVariable("SPINHOLD_LOG");
        var least = Enum.TryParse<LogLevel>(wanted, ignoreCase: true, out var named) ? named : LogLevel.Warning;
        Log.TraceEnabled = least == LogLevel.Trace;
        Log.Written += (level, line) =>
        {
            if (level >= least) Console.Error.WriteLine($"[{level}] {line}");
        };
    }
}
