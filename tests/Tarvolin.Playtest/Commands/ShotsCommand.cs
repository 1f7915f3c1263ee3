using SkiaSharp;

namespace Tarvolin.Playtest;

/// <summary>A walk through one feature that photographs each of its screens. <c>shots</c> runs every tour there is.</summary>
public abstract class Tour
{
    private const float SmallestText = 28;

    private string _folder = "";
    private int _width;
    private int _count;

    public string Name => GetType().Name.Replace("Tour", "").ToLowerInvariant();

    /// <summary>Not started yet, so that the tour can prepare a save.</summary>
    protected ScriptedPlayer Player { get; private set; } = null!;

    /// <summary>Whether the game is started with the testers' tools.</summary>
    protected virtual bool Debug => false;

    public static IEnumerable<Tour> All() =>
        typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!);

    /// <summary>Returns how many pictures it took.</summary>
    public int Take(string folder, int seed, int width)
    {
        (_folder, _width, _count) = (folder, width, 0);
        using var player = Player = new ScriptedPlayer(seed, Debug);
        player.Watch(Name, Walk);
        return _count;
    }

    protected abstract void Walk();

    /// <param name="after">Seconds to let the screen settle first.</param>
    protected void Shot(string name, float after = 0.6f)
    {
        Player.Wait(after);
        Save(name, Player.Photograph(_width));
        var tooSmall = Player.All<Label>()
            .Where(label => label.Text != "" && label.FittedSize * Math.Max(1, label.Node.LocalScale.Y) < SmallestText);
        foreach (var label in tooSmall.DistinctBy(label => label.Text))
            Console.Error.WriteLine($"{Name}-{name}: \"{label.Text}\" is only {label.FittedSize:0} px high");
    }

    /// <summary>One picture of a movement: frames <paramref name="interval"/> seconds apart, cut to a band of pixel rows.</summary>
    protected void Strip(string name, float interval, Range band) => Save(name, Player.Film(interval, band, _width));

    private void Save(string name, SKImage picture)
    {
        using (picture)
            picture.SaveAsPng(Path.Combine(_folder, $"{Name}-{name}.png"));
        _count++;
    }
}

/// <summary><c>shots DIR [--only TOUR] [--width PIXELS]</c></summary>
internal static class ShotsCommand
{
    public static Figures Run(Arguments arguments)
    {
        var folder = arguments.Subject ?? "shots";
        var tours = Tour.All().Where(tour => tour.Name.StartsWith(arguments.Text("--only") ?? "", StringComparison.Ordinal));
        var shots = tours.AsParallel().Sum(tour => tour.Take(folder, arguments.Seed, arguments.Number("--width", Screen.Width / 2)));
        return new Figures { ["shots"] = shots, Failed = shots == 0 };
    }
}
