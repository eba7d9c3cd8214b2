using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spinhold.Services;

/// <summary>The backend's JSON: public fields and properties under their own names, enumerations by name, maps.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerOptions Options = new(JsonCodec.Options())
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>None when the text is empty or is not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class => (T?)JsonCodec.Read(text, typeof(T), Options);

    /// <summary>The JSON text of a nested value. A string is taken to hold JSON itself; nothing gives the empty text.</summary>
    public static string TextOf(JsonElement? value) => value?.ValueKind switch
    {
        null or JsonValueKind.Null or JsonValueKind.Undefined => "",
        JsonValueKind.String => value.Value.GetString()!,
        _ => value.Value.GetRawText(),
    };
}
