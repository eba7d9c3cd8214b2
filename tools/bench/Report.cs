/*
 * Prints each figure with its verdict and gathers misses in Missed, which Program turns into the
 * exit code.
 */
namespace Spinhold.Bench;

/// <summary>Prints figures, one a line, and remembers whether any missed its target.</summary>
internal sealed class Report
{
    public bool Missed { get; private set; }

    public void Figure(string what, double value, string unit, double? atMost = null, double? atLeast = null)
    {
        // A comparison with a null bound is false, so a figure without a target never misses.
        var missed = value > atMost || value < atLeast;
        Missed |= missed;
        var target = atMost is { } most ? $"at most {most:0.##}" : atLeast is { } least ? $"at least {least:0.##}" : null;
        var verdict = target is null ? "" : $"{target}: {(missed ? "MISSED" : "met")}";
        Console.WriteLine($"  {what,-44}{value,12:0.00} {unit,-8}{verdict}".TrimEnd());
    }
}
