using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spinhold.Drive;

internal static class Answer
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A value as one line of JSON.</summary>
    public static string Json<T>(T value) => JsonSerializer.Serialize(value, Readable);
}
