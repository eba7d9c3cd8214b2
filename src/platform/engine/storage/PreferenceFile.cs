using System.Buffers;
using System.Text.Json;

namespace Spinhold.Engine;

/// <summary>The preferences on disk: a JSON object with one section per kind of value, kept in two copies.</summary>
internal static class PreferenceFile
{
    private const string Name = "preferences.json";
    private const string SpareName = "preferences.spare.json";

    public static Dictionary<string, object> Read()
    {
        if (Read(Name) is { } values) return values;
        if (Read(SpareName) is not { } spare) return [];
        Write(spare);
        return spare;
    }

    public static void Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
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
        DataFolder.Write(Name, buffer.WrittenSpan);
        DataFolder.Write(SpareName, buffer.WrittenSpan);
    }

    private static Dictionary<string, object>? Read(string name)
    {
        if (DataFolder.Read(name) is not { } bytes) return null;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            ReadSection("ints", value => value.GetInt32());
            ReadSection("floats", value => float.Parse(value.GetString() ?? ""));
            ReadSection("texts", value => value.GetString() ?? "");
            return values;

            void ReadSection(string section, Func<JsonElement, object> read)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            DataFolder.SetAside(name);
            return null;
        }
    }
}
