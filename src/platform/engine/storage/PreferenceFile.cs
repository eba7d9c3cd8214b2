using System.Buffers;
using System.Text.Json;

namespace Spinhold.Engine;

/// <summary>
/// The preferences on disk: a JSON object with one section per kind of value, kept in two copies. Each save counts up its
/// generation, so that a copy that missed saves is not taken for the other.
/// </summary>
internal static class PreferenceFile
{
    private static readonly TwinFile Copies = new("The preferences", "preferences.json", "preferences.spare.json");

    private static long generation;

    /// <summary>The values of the newest copy that can be understood, or none, which is then stored at once.</summary>
    /// <exception cref="DataFolderException">
    /// No copy can be understood, and one exists that can't be read; or none can be, and no copy can be stored: what
    /// the player went on to earn would be lost.
    /// </exception>
    public static Dictionary<string, object> Read()
    {
        generation = 0;
        if (Copies.Read(Parse, stored => stored.Generation) is { } stored)
        {
            generation = stored.Generation;
            return stored.Values;
        }
        Dictionary<string, object> values = [];
        return Write(values) ? values : throw Copies.Unstorable();
    }

    public static string? Failure => Copies.Failure;

    /// <summary>Tells whether a copy holds the values now; when none does, <see cref="Failure"/> says why.</summary>
    public static bool Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("generation", ++generation);
            WriteSection<int>("ints", json.WriteNumber);
            // As text, because JSON has no number for infinity.
            WriteSection<float>("floats", (key, value) => json.WriteString(key, value.ToString("R")));
            WriteSection<string>("texts", json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string section, Action<string, T> write)
            {
                json.WriteStartObject(section);
                foreach (var (key, value) in values)
                {
                    if (value is T typed) write(key, typed);
                }
                json.WriteEndObject();
            }
        }
        return Copies.Write(buffer.WrittenMemory);
    }

    private static Stored? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            ReadSection("ints", value => value.GetInt32());
            ReadSection("floats", value => float.Parse(value.GetString() ?? ""));
            ReadSection("texts", value => value.GetString() ?? "");
            // Older files have none, and count as older than any that has.
            var saved = document.RootElement.TryGetProperty("generation", out var number) ? number.GetInt64() : 0;
            return new Stored(values, saved);

            void ReadSection(string section, Func<JsonElement, object> read)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    private sealed record Stored(Dictionary<string, object> Values, long Generation);
}
