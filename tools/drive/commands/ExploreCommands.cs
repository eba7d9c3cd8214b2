namespace Spinhold.Drive;

/// <summary>Play that no script spells out.</summary>
internal sealed class ExploreCommands(DrivenGame game) : CommandFamily(game)
{
    private CommandTable? commands;

    /// <summary>Clicks, types, drags and presses keys at random across the scenes; see <see cref="Explorer"/>.</summary>
    public string Explore(int seed, int actions)
    {
        if (actions < 1) throw new CommandFailure("at least one action is needed");
        return new Explorer(Game, commands ??= new CommandTable(Game), seed).Run(actions);
    }
}
