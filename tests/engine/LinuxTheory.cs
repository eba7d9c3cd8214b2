namespace Spinhold.Engine.Tests;

/// <summary>
/// A theory that needs Linux, such as one that reads a file through a link to <c>/proc/self/mem</c>, which fails with an
/// input and output error as a bad disk would. Elsewhere it is skipped, saying so, rather than passing without a test.
/// </summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux has /proc/self/mem to fail a read with.";
    }
}
