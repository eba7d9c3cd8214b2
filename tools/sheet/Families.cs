using System.Collections;
using System.Reflection;
using Spinhold.Content;

namespace Spinhold.Sheet;

/// <summary>Finds the pictures that a class of the content holds in static members: alone, in lists or in dictionaries.</summary>
internal static class Families
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<Picture> Find(string name)
    {
        var parts = name.Split('.');
        return typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.Name == parts[0])
            .SelectMany(type => type.GetMembers(Statics))
            .Where(member => parts.Length == 1 || member.Name == parts[1])
            .SelectMany(member => Within((member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)));
    }

    private static IEnumerable<Picture> Within(object? value) => value switch
    {
        Picture picture => [picture],
        IDictionary table => Within(table.Values),
        IEnumerable list and not string => list.Cast<object>().SelectMany(Within),
        _ => [],
    };
}
