/*
 * Turns request bodies into JSON elements, elements into typed requests, and replies into bytes.
 * ReadBodyAsync checks the body as a whole; Read later gives a route its typed request, and
 * ReadText does the same for JSON nested in a string. Reading, writing and ToText share Options,
 * so a change there affects both directions.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http;

namespace Spinhold.Server;

/// <summary>The JSON of requests and replies. Whatever can't be read becomes a <see cref="Refusal"/>.</summary>
internal static class Wire
{
    /// <summary>
    /// Stands in for an empty body, an absent function parameter and a null result.
    /// </summary>
    public static readonly JsonElement Empty = JsonElement.Parse("{}");

    /// <summary>
    /// Names match in any letter case, enums are read by name and not by number, and null
    /// properties are left out of replies.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly JsonDocumentOptions BodyOptions = new() { AllowDuplicateProperties = false };

    public static async Task<JsonElement> ReadBodyAsync(HttpRequest request)
    {
        // A body of unknown length has no ContentLength and goes to the parser, which refuses it
        // if it is empty.
        if (request.ContentLength == 0)
            return Empty;
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body, BodyOptions);
            Require.That(body.RootElement.ValueKind == JsonValueKind.Object, "The request must be a JSON object.");

            // The parser leaves keys and texts undecoded until somebody reads them.
            Require.That(Utf8.IsValid(JsonMarshal.GetRawUtf8Value(body.RootElement)), "The request must be UTF-8.");
            // The document gives up its memory when this method ends, so the element that outlives
            // it must be a copy.
            return body.RootElement.Clone();
        }
        catch (BadHttpRequestException failure) when (failure.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal(ServiceErrorCode.BodyTooLarge, "The request is too large.");
        }
        catch (Exception failure) when (failure is JsonException or BadHttpRequestException or InvalidOperationException)
        {
            throw Refusal.Invalid("The request is not valid JSON.");
        }
    }

    public static T Read<T>(JsonElement json)
    {
        try
        {
            // JSON null at the top gives null despite the annotations option, so a caller that
            // allows it asks for a nullable type.
            return json.Deserialize<T>(Options)!;
        }
        catch (JsonException failure)
        {
            throw Refusal.Invalid($"The request has a missing or wrong value at {failure.Path}.");
        }
    }

    /// <summary>Reads JSON that travels as text inside a request.</summary>
    public static T? ReadText<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("A text of the request is not the JSON it should be.");
        }
    }

    public static string ToText(object value) => JsonSerializer.Serialize(value, Options);

    public static async Task WriteAsync(HttpResponse response, object reply)
    {
        // Serializing everything first gives the length, and a value that can't be serialized
        // throws before any byte is sent.
        var bytes = JsonSerializer.SerializeToUtf8Bytes(reply, Options);
        response.ContentType = "application/json";
        response.ContentLength = bytes.Length;
        await response.BodyWriter.WriteAsync(bytes);
    }
}
