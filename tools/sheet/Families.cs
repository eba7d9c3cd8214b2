using System.Collections;
using System.Reflection;
using Spinhold.Content;

namespace Spinhold.Sheet;

/// <summary>Finds the pictures that a class of the content holds in static members: alone, in lists or in dictionaries.</summary>
internal static class Families
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The pictures of a class, or of one member written as "Class.Member".</summary>
    public static IEnumerable<Picture> Find(string name) =>
        Of(member => name == member.DeclaringType!.Name || name == $"{member.DeclaringType.Name}.{member.Name}");

    public static IEnumerable<Picture> All() => Of(_ => true).Distinct();

    private static IEnumerable<Picture> Of(Func<MemberInfo, bool> wanted) => typeof(GameContent).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetMembers(Statics).Where(wanted))
        .SelectMany(member => Within(member switch
        {
            FieldInfo field when Holds(field.FieldType) => field.GetValue(null),
            PropertyInfo property when Holds(property.PropertyType) => property.GetValue(null),
            _ => null,
        }));

    private static bool Holds(Type type) =>
        type.IsAssignableTo(typeof(Picture))
        || (type.IsArray ? Holds(type.GetElementType()!) : type.GenericTypeArguments.Any(Holds));

    private static IEnumerable<Picture> Within(object? value) => value switch
    {
        Picture picture => [picture],
        IDictionary table => Within(table.Values),
        IEnumerable list and not string => list.Cast<object>().SelectMany(Within),
        _ => [],
    };
}
