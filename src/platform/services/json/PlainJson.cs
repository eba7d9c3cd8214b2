using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Spinhold.Services;

/// <summary>JSON of plain records: public fields only, the base class's first, enumerations as numbers, no maps.</summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions Options = JsonCodec.Options(FieldsOnly);

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>None when the text is empty or is not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class => (T?)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? text, Type type) => JsonCodec.Read(text, type, Options);

    private static void FieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo field && !field.FieldType.IsAssignableTo(typeof(IDictionary)))
                member.Order = Depth(field.DeclaringType);
            else
                type.Properties.Remove(member);
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
