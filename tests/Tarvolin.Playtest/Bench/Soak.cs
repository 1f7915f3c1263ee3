using System.Diagnostics;
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <summary>
/// A long sitting in the real window from a fresh install, every frame drawn, as a player's hand plays: the memory it holds,
/// read once a minute. The chapters of the bench hurry past their pictures, which are where a window's memory is made.
/// </summary>
internal static class Soak
{
    // The first minutes fill the caches, the pools and the compiled code.
    private const int SettlingMinutes = 10, Averaged = 3;
    private const double Megabyte = 1 << 20;

    public static Figures Measure(int minutes, Arguments arguments)
    {
        using var player = new ScriptedPlayer(arguments.Seed);
        player.Launch();
        using var audio = AudioDevice.TryOpen(player.Runtime.Mixer);
        using var window = new BenchWindow(player);
        var warmUp = WarmUp.Start(window, player.Runtime, withSound: audio is not null);
        List<double> resident = [];
        var monkey = new Monkey(player);
        // Read between two frames, so that a long deed of the monkey's delays no reading.
        var clock = Stopwatch.StartNew();
        window.FrameShown += _ =>
        {
            if (resident.Count >= minutes || clock.Elapsed < TimeSpan.FromMinutes(resident.Count + 1))
                return;

            resident.Add(Environment.WorkingSet / Megabyte);
            Console.Error.WriteLine($"soak: minute {resident.Count}, {resident[^1]:0.0} MB, {monkey.Taps} taps, {player.Scene}");
        };
        window.Play(() => monkey.Roam(() => resident.Count >= minutes));
        warmUp.Wait();

        // A minute's reading moves by a few megabytes with the collector and the pools, so three minutes are taken together.
        var end = resident[^Math.Min(Averaged, resident.Count)..].Average();
        var figures = new Figures { ["soak_minutes"] = minutes, ["soak_taps"] = monkey.Taps, ["soak_rss_end_mb"] = end };
        if (minutes >= SettlingMinutes + Averaged)
        {
            var settled = resident[(SettlingMinutes - Averaged)..SettlingMinutes].Average();
            figures[$"soak_rss_{SettlingMinutes}_mb"] = settled;
            figures["soak_rss_growth_mb"] = end - settled;
        }

        return figures;
    }
}
