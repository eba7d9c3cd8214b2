/*
 * Turns answers into one line of camel-cased JSON, either from a single value or from the fields
 * of several merged into one object.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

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

    /// <summary>The fields of several values, as one line of JSON.</summary>
    public static string Joined(params object[] values)
    {
        var joined = new JsonObject();
        foreach (var value in values)
        {
            foreach (var (name, field) in JsonSerializer.SerializeToNode(value, value.GetType(), Readable)!.AsObject())
            {
                // A node can have only one parent, so the field is cloned before it moves. A later
                // value's field replaces an earlier one of that name.
                joined[name] = field?.DeepClone();
            }
        }
        return joined.ToJsonString(Readable);
    }
}
