namespace Spinhold.Desktop;

/// <summary>No window can be opened. The message is written for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
