namespace Spinhold.Drive;

/// <summary>Ends a command with `fail` and this reason. The script goes on.</summary>
internal sealed class CommandFailure(string reason) : Exception(reason);
