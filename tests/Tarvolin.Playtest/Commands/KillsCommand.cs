using System.Diagnostics;

namespace Tarvolin.Playtest;

/// <summary>
/// <c>kills --times N [--threads N]</c>: makes each <see cref="Deal"/> in turn in a process of its own, kills that process while it
/// saves, and starts the game on what is left.
/// </summary>
internal static class KillsCommand
{
    private const string VictimOption = "--victim";
    private const string Writing = "writing";
    private const int MostMicroseconds = 1500;

    public static Figures Run(Arguments arguments)
    {
        if (arguments.Has(VictimOption))
            return BeKilled(Deal.All[arguments.Number(VictimOption, 0)], arguments.Seed);

        var (times, chance) = (arguments.Number("--times", 200), new Rng(arguments.Seed));
        var deals = Enumerable.Range(0, Deal.All.Count).OrderBy(_ => chance.Value()).Take(times).ToList()
            .InParallel(arguments, index => (Index: index, Terms: Deal.All[index].Rehearse(arguments.Seed)));
        var kills = Enumerable.Range(0, times).Select(kill => deals[kill % deals.Count])
            .Select(deal => (deal.Index, deal.Terms, Write: chance.Range(0, deal.Terms.Writes), Delay: chance.Range(0, MostMicroseconds)))
            .ToList();

        var outcomes = kills.InParallel(arguments, kill => Judge(kill.Terms, Kill(kill.Index, arguments.Seed, kill.Write, kill.Delay)));
        return new Figures
        {
            ["kills"] = outcomes.Count,
            ["mid_save"] = outcomes.Count(outcome => outcome.WasMidSave),
            ["went_through"] = outcomes.Count(outcome => outcome.WentThrough == true),
            ["called_off"] = outcomes.Count(outcome => outcome.WentThrough == false),
            ["broken"] = outcomes.Count(outcome => outcome.WentThrough is null),
            Failed = outcomes.Exists(outcome => outcome.WentThrough is null),
        };
    }

    private static Figures BeKilled(Deal deal, int seed)
    {
        using var player = deal.Prepare(seed);
        Console.WriteLine(player.Folder);
        player.Runtime.Data.Replacing += _ => Console.WriteLine(Writing);
        deal.Close(player);

        // Only a parent that has died ends the input.
        Console.WriteLine("done");
        Console.ReadLine();
        return new Figures { Failed = true };
    }

    /// <summary>Kills the process a few microseconds into one of the deal's writes, counted from 0.</summary>
    private static Snapshot Kill(int deal, int seed, int write, int microseconds)
    {
        string[] words = ["kills", VictimOption, $"{deal}", "--seed", $"{seed}"];
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KillsCommand).Assembly.GetName().Name!);
        var command = new ProcessStartInfo(program, words) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var victim = Process.Start(command)!;
        var folder = victim.StandardOutput.ReadLine();
        var isWriting = Enumerable.Range(0, write + 1).All(_ => victim.StandardOutput.ReadLine() == Writing);
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMicroseconds < microseconds;)
            Thread.SpinWait(10);
        victim.Kill();
        victim.WaitForExit();
        if (!isWriting)
            throw new InvalidOperationException($"The deal \"{Deal.All[deal].Name}\" did not go as it was rehearsed.");

        var remains = Snapshot.Of(folder!);
        Directory.Delete(folder!, recursive: true);
        return remains;
    }

    private static (bool WasMidSave, bool? WentThrough) Judge(Terms terms, Snapshot remains)
    {
        try
        {
            return (remains.IsMidSave, terms.WentThrough(remains));
        }
        catch (Exception exception) when (exception is InvalidOperationException or StallException)
        {
            Console.Error.WriteLine($"{terms.Deal.Name}: {exception.Message}");
            return (remains.IsMidSave, null);
        }
    }
}
