namespace Spinhold.Drive;

/// <summary>
/// Each public method of a subclass is a command of that name in lower case. Its parameters are read from the line,
/// and what it returns follows the `ok`. A subclass's constructor takes the <see cref="DrivenGame"/>.
/// </summary>
internal abstract class CommandFamily(DrivenGame game)
{
    protected DrivenGame Game => game;
}
