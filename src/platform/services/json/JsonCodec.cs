using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Spinhold.Services;

/// <summary>What the two codecs have in common.</summary>
internal static class JsonCodec
{
    public static JsonSerializerOptions Options(params Action<JsonTypeInfo>[] rules)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullKeepsInitialValue } };
        foreach (var rule in rules) resolver.Modifiers.Add(rule);
        return new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = resolver };
    }

    public static object? Read(string? text, Type type, JsonSerializerOptions options)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize(text, type, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A null counts as a missing key, so a list that a record starts with is never null after reading.
    private static void NullKeepsInitialValue(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set) continue;
            member.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
        }
    }
}
