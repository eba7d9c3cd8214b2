/*
 * Finds commands by reflection and runs them from lines of text. The constructor files each
 * family's public methods under their lower-case names; Run looks up the first word, converts the
 * others to the method's parameters and invokes it. Input that does not fit ends in a
 * CommandFailure that shows the usage.
 */
using System.Reflection;

namespace Spinhold.Drive;

/// <summary>The commands of every <see cref="CommandFamily"/> in this project.</summary>
internal sealed class CommandTable
{
    private readonly SortedDictionary<string, (object Family, MethodInfo Method)> commands = new(StringComparer.Ordinal);

    public CommandTable(DrivenGame game)
    {
        foreach (var type in typeof(CommandTable).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(CommandFamily))))
        {
            // One instance serves every call, so a family can keep state between commands, as
            // WindowCommands does with its devices.
            var family = Activator.CreateInstance(type, game)!;
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                // Add throws on a repeated key, so overloads, or names that differ only in case,
                // stop the construction.
                commands.Add(method.Name.ToLowerInvariant(), (family, method));
            }
        }
    }

    /// <summary>Carries out one line and returns its value, if it has one.</summary>
    /// <exception cref="CommandFailure">The line is no command, or the command failed.</exception>
    public string? Run(string text)
    {
        var line = new ScriptLine(text);
        var name = line.NextWord();
        if (name == "help") return string.Join("; ", commands.Keys.Select(Usage));
        if (!commands.TryGetValue(name, out var command)) throw new CommandFailure($"there is no command \"{name}\"; try help");

        var parameters = command.Method.GetParameters();
        // Read takes words off the line from left to right. A last string gets all that is left,
        // so "shot my file.png" needs no quotes.
        var arguments = Array.ConvertAll(parameters, parameter => Read(parameter, isLast: parameter == parameters[^1]));
        if (!line.IsAtEnd) throw Misused();
        // Without wrapping, a CommandFailure from inside the command reaches the callers' catch
        // clauses as itself.
        return command.Method.Invoke(command.Family, BindingFlags.DoNotWrapExceptions, null, arguments, null)?.ToString();

        object? Read(ParameterInfo parameter, bool isLast)
        {
            if (line.IsAtEnd) return parameter.HasDefaultValue ? parameter.DefaultValue : throw Misused();
            if (parameter.ParameterType == typeof(string)) return isLast ? line.Rest() : line.NextWord();
            return Number(line.NextWord(), parameter.ParameterType) ?? throw Misused();
        }

        CommandFailure Misused() => new($"usage: {Usage(name)}");
    }

    /// <summary>
    /// Null means an unreadable word, which Read answers with the usage. Types other than int are
    /// read as finite floats.
    /// </summary>
    private static object? Number(string word, Type type)
    {
        if (type == typeof(int)) return int.TryParse(word, out var whole) ? whole : null;
        return float.TryParse(word, out var fraction) && float.IsFinite(fraction) ? fraction : null;
    }

    private string Usage(string name) => string.Join(' ', commands[name].Method.GetParameters()
        .Select(parameter => string.Format(parameter.HasDefaultValue ? "[{0}]" : "{0}", parameter.Name!.ToUpperInvariant()))
        .Prepend(name));
}
