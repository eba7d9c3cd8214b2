namespace Spinhold.Drive;

/// <summary>Answers each command of a script with one line. Empty lines and those that begin with # are passed over.</summary>
internal sealed class ScriptRunner(DrivenGame game, CommandTable commands, Faults faults)
{
    /// <summary>Reads to the script's end, and tells whether every command succeeded.</summary>
    public bool Run(TextReader script, TextWriter answers)
    {
        var allWell = true;
        while (script.ReadLine()?.Trim() is { } line)
        {
            if (line is "" or ['#', ..]) continue;
            game.CatchUpWithRoom();
            var (ok, detail) = Carry(line);
            game.CatchUpWithRoom();
            allWell &= ok;
            var verdict = ok ? "ok" : "fail";
            answers.WriteLine(string.IsNullOrEmpty(detail) ? verdict : $"{verdict} {detail.ReplaceLineEndings(@"\n")}");
        }
        return allWell;
    }

    private (bool Ok, string? Detail) Carry(string line)
    {
        var faultsBefore = faults.Count;
        (bool, string?) outcome = default;
        try
        {
            outcome = (true, commands.Run(line));
        }
        catch (CommandFailure failure)
        {
            outcome = (false, failure.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "The command");
        }
        // An exception is the likelier cause of whatever else went wrong, unless the failure tells of it already.
        var toldOf = outcome.Item2?.Contains(faults.Latest, StringComparison.Ordinal) == true;
        return faults.Count > faultsBefore && !toldOf ? (false, faults.Latest) : outcome;
    }
}
