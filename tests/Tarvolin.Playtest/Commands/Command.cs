using System.Collections.Concurrent;

namespace Tarvolin.Playtest;

/// <summary>The words after a command's name.</summary>
public sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Words => words;

    public int Seed => Number("--seed", 1);

    /// <summary>The first word, unless it is an option.</summary>
    public string? Subject => words is [var first, ..] && !first.StartsWith('-') ? first : null;

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => words.SkipWhile(word => word != option).Skip(1).FirstOrDefault();

    public int Number(string option, int fallback) => Text(option) is { } text ? int.Parse(text) : fallback;
}

/// <summary>The line of <c>key=value</c> figures that a command ends with.</summary>
public sealed class Figures
{
    private readonly List<string> _pairs = [];

    public bool Failed { get; init; }

    public double this[string key]
    {
        set => _pairs.Add($"{key}={value:0.##}");
    }

    public override string ToString() => string.Join(' ', _pairs);
}

public static class Workload
{
    /// <summary>Measures every case, <c>--threads</c> of them at a time, and gives the results in the cases' order.</summary>
    public static List<TResult> InParallel<TCase, TResult>(this List<TCase> cases, Arguments arguments, Func<TCase, TResult> measure) =>
    [
        .. Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(arguments.Number("--threads", Math.Min(Environment.ProcessorCount, 4)))
            .Select(measure),
    ];
}

public static class Failures
{
    /// <summary>Runs a script; if it fails, a picture of the screen at that moment is saved in the temporary folder.</summary>
    public static void Watch(this Sandbox game, string name, Action script)
    {
        try
        {
            script();
        }
        catch
        {
            var file = Path.Combine(Path.GetTempPath(), $"tarvolin-{name}-seed{game.Seed}.png");
            game.TakeErrors();
            game.Screenshot(file);
            Console.Error.WriteLine($"{name} failed with seed {game.Seed}; the screen is in {file}");
            throw;
        }
    }
}
