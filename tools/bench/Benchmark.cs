namespace Spinhold.Bench;

/// <summary>A named measurement. Every subclass in this project is found and offered on the command line.</summary>
internal abstract class Benchmark(string name)
{
    public string Name => name;

    public static List<Benchmark> All() =>
    [
        .. typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal),
    ];

    public abstract void Run(Report report);
}
