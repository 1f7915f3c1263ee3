using SkiaSharp;

namespace Tarvolin.Playtest;

/// <summary>A walk through one feature that photographs each of its screens. <c>shots</c> runs every tour there is.</summary>
public abstract class Tour
{
    private const float SmallestText = 30;

    private const float EdgeMargin = 24;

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

    /// <summary>What the pictures showed wrong: text drawn too small, guidance off or over what it guides to.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The guidance in each picture that showed some.</summary>
    public List<GuideMeasure> Guides { get; } = [];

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
        var guides = Guidance.Watch(Player, after);
        Save(name, Player.Photograph(_width));
        var tooSmall = Player.All<Label>().Where(label => IsSeen(label) && label.DrawnSize < SmallestText - 0.5f);
        foreach (var label in tooSmall.DistinctBy(label => label.Text))
            Fault(name, $"\"{label.Text}\" is drawn {label.DrawnSize:0} px high ({label.Node.Path})");
        foreach (var label in Player.All<Label>().Where(label => IsSeen(label) && IsCut(label.TextBounds)))
            Fault(name, $"\"{label.Text}\" is cut by the window's edge ({label.Node.Path})");
        foreach (var guide in guides)
        {
            Console.Error.WriteLine($"{Name}-{name}: {guide}");
            foreach (var fault in guide.Faults())
                Fault(name, fault);
        }

        Guides.AddRange(guides);
        foreach (var words in Guidance.WordsUnder(Player))
            Console.Error.WriteLine($"{Name}-{name}: note: {words}");
    }

    /// <summary>Reaching past the window's edge, or so near it that a window a pixel short or a frame over it cuts it.</summary>
    private static bool IsCut(Rect words)
    {
        var inside = words.Intersect(Screen.Rect.Inset(EdgeMargin));
        return words.Width - inside.Width > 1 || words.Height - inside.Height > 1;
    }

    /// <summary>Drawn with some of it on the screen: not hidden, see-through, masked away or out of sight.</summary>
    private static bool IsSeen(Label label)
    {
        if (!label.Text.Any(char.IsLetterOrDigit) || label.Color.A == 0)
            return false;

        var bounds = label.Node.Bounds;
        if (!bounds.Overlaps(Screen.Rect))
            return false;

        for (var node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0.01f } || (node.Find<Mask>() is not null && !node.Bounds.Overlaps(bounds)))
                return false;
        }

        return true;
    }

    private void Fault(string shot, string fault)
    {
        var line = $"{Name}-{shot}: {fault}";
        Faults.Add(line);
        Console.Error.WriteLine(line);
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
        var taken = tours.AsParallel().Select(tour => (Shots: tour.Take(folder, arguments.Seed, arguments.Number("--width", Screen.Width / 2)), Tour: tour))
            .ToList();
        var (shots, faults) = (taken.Sum(tour => tour.Shots), taken.Sum(tour => tour.Tour.Faults.Count));
        var guides = taken.SelectMany(tour => tour.Tour.Guides).ToList();
        return new Figures
        {
            ["shots"] = shots,
            ["faults"] = faults,
            ["guides"] = guides.Count,
            ["tip_off_max_px"] = guides.Select(guide => guide.TipOff).DefaultIfEmpty().Max(),
            ["subject_hidden_px2"] = guides.Sum(guide => guide.WordsOverSubject),
            ["words_off_max_px"] = guides.Select(guide => guide.WordsOff).DefaultIfEmpty().Max(),
            Failed = shots == 0 || faults > 0,
        };
    }
}
