using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spinhold.Server;

/// <summary>The record that one JSON file of <c>title/</c> is read into.</summary>
internal interface ITitleFile
{
    /// <summary>Runs once every file is read; reports faults through <see cref="TitleRule"/>.</summary>
    void Check(TitleData title);
}

/// <summary>The game's economy and schedules: read and checked at start, never changed afterwards.</summary>
internal sealed class TitleData(string? overrideFolder)
{
    // A misspelt key would otherwise silently drop a price or a prize.
    private static readonly JsonSerializerOptions Strict =
        new(Wire.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    private readonly OrderedDictionary<Type, (string Name, ITitleFile Content)> files = [];
    private readonly Dictionary<string, Lazy<string>> published = [];

    public IEnumerable<string> PublishedKeys => published.Keys;

    public T Load<T>(string fileName) where T : ITitleFile
    {
        try
        {
            using var stream = Open(fileName);
            var content = JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new JsonException("the file is empty");
            files.Add(typeof(T), (fileName, content));
            return content;
        }
        catch (JsonException fault)
        {
            throw Blame(fileName, fault);
        }
    }

    public T Get<T>() where T : ITitleFile => (T)files[typeof(T)].Content;

    /// <summary>Lets clients read <paramref name="value"/>, as JSON text, through <c>GetTitleData</c>.</summary>
    public void Publish(string key, object value) => published.Add(key, new Lazy<string>(() => Wire.ToText(value)));

    public string? FindPublished(string key) => published.GetValueOrDefault(key)?.Value;

    public void Check()
    {
        foreach (var (name, content) in files.Values)
        {
            try
            {
                content.Check(this);
            }
            catch (InvalidDataException fault)
            {
                throw Blame(name, fault);
            }
        }
    }

    private static InvalidDataException Blame(string fileName, Exception fault) =>
        new($"Title file {fileName}: {fault.Message}", fault);

    private Stream Open(string fileName) =>
        overrideFolder is not null && File.Exists(Path.Combine(overrideFolder, fileName))
            ? File.OpenRead(Path.Combine(overrideFolder, fileName))
            : typeof(TitleData).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(null, fileName);
}
