using System.Reflection;

namespace Norvo;

/// <summary>A record of game-specific values that the backend keeps as JSON text.</summary>
public class NorvoBaseCustomData
{
    /// <summary>Every public field of the record's class, inherited ones included.</summary>
    public Dictionary<string, object?> ToDictionary() =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(field => field.Name, field => field.GetValue(this));

    /// <summary>The record in a text, as the class of that simple name; none without such a class or a readable text.</summary>
    internal static NorvoBaseCustomData? FromJson(string? className, string? text) =>
        RecordClasses().FirstOrDefault(type => type.Name == className) is { } found
            ? (NorvoBaseCustomData?)PlainJson.Read(text, found)
            : null;

    private static IEnumerable<Type> RecordClasses()
    {
        var home = typeof(NorvoBaseCustomData).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == home || assembly.GetReferencedAssemblies().Any(used => used.FullName == home.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(NorvoBaseCustomData)));
    }
}
